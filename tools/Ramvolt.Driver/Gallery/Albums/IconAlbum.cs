/*
 * Reads the public static fields of Icons and Pictures by reflection, so a sprite added there as a
 * field joins its shot, captioned with the field's name, without a change here.
 */
using System.Reflection;
using Ramvolt.Game.Content;

namespace Ramvolt.Driver;

sealed class IconAlbum : IAlbum
{
    public IEnumerable<Shot> Shots => [SpritesOf(typeof(Icons)), SpritesOf(typeof(Pictures))];

    static Shot SpritesOf(Type holder) => Shot.OfSprites(holder.Name, () =>
        from field in holder.GetFields(BindingFlags.Public | BindingFlags.Static)
        let sprite = field.GetValue(null) as Sprite
        where sprite is not null
        select (field.Name, sprite));
}

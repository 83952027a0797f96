/*
 * Lays out numbered pictures in captioned sheets, most of them through Series, which calls a
 * picture method with ids from 1 up to a count. Items go by their enum values instead.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Tables;

namespace Ramvolt.Driver;

/// <summary>The pictures that come in series; <see cref="IconAlbum"/> has the single ones.</summary>
sealed class PictureAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.OfSprites("PicturesOfArms", () => [.. Series(Pictures.Gun, 7), .. Series(Pictures.Turret, 5)]),
        Shot.OfSprites("PicturesOfSkins", () => [.. Series(Pictures.Skin, 6), .. Series(Pictures.SkinPortrait, 6)]),
        Shot.OfSprites("PicturesOfHeaps", () =>
            [.. Series(Pictures.GemHeap, HeapMeshes.GemSizes), .. Series(Pictures.CoinHeap, HeapMeshes.CoinSizes)]),
        Shot.OfSprites("PicturesOfItems", () => Enum.GetValues<ItemsType>().Select(item => ($"{item}", Pictures.Item(item)))),
        Shot.OfSprites("PicturesOfAvatars", () => Series(Pictures.Avatar, Pictures.AvatarCount)),
    ];

    /// <summary>
    /// The caption comes from the method's own name, so Pictures.Gun gives "Gun 1" to "Gun 7". Pass
    /// the method itself, as a lambda would bring no readable name.
    /// </summary>
    static IEnumerable<(string, Sprite)> Series(Func<int, Sprite> picture, int count) =>
        Enumerable.Range(1, count).Select(id => ($"{picture.Method.Name} {id}", picture(id)));
}

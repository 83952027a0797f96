/*
 * Turns an avatar's number into a node with a patterned tile and a head in front of it. The table
 * gives each number its head and tile colour, and Of builds the tile, tilts the head and frames it
 * to fit.
 */
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>The sixteen faces that a player may go by, each on a coloured tile: the cast, and nine animals.</summary>
static class AvatarModels
{
    const float Side = 2;

    /// <summary>
    /// The position in the table is the id less one, so reordering it changes the faces behind
    /// existing ids. The heads are functions, so that a portrait is fetched or built only when
    /// asked for.
    /// </summary>
    static readonly (Func<Mesh> Head, Color Tile)[] All =
    [
        (() => Recruit.Outfit.Portrait, Yellow),
        (() => Sheriff.Outfit.Portrait, Teal),
        (() => Robot.Outfit.Portrait, Purple),
        (() => Ninja.Outfit.Portrait, Tan),
        (() => Champion.Outfit.Portrait, Blue),
        (() => Explorer.Outfit.Portrait, Magenta),
        (() => Veteran.Outfit.Portrait, Green),
        (Animals.Ram, Red),
        (Animals.Fox, Sky),
        (Animals.Panda, Lime),
        (Animals.Frog, Orange),
        (Animals.Cat, Pink),
        (Animals.Pig, Teal),
        (Animals.Owl, Navy),
        (Animals.Rabbit, Purple),
        (Animals.Chick, Blue),
    ];

    /// <summary>
    /// Ids run from 1 to 16; others fall outside the array and throw.
    /// </summary>
    public static Node Of(int id)
    {
        var (head, color) = All[id - 1];
        var tile = new MeshBuilder()
            .Decal(color, Emblems.Tile(Side, corner: 0.34f))
            .Painted(point => Color.Lerp(Painter.Richer(color, 0.6f), color, point.Y / Side + 0.5f))
            .Decal(color.Lighter(0.3f), Emblems.Star(0.95f, tips: 12, waist: 0.8f)).At(0, 0, 0.01f);
        // Odd and even ids look to opposite sides, so that neighbours in a row don't all face
        // alike.
        var glance = new Angle(Yaw: id % 2 == 0 ? -14 : 14, Pitch: 6, Roll: id % 2 == 0 ? -5 : 5);
        return new Node("Avatar").Add(tile.ToNode(), head().ToNode().Framed(glance, Side * 0.86f).At(0, 0, 0.8f));
    }
}

/*
 * Models a crown, a medal, a door, a fence, a truck and a winged gift out of simple solids. A
 * transform such as At, Turned or Mirrored acts on the solid or nested mesh added just before it,
 * so the order within a chain decides where things end up. The properties run their builder again
 * on each read.
 */
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>Things that are only ever seen in a picture. Each is built when its picture is taken.</summary>
static class Keepsakes
{
    /// <summary>
    /// One point of the crown is built upright at the origin in a nested builder, leant outwards by
    /// 12 degrees, moved 0.68 from the axis and only then copied round, one for every 60 degrees.
    /// Moved before it leant, it would swing about the crown's centre instead.
    /// </summary>
    public static Mesh Crown => new MeshBuilder()
        .Dome(0.74f, Red, sides: 10).At(0, 0.2f, 0)
        .Tube(0.7f, 0.88f, 0.22f, Yellow, sides: 12)
        .Add(new MeshBuilder()
            .Extrusion(0.12f, Gold, (-0.44f, 0), (0.44f, 0), (0.48f, 0.36f), (0.24f, 0.42f), (0, 0.92f),
                (-0.24f, 0.42f), (-0.48f, 0.36f))
            .Ball(0.11f, White).At(0, 0.96f, 0)
            .Add(LootMeshes.CutGem(Cyan)).Scaled(0.26f, 0.32f, 0.2f).At(0, 0.34f, 0.08f))
        .Turned(12, 0, 0).At(0, 0.06f, 0.68f).Around(6);

    public static Mesh Medal => new MeshBuilder()
        .Extrusion(0.06f, Red, (0, 0), (0.5f, 0.2f), (0.9f, -1.1f), (0.56f, -0.98f), (0.36f, -1.3f)).At(0, 0, -0.1f).Mirrored()
        .Extrusion(0.16f, Gold, Emblems.Star(0.9f, tips: 14, waist: 0.86f))
        .Tube(0.56f, 0.68f, 0.26f, Yellow, sides: 16).AlongZ()
        .Oval(1.14f, 1.14f, Purple, sides: 16).At(0, 0, 0.09f)
        .Extrusion(0.14f, Yellow, Emblems.Star(0.48f)).At(0, 0, 0.14f);

    public static Mesh Door => new MeshBuilder()
        .Box(0.4f, 1.8f, 0.16f, Wood, bevel: 0.04f).On(-0.41f, 0, 0).Repeated(3, 0.41f, 0, 0)
        .Box(0.26f, 1.9f, 0.36f, DarkWood, bevel: 0.05f).On(0.74f, 0, 0).Mirrored()
        .Box(1.96f, 0.3f, 0.42f, DarkWood, bevel: 0.06f).On(0, 1.76f, 0)
        .Box(1.2f, 0.18f, 0.08f, Steel).At(0, 0.4f, 0.1f).Repeated(2, 0, 0.98f, 0)
        .Tube(0.08f, 0.16f, 0.08f, Gold, sides: 8).AlongZ().At(-0.36f, 0.88f, 0.14f);

    public static Mesh Fence => new MeshBuilder()
        .Extrusion(0.16f, Wood, (-0.22f, 0), (0.22f, 0), (0.22f, 1.36f), (0, 1.7f), (-0.22f, 1.36f))
        .At(-0.6f, 0, 0).Repeated(3, 0.6f, 0, 0)
        .Box(1.9f, 0.2f, 0.1f, DarkWood).At(0, 0.4f, 0.12f).Repeated(2, 0, 0.66f, 0);

    /// <summary>
    /// The cab is 1.36 wide and 0.96 deep. One Ice box is wider (1.4) but shorter, so it shows at
    /// the sides; the other is deeper (0.98) but narrower, so it shows at front and back, and Teal
    /// posts remain at the corners. The White axles reach 0.93 from the middle, 0.03 past the
    /// wheels' outer faces, and look like hubcaps.
    /// </summary>
    public static Mesh PatrolTruck => new MeshBuilder()
        .Box(1.5f, 0.66f, 2.9f, Teal, bevel: 0.14f).On(0, 0.36f, 0)
        .Box(1.36f, 0.8f, 0.96f, Teal, bevel: 0.1f).Tapered(0.9f, 0.8f).On(0, 0.94f, 0.32f)
        .Box(1.4f, 0.42f, 0.6f, Ice).Tapered(0.93f, 0.9f).On(0, 1.14f, 0.32f)
        .Box(1.06f, 0.42f, 0.98f, Ice).Tapered(0.95f, 0.88f).On(0, 1.14f, 0.32f)
        .Box(1.36f, 0.12f, 0.92f, White, bevel: 0.04f).On(0, 1.68f, 0.32f)
        .Dome(0.2f, Red).Scaled(1, 1.3f, 1).At(0, 1.8f, 0.34f)
        .Box(1.64f, 0.2f, 0.24f, Steel, bevel: 0.05f).At(0, 0.44f, 1.48f)
        .Barrel(0.16f, 1.4f, 1.5f, Yellow).At(0.48f, 0.78f, 0).Unlit().Mirrored()
        .Box(0.44f, 0.05f, 0.06f, Gunmetal).At(0, 0.68f, 1.45f).Repeated(3, 0, 0.09f, 0)
        .Cylinder(0.44f, 0.36f, Gunmetal, sides: 10, bevel: 0.07f).AlongX().At(0.72f, 0.44f, 0.86f).Mirrored().MirroredZ()
        .Cylinder(0.2f, 1.86f, White).AlongX().At(0, 0.44f, 0.86f).MirroredZ()
        .Add(HeapMeshes.CoinMound(0.72f, 12)).Scaled(1, 1.5f, 1).At(0, 1, -0.82f)
        .Add(LootMeshes.Jewel).Scaled(0.7f).At(0, 2.1f, -0.82f);

    /// <summary>
    /// The wing is tilted before it moves out, so it turns about its own origin, and is mirrored
    /// last, so both sides match.
    /// </summary>
    public static Mesh WingedGift(Color paper, Color ribbon) => new MeshBuilder()
        .Add(LootMeshes.Gift(paper, ribbon)).Turned(0, 24, 0)
        .Extrusion(0.1f, White, Emblems.Wing(0.85f)).Turned(0, 0, 26).At(0.66f, 0.6f, 0).Mirrored();
}

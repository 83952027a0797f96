/*
 * Models single collectable items, most of them as meshes that are built once and shared, with
 * methods for those that vary by colour. Static fields are filled in the order in which they are
 * written, so a mesh that is added to another has to stand above it: Coin before CoinBag, and
 * IceShard before IceCrystal. Plain and detailed versions of coin and gem exist side by side; the
 * heaps take the detailed ones. Where light alone would not tell the faces apart, they are painted
 * by the direction of their normals.
 */
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>The things that the player collects, one of each.</summary>
public static class LootMeshes
{
    /// <summary>One unit across, on its edge, about the origin. Plain, since a floor may hold a hundred.</summary>
    public static readonly Mesh Coin = new MeshBuilder()
        .Cylinder(0.5f, 0.16f, Gold, sides: 8).PaintedByFace((_, normal) => MathF.Abs(normal.Y) < 0.5f ? Amber : null).AlongZ()
        .Disc(0.32f, Yellow, sides: 8).AlongZ().At(0, 0, 0.09f).Unlit().MirroredZ();

    /// <summary>One unit across, about the origin.</summary>
    public static readonly Mesh Gem = CutGem(Magenta);

    /// <summary>
    /// Shared by the heaps for their loose gems; those in a pyramid are cut anew in their own
    /// shades.
    /// </summary>
    public static readonly Mesh Jewel = PolishedGem(Magenta);

    /// <summary>A coin to be seen from close by, lying flat.</summary>
    public static readonly Mesh MintedCoin = new MeshBuilder()
        .Lathe(Gold, 16, (0.46f, -0.09f), (0.5f, -0.05f), (0.5f, 0.05f), (0.46f, 0.09f), (0.38f, 0.09f), (0.35f, 0.05f))
        .PaintedByFace((centre, normal) => normal.Y < 0.5f || centre.Flat.Length() < 0.38f ? Amber : Yellow)
        .Flat(Yellow, Emblems.Star(0.27f)).At(0, 0.07f, 0).Unlit();

    /// <summary>
    /// Coins are 0.15 thick and rise in steps of 0.16. The fourth ends at 0.63 and the second of
    /// the lower stack at 0.31, so the bright discs lie 0.01 above them, shifted sideways as far as
    /// the top coin. A change to a count or a step has to move its disc.
    /// </summary>
    public static readonly Mesh CoinStack = new MeshBuilder()
        .Cylinder(0.42f, 0.15f, Amber).Top(Gold).On(-0.3f, 0, -0.1f).Repeated(4, 0.02f, 0.16f, 0.01f)
        .Cylinder(0.42f, 0.15f, Amber).Top(Gold).On(0.42f, 0, 0.15f).Repeated(2, -0.03f, 0.16f, 0)
        .Disc(0.27f, Yellow, sides: 8).At(-0.24f, 0.64f, -0.07f).Unlit()
        .Disc(0.27f, Yellow, sides: 8).At(0.39f, 0.32f, 0.15f).Unlit();

    /// <summary>
    /// Faces that look almost straight up turn gold, so that the bag seems full to the brim. The
    /// sloping shoulder, whose normal has a Y of about 0.74, stays below the limit and keeps the
    /// cloth's colour.
    /// </summary>
    public static readonly Mesh CoinBag = new MeshBuilder()
        .Lathe(Tan, 8, (0.42f, 0), (0.66f, 0.25f), (0.62f, 0.68f), (0.25f, 1.02f), (0.44f, 1.3f)).Shaded(0.2f)
        .PaintedByFace((_, normal) => normal.Y > 0.95f ? Gold : null)
        .Cylinder(0.31f, 0.12f, Red).At(0, 1.03f, 0)
        .Add(Coin).Scaled(0.52f).At(0, 0.48f, 0.6f).MirroredZ();

    /// <summary>Upright, facing forwards.</summary>
    public static readonly Mesh Ticket = new MeshBuilder()
        .Extrusion(0.08f, AdButton, (-0.8f, -0.5f), (0.8f, -0.5f), (0.8f, -0.17f), (0.66f, -0.09f), (0.66f, 0.09f), (0.8f, 0.17f),
            (0.8f, 0.5f), (-0.8f, 0.5f), (-0.8f, 0.17f), (-0.66f, 0.09f), (-0.66f, -0.09f), (-0.8f, -0.17f))
        .Box(1.1f, 0.76f, 0.1f, Sky)
        .Extrusion(0.14f, White, (0.17f, 0.25f), (-0.26f, 0), (0.17f, -0.25f)).Unlit()
        .All().On(0, 0, 0);

    /// <summary>The kind that the plane drops, nose down.</summary>
    public static readonly Mesh Bomb = new MeshBuilder()
        .Lathe(Gunmetal, 12, (0, 0), (0.3f, 0.1f), (0.47f, 0.38f), (0.5f, 0.62f), (0.49f, 0.78f), (0.42f, 1.05f), (0.16f, 1.45f))
        .PaintedByFace((centre, _) => centre.Y switch { < 0.38f => Red, > 0.62f and < 0.78f => Gold, _ => Iron })
        .Extrusion(0.08f, Red, (0.1f, 1.1f), (0.52f, 1.42f), (0.52f, 1.8f), (0.1f, 1.62f)).Turned(0, 45, 0).Around(4);

    /// <summary>
    /// The share of white climbs with height, from 0.25 at the foot to 0.79 at the shoulder, and
    /// passes 1 just below the tip.
    /// </summary>
    public static readonly Mesh IceShard = new MeshBuilder()
        .Lathe(Ice, 5, (0.16f, 0), (0.24f, 0.68f), (0, 1)).Painted(point => Color.Lerp(Blue, White, 0.25f + point.Y * 0.8f));

    /// <summary>
    /// The smaller shards are moved before they are turned, so the turn swings them about the
    /// origin and they spread from a common foot.
    /// </summary>
    public static readonly Mesh IceCrystal = new MeshBuilder()
        .Add(IceShard).Scaled(1.6f)
        .Add(IceShard).Scaled(1.1f).At(0.2f, 0.06f, 0.1f).Turned(8, 0, -32).Mirrored()
        .Add(IceShard).Scaled(0.7f).At(0.05f, 0.04f, 0.3f).Turned(36, 0, -8).MirroredZ();

    /// <summary>
    /// The flat top has a normal straight up and gets the lightest shade, the slanted crown at
    /// about 0.65 a lighter one, and the underside keeps the colour itself.
    /// </summary>
    public static Mesh CutGem(Color color) => new MeshBuilder()
        .Lathe(color, 6, (0, -0.45f), (0.52f, 0.14f), (0.3f, 0.4f))
        .PaintedByFace((_, normal) => normal.Y > 0.95f ? color.Lighter(0.6f) : normal.Y > 0 ? color.Lighter(0.25f) : null);

    /// <summary>A gem to be seen from close by. Its facets are painted, since the sun alone would leave them all alike.</summary>
    public static Mesh PolishedGem(Color color) => new MeshBuilder()
        .Lathe(color, 8, (0, -0.46f), (0.54f, 0.13f), (0.33f, 0.38f))
        .PaintedByFace((_, normal) => normal.Y switch
        {
            > 0.95f => color.Lighter(0.72f),
            > 0 => color.Lighter(0.3f + 0.34f * normal.X),
            _ => Color.Lerp(Painter.Richer(color, 0.8f), Purple.Darker(0.4f), 0.3f - 0.42f * normal.X),
        })
        .Unlit();

    /// <summary>
    /// The ribbon is 0.04 longer than the paper it crosses, 1.24 against 1.2 and 1.42 against 1.38,
    /// so it stands out by 0.02 at each end instead of sinking into the box.
    /// </summary>
    public static Mesh Gift(Color paper, Color ribbon) => new MeshBuilder()
        .Box(1.2f, 0.9f, 1.2f, paper, bevel: 0.05f).On(0, 0, 0).Shaded(0.15f)
        .Box(1.38f, 0.3f, 1.38f, paper.Lighter(0.15f), bevel: 0.06f).On(0, 0.82f, 0)
        .Box(0.28f, 0.84f, 1.24f, ribbon).On(0, 0, 0).Around(4)
        .Box(0.3f, 0.34f, 1.42f, ribbon).On(0, 0.8f, 0).Around(4)
        .Tube(0.13f, 0.26f, 0.28f, ribbon, sides: 8)
        .AlongZ().Scaled(1.3f, 0.9f, 1).Turned(0, 0, 28).At(0.34f, 1.38f, 0).Mirrored()
        .Ball(0.18f, ribbon.Lighter(0.2f)).At(0, 1.24f, 0);
}

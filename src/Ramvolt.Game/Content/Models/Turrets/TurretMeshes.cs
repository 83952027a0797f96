/*
 * Models the turret heads and their stand. The heads are static fields, built once and shared by
 * all turrets of a kind, while Stand builds a mesh for each trim colour it is given. TurretModel
 * lifts a head to the pivot and keeps its own list of points where shots start, so a barrel that
 * changes length here needs its point changed there.
 */
using Ramvolt.Game.Core;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>The stand that all turrets share, and their five heads, each about its pivot and pointing along +Z.</summary>
static class TurretMeshes
{
    /// <summary>What the bomber lobs.</summary>
    public static readonly Mesh SpikedBall = new MeshBuilder()
        .Ball(0.36f, Orange)
        .Rod(new(0.3f, 0, 0), new(0.54f, 0, 0), 0.11f, Cream, sides: 4, endRadius: 0).Around(5)
        .Rod(new(0, 0.22f, 0.2f), new(0, 0.42f, 0.36f), 0.11f, Cream, sides: 4, endRadius: 0).Around(3)
        .Rod(new(0, -0.22f, -0.2f), new(0, -0.42f, -0.36f), 0.11f, Cream, sides: 4, endRadius: 0).Around(3);

    /// <summary>
    /// The six thin barrels are set upright in a ring in a nested builder, so that AlongZ lays the
    /// whole bundle forward at once. At 0.86 long and centred on 0.98 they run from 0.55, inside
    /// the Gunmetal collar, to 1.41, just past the point at 1.4 where TurretModel starts the shots.
    /// </summary>
    public static readonly Mesh Gatling = new MeshBuilder()
        .Box(0.96f, 0.8f, 1.1f, Blue, bevel: 0.16f).At(0, 0.04f, -0.14f)
        .Box(0.26f, 0.04f, 0.8f, White).At(0, 0.44f, -0.14f)
        .Barrel(0.35f, 0.36f, 0.58f, Gunmetal, sides: 10)
        .Add(new MeshBuilder().Cylinder(0.08f, 0.86f, Steel, sides: 5).Top(Palette.Ink).At(0, 0, 0.19f).Around(6))
        .AlongZ().At(0, 0, 0.98f)
        .Barrel(0.31f, 1.1f, 1.26f, Orange, sides: 10)
        .Cylinder(0.38f, 0.28f, Orange, sides: 10, bevel: 0.05f).AlongX().At(0.6f, 0, -0.2f).Mirrored()
        .Cylinder(0.17f, 1.56f, Gunmetal).AlongX().At(0, 0, -0.2f)
        .Barrel(0.11f, -0.05f, 0.34f, Gunmetal, endRadius: 0.14f).Side(Vector3.UnitZ, Cyan).At(0.26f, 0.54f, 0);

    /// <summary>
    /// Barrels and nozzles are placed at x 0.3 and mirrored, while shots start midway between them.
    /// The star lies at 0.53, just above the White disc's top at 0.45 + 0.07 = 0.52. The pennant's
    /// corner is moved to 0.8 so that its top meets the pole's at 1.1.
    /// </summary>
    public static readonly Mesh Striker = new MeshBuilder()
        .Box(1.44f, 0.76f, 1.24f, Red, bevel: 0.14f).Tapered(0.82f).At(0, 0.02f, -0.16f)
        .Box(1.1f, 0.5f, 0.22f, Gunmetal, bevel: 0.06f).At(0, 0, 0.44f)
        .Barrel(0.21f, 0.5f, 0.76f, White).At(0.3f, 0, 0).Mirrored()
        .Barrel(0.14f, 0.76f, 1.2f, Iron).At(0.3f, 0, 0).Mirrored()
        .Nozzle(0.22f, 1.14f, 1.44f, Gunmetal).At(0.3f, 0, 0).Mirrored()
        .Cylinder(0.32f, 0.14f, White, sides: 10, bevel: 0.04f).At(0, 0.45f, -0.2f)
        .Flat(Red, Emblems.Star(0.22f)).At(0, 0.53f, -0.2f)
        .Rod(new(-0.44f, 0.3f, -0.56f), new(-0.44f, 1.1f, -0.56f), 0.025f, Steel, sides: 4)
        .Profile(0.03f, Yellow, (0, 0), (0, 0.3f), (-0.46f, 0.15f)).At(-0.44f, 0.8f, -0.56f).Unlit();

    /// <summary>
    /// Must stay below SpikedBall, since static fields are set in the order they are written and
    /// this one reads it. The mortar is built upright and tilted as a whole, so the Lime belt can
    /// be picked by height: only faces between the two rings of radius 0.66 have their centre from
    /// -0.16 to 0.14, and null leaves the others Green.
    /// </summary>
    public static readonly Mesh Bomber = new MeshBuilder()
        .Add(new MeshBuilder()
            .Lathe(Green, 10, (0, -0.62f), (0.44f, -0.5f), (0.66f, -0.16f), (0.66f, 0.14f), (0.52f, 0.5f), (0.5f, 0.78f))
            .Top(Palette.Ink).PaintedByFace((centre, _) => centre.Y is > -0.16f and < 0.14f ? Lime : null)
            .Tube(0.46f, 0.63f, 0.22f, Steel, sides: 10).At(0, 0.84f, 0)
            .Cone(0.11f, 0.2f, Yellow, sides: 4).AlongZ().At(0, 0, 0.72f).Around(10)
            .Add(SpikedBall).At(0, 0.9f, 0))
        .Turned(42, 0, 0).At(0, 0.12f, -0.08f)
        .Profile(0.16f, Iron, (-0.46f, -0.56f), (0.4f, -0.56f), (0.14f, 0.22f), (-0.26f, 0.22f)).At(0.72f, 0, 0).Mirrored()
        .Cylinder(0.16f, 1.74f, Gold).AlongX().At(0, 0.04f, -0.06f);

    /// <summary>
    /// The crystal's outline is pairs of radius and height, closed to a point by the zero radius at
    /// each end. AlongZ lays it down so that it ends at z 1.56, a little beyond the start of the
    /// shots at 1.5.
    /// </summary>
    public static readonly Mesh Laser = new MeshBuilder()
        .Ball(0.6f, White, sides: 12).At(0, 0.08f, -0.2f)
        .Cylinder(0.62f, 0.22f, Purple, sides: 12).AlongZ().At(0, 0.08f, -0.2f)
        .Barrel(0.34f, 0.24f, 0.46f, Gunmetal, sides: 10, endRadius: 0.26f)
        .Barrel(0.14f, 0.46f, 1.1f, Magenta).Unlit()
        .Cylinder(0.25f, 0.06f, White).AlongZ().At(0, 0, 0.66f).Repeated(2, 0, 0, 0.24f)
        .Lathe(Magenta, 6, (0, 1), (0.26f, 1.18f), (0, 1.56f)).Top(Pink).AlongZ()
        .Prism(0.2f, Purple, (0.5f, -0.5f), (0.86f, -0.8f), (0.9f, 0), (0.66f, 0.7f), (0.5f, 0.2f)).At(0, -0.1f, 0).Mirrored()
        .Cylinder(0.2f, 1.24f, Magenta).AlongX().At(0, 0.22f, -0.2f).Unlit()
        .Profile(0.1f, Purple, (0.1f, 0.56f), (-0.5f, 1.02f), (-0.86f, 1.02f), (-0.66f, 0.36f));

    /// <summary>
    /// The coils shrink as they climb: the Gold ones have radii 0.6, 0.48 and 0.36 at heights 0.04,
    /// 0.32 and 0.6. The ball is painted before it is raised, so point.Y runs from -0.4 to 0.4
    /// about its centre and the blend from 0.12 to 1.08. Its height, 1.24, is repeated in
    /// TurretModel.Orb.
    /// </summary>
    public static readonly Mesh Zeus = new MeshBuilder()
        .Lathe(Navy, 10, (0.66f, -0.5f), (0.62f, -0.24f), (0.3f, -0.08f), (0.16f, 0.9f))
        .Each([0, 1, 2], (tower, coil) => tower
            .Cylinder(0.6f - coil * 0.12f, 0.15f, Gold, sides: 10, bevel: 0.05f).At(0, 0.04f + coil * 0.28f, 0)
            .Cylinder(0.36f - coil * 0.06f, 0.08f, Cyan).At(0, 0.18f + coil * 0.28f, 0).Unlit())
        .Ball(0.4f, Cyan, sides: 10).Painted(point => Color.Lerp(Blue, Ice, 0.6f + point.Y * 1.2f)).At(0, 1.24f, 0).Unlit()
        .Extrusion(0.12f, Yellow, Emblems.Bolt(0.56f)).Turned(0, 0, -22).At(0.8f, 0.92f, 0).Mirrored()
        .Bend(0.07f, 0.06f, Steel, new(0.5f, -0.3f, 0), new(0.82f, -0.02f, 0), new(0.8f, 0.56f, 0)).Mirrored();

    /// <summary>
    /// Turned acts only on the nested mesh of four feet, which puts them on the diagonals. The
    /// column ends at 1, below the pivot at 1.3; the Gatling's body reaches down to 0.94 and so
    /// covers its top.
    /// </summary>
    public static Mesh Stand(Color trim) => new MeshBuilder()
        .Lathe(Iron, 8, (0.94f, 0), (0.94f, 0.2f), (0.76f, 0.36f)).Top(Steel)
        .Lathe(Gunmetal, 8, (0.56f, 0.36f), (0.4f, 0.62f), (0.4f, 1))
        .Cylinder(0.58f, 0.14f, trim, sides: 8).At(0, 0.72f, 0)
        .Add(new MeshBuilder().Profile(0.4f, trim, (0.5f, 0), (1.16f, 0), (1.12f, 0.24f), (0.78f, 0.5f), (0.5f, 0.5f)).Around(4))
        .Turned(0, 45, 0);
}

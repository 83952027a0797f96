/*
 * Builds the gun meshes once, when the class is first used, and shares them. Each starts from
 * Gripped, which gives a fresh builder that already holds the grip and trigger guard, and then
 * adds its body, barrel and trimmings. A call such as At, Turned or Repeated shapes the part just
 * before it, so the order within a chain matters. Trimmings are made slightly wider than what they
 * sit on, or they would vanish inside it.
 */
using Ramvolt.Game.Core;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>The seven guns, each about its bore, pointing along +Z with its grip under the origin.</summary>
static class GunMeshes
{
    /// <summary>
    /// Parts overlap along Z to leave no gaps: the body ends at 0.45, the orange handguard runs
    /// from 0.44 to 0.82, the barrel starts at 0.8 and the muzzle at 0.96. The three dark bands are
    /// 0.24 wide on a handguard of 0.23, so they stand out by 0.005 a side.
    /// </summary>
    public static readonly Mesh Carbine = Gripped(Gunmetal)
        .Box(0.2f, 0.26f, 0.62f, Blue, bevel: 0.04f).At(0, 0, 0.14f)
        .Profile(0.15f, Orange, (-0.16f, 0.09f), (-0.52f, 0.09f), (-0.52f, -0.24f), (-0.42f, -0.24f), (-0.16f, -0.07f))
        .Box(0.18f, 0.38f, 0.07f, Gunmetal, bevel: 0.02f).At(0, -0.075f, -0.54f)
        .Profile(0.12f, Iron, (0.24f, -0.1f), (0.41f, -0.1f), (0.43f, -0.27f), (0.51f, -0.42f), (0.35f, -0.48f), (0.26f, -0.3f))
        .Box(0.23f, 0.22f, 0.38f, Orange, bevel: 0.05f).At(0, 0, 0.63f)
        .Box(0.24f, 0.08f, 0.04f, Gunmetal).At(0, 0, 0.54f).Repeated(3, 0, 0, 0.09f)
        .Box(0.21f, 0.05f, 0.3f, White).At(0, 0.02f, 0.16f)
        .Barrel(0.05f, 0.8f, 1, Steel)
        .Nozzle(0.08f, 0.96f, 1.1f, Gunmetal)
        .Profile(0.04f, Gunmetal, (0.83f, 0), (0.88f, 0.2f), (0.92f, 0.2f), (0.92f, 0))
        .Box(0.07f, 0.08f, 0.18f, Gunmetal).At(0, 0.15f, 0.2f)
        .Barrel(0.06f, 0.04f, 0.38f, Gunmetal, endRadius: 0.085f).Side(Vector3.UnitZ, Cyan).At(0, 0.23f, 0);

    /// <summary>
    /// The muzzles are 0.18 apart and the barrels 0.16, as the muzzles are thicker. A spare
    /// cartridge is made of two cylinders in a builder of its own, so that the pair moves as one
    /// part; it is repeated three times along the receiver and then mirrored, which makes six.
    /// </summary>
    public static readonly Mesh Shotgun = Gripped(DarkWood)
        .Profile(0.18f, Wood, (-0.06f, 0.08f), (-0.24f, 0.02f), (-0.54f, 0.02f), (-0.54f, -0.32f), (-0.06f, -0.1f))
        .Box(0.21f, 0.38f, 0.07f, Red, bevel: 0.02f).At(0, -0.15f, -0.56f)
        .Box(0.27f, 0.34f, 0.42f, Steel, bevel: 0.05f).At(0, 0.02f, 0.12f)
        .Barrel(0.085f, 0.3f, 1, Iron).At(0, 0.1f, 0).Repeated(2, 0, -0.16f, 0)
        .Nozzle(0.105f, 0.96f, 1.08f, Gold).At(0, 0.11f, 0).Repeated(2, 0, -0.18f, 0)
        .Box(0.27f, 0.2f, 0.4f, Wood, bevel: 0.05f).At(0, -0.11f, 0.62f)
        .Box(0.28f, 0.21f, 0.025f, DarkWood).At(0, -0.11f, 0.53f).Repeated(3, 0, 0, 0.09f)
        .Add(new MeshBuilder().Cylinder(0.045f, 0.17f, Red, sides: 6).Cylinder(0.05f, 0.06f, Gold, sides: 6).At(0, -0.1f, 0))
        .At(0.145f, 0.05f, 0.02f).Repeated(3, 0, 0, 0.1f).Mirrored()
        .Profile(0.06f, Gunmetal, (-0.04f, 0.12f), (-0.15f, 0.27f), (-0.07f, 0.28f), (0.06f, 0.16f));

    /// <summary>
    /// The magazine runs down through the grip, so it shares the grip's 14 degree tilt. Its centre
    /// is 0.27 lower than the grip's and therefore about 0.27 x tan 14° = 0.07 further back, from z
    /// = -0.01 to -0.08. Change the tilt in Gripped and these places must follow.
    /// </summary>
    public static readonly Mesh Smg = Gripped(Gunmetal)
        .Box(0.22f, 0.3f, 0.72f, Lime, bevel: 0.05f).At(0, 0.02f, 0.14f)
        .Box(0.16f, 0.07f, 0.6f, Gunmetal).At(0, 0.19f, 0.14f)
        .Box(0.07f, 0.1f, 0.06f, Gunmetal).At(0, 0.26f, -0.12f).Repeated(2, 0, 0, 0.52f)
        .Box(0.11f, 0.34f, 0.13f, Steel).Turned(14, 0, 0).At(0, -0.52f, -0.08f)
        .Box(0.14f, 0.06f, 0.18f, Orange).Turned(14, 0, 0).At(0, -0.68f, -0.12f)
        .Box(0.23f, 0.14f, 0.04f, Gunmetal).Turned(20, 0, 0).At(0, 0.03f, 0.2f).Repeated(3, 0, 0, 0.09f)
        .Box(0.13f, 0.24f, 0.12f, Gunmetal, bevel: 0.03f).Turned(-10, 0, 0).At(0, -0.22f, 0.42f)
        .Barrel(0.1f, 0.5f, 0.58f, Gunmetal)
        .Barrel(0.055f, 0.58f, 0.72f, Steel)
        .Nozzle(0.08f, 0.7f, 0.8f, Orange)
        .Bend(0.03f, 0.03f, Steel, new(0, 0.06f, -0.2f), new(0, 0.06f, -0.44f), new(0, -0.2f, -0.46f));

    /// <summary>
    /// The cream panels are 0.19 wide around a grip of 0.15, so they cover its sides, and they take
    /// the same 14 degree tilt, as does the gold base under them. The muzzle starts at 0.7, inside
    /// the slide that ends at 0.73.
    /// </summary>
    public static readonly Mesh Pistol = Gripped(Gunmetal)
        .Box(0.19f, 0.26f, 0.14f, Cream, bevel: 0.03f).Turned(14, 0, 0).At(0, -0.25f, -0.015f)
        .Box(0.2f, 0.06f, 0.25f, Gold).Turned(14, 0, 0).At(0, -0.44f, -0.055f)
        .Box(0.21f, 0.23f, 0.88f, Gold, bevel: 0.045f).Top(Yellow).At(0, 0.05f, 0.29f)
        .Box(0.17f, 0.1f, 0.8f, Amber, bevel: 0.02f).At(0, -0.09f, 0.27f)
        .Box(0.22f, 0.15f, 0.025f, Amber).Turned(14, 0, 0).At(0, 0.05f, -0.06f).Repeated(3, 0, 0, 0.06f)
        .Box(0.22f, 0.05f, 0.36f, Gunmetal).At(0, 0.05f, 0.45f)
        .Nozzle(0.075f, 0.7f, 0.78f, Steel).At(0, 0.04f, 0)
        .Profile(0.05f, Red, (0.56f, 0.15f), (0.66f, 0.23f), (0.68f, 0.15f))
        .Box(0.12f, 0.06f, 0.06f, Gunmetal).At(0, 0.19f, -0.07f)
        .Profile(0.06f, Gunmetal, (-0.12f, -0.04f), (-0.26f, 0.1f), (-0.2f, 0.15f), (-0.12f, 0.06f));

    /// <summary>
    /// The tube, its rings and the rocket share an axis at y = 0.04 and must move together. The
    /// rocket is painted before AlongZ, while its length still lies along Y: the faces between 0.8
    /// and 0.9 have their centres at 0.85 and turn white. One star 0.345 thick passes through the
    /// tube of 0.34 and shows on both sides.
    /// </summary>
    public static readonly Mesh RocketLauncher = Gripped(Gunmetal)
        .Barrel(0.17f, -0.36f, 0.66f, Olive, sides: 10).At(0, 0.04f, 0)
        .Barrel(0.25f, -0.58f, -0.34f, Gunmetal, sides: 10, endRadius: 0.16f).Side(-Vector3.UnitZ, Palette.Ink).At(0, 0.04f, 0)
        .Barrel(0.185f, -0.26f, -0.18f, Yellow, sides: 10).At(0, 0.04f, 0).Repeated(2, 0, 0, 0.62f)
        .Barrel(0.2f, 0.56f, 0.7f, Gunmetal, sides: 10, endRadius: 0.23f).At(0, 0.04f, 0)
        .Lathe(Red, 10, (0.14f, 0.68f), (0.25f, 0.8f), (0.25f, 0.9f), (0.17f, 1.06f), (0, 1.2f))
        .PaintedByFace((centre, _) => centre.Y is > 0.8f and < 0.9f ? White : null).AlongZ().At(0, 0.04f, 0)
        .Profile(0.345f, White, Emblems.Star(0.085f)).At(0, 0.04f, 0.12f)
        .Box(0.12f, 0.26f, 0.12f, Gunmetal, bevel: 0.03f).At(0, -0.24f, 0.42f)
        .Tube(0.06f, 0.1f, 0.1f, Gunmetal, sides: 8).AlongZ().At(0, 0.3f, 0.28f);

    /// <summary>
    /// The purple band is chosen by height, so it too is painted before AlongZ. The cyan cylinder
    /// is 0.47 long across a body 0.46 wide and shows as a glowing disc on either side. The rings
    /// shrink towards the muzzle: radius 0.21, 0.175 and 0.14 at z = 0.48, 0.63 and 0.78.
    /// </summary>
    public static readonly Mesh Laser = Gripped(Purple)
        .Lathe(White, 10, (0, -0.44f), (0.15f, -0.34f), (0.23f, -0.12f), (0.23f, 0.12f), (0.14f, 0.38f))
        .PaintedByFace((centre, _) => centre.Y is > -0.12f and < 0.12f ? Purple : null).AlongZ().At(0, 0.03f, 0)
        .Cylinder(0.09f, 0.47f, Cyan).AlongX().At(0, 0.03f, 0).Unlit()
        .Profile(0.05f, Magenta, (0.16f, 0.2f), (-0.22f, 0.44f), (-0.44f, 0.44f), (-0.28f, 0.14f))
        .Barrel(0.065f, 0.36f, 0.94f, Cyan).Unlit()
        .Each([0, 1, 2], (gun, ring) => gun
            .Cylinder(0.21f - ring * 0.035f, 0.06f, Magenta, sides: 10).AlongZ().At(0, 0, 0.48f + ring * 0.15f))
        .Barrel(0.06f, 0.86f, 0.98f, White, endRadius: 0.13f)
        .Ball(0.09f, Cyan).At(0, 0, 1.02f).Unlit();

    /// <summary>
    /// One upright barrel gets its dark end, is set 0.115 off the axis and is copied six times
    /// around it; then the bundle is laid along Z. The barrels reach 0.115 + 0.05 = 0.165 from the
    /// axis, so the collars, 0.19 or more in radius, enclose them.
    /// </summary>
    public static readonly Mesh MachineGun = Gripped(Gunmetal)
        .Box(0.34f, 0.38f, 0.62f, Red, bevel: 0.07f).At(0, 0.03f, 0.02f)
        .Barrel(0.13f, -0.42f, -0.28f, Gunmetal)
        .Profile(0.35f, Yellow, Emblems.Bolt(0.12f)).At(0, 0.04f, -0.04f)
        .Add(new MeshBuilder().Cylinder(0.05f, 0.86f, Steel, sides: 5).Top(Palette.Ink).At(0, 0, 0.115f).Around(6))
        .AlongZ().At(0, 0, 0.76f)
        .Barrel(0.21f, 0.32f, 0.48f, Gunmetal, sides: 10)
        .Barrel(0.19f, 0.72f, 0.78f, Gunmetal, sides: 10)
        .Barrel(0.195f, 1, 1.12f, Gold, sides: 10)
        .Cylinder(0.21f, 0.26f, Gunmetal, sides: 10, bevel: 0.03f).AlongX().At(0, -0.33f, 0.36f)
        .Cylinder(0.12f, 0.29f, Gold).AlongX().At(0, -0.33f, 0.36f)
        .Bend(0.035f, 0.035f, Gunmetal, new(0, 0.2f, -0.2f), new(0, 0.36f, -0.12f), new(0, 0.36f, 0.18f), new(0, 0.2f, 0.26f));

    /// <summary>
    /// Returns the builder, not a mesh, so that the caller can go on adding parts. The guard's
    /// outline runs along the outer edge and back along the inner one, which leaves room for a
    /// finger. A change here alters every gun, and the Smg and Pistol have parts placed to match
    /// the 14 degrees.
    /// </summary>
    static MeshBuilder Gripped(Color color) => new MeshBuilder()
        .Box(0.15f, 0.36f, 0.19f, color, bevel: 0.035f).Turned(14, 0, 0).At(0, -0.25f, -0.01f)
        .Profile(0.05f, Gunmetal, (0.05f, -0.27f), (0.2f, -0.27f), (0.25f, -0.1f), (0.21f, -0.1f),
            (0.17f, -0.23f), (0.05f, -0.23f));
}

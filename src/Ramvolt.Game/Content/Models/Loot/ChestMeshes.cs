using Ramvolt.Game.Core;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>A chest two units wide that stands on the origin, facing +Z.</summary>
/// <param name="Box">Open at the top.</param>
/// <param name="Lid">About its <see cref="Hinge"/>.</param>
public sealed record ChestMeshes(Mesh Box, Mesh Lid)
{
    public const float RimHeight = 0.9f, OpenDegrees = -112;

    const float Width = 1.9f, Depth = 1.3f, EndRim = 0.07f;

    public static readonly Vector3 Hinge = new(0, RimHeight, -Depth / 2);

    public static readonly ChestMeshes TreasureBox = new(
        Tub(Wood, Gold).Box(Width + 0.01f, 0.03f, Depth + 0.01f, DarkWood).At(0, 0.36f, 0).Repeated(2, 0, 0.2f, 0),
        Hinged(Vault(Wood, Gold)
            .Extrusion(0.14f, Yellow, (-0.22f, 0.26f), (0.22f, 0.26f), (0.22f, -0.16f), (0, -0.32f), (-0.22f, -0.16f))
            .At(0, 0, 0.72f)
            .Oval(0.14f, 0.14f, Palette.Ink).At(0, 0.05f, 0.8f)
            .Patch(0.06f, 0.2f, Palette.Ink).At(0, -0.05f, 0.8f)));

    public static readonly ChestMeshes Weapon = new(
        Tub(Blue, Orange),
        Hinged(new MeshBuilder()
            .Box(Width, 0.52f, Depth, Blue, bevel: 0.14f).On(0, 0.02f, 0)
            .Box(Width + 0.14f, 0.16f, Depth + 0.14f, Orange, bevel: 0.04f).On(0, 0, 0)
            .Add(Lining(Blue))
            .Box(0.26f, 0.56f, Depth + 0.1f, Steel, bevel: 0.1f).On(0.64f, 0.04f, 0).Mirrored()
            .Lathe(Gold, 8, (0.11f, -0.36f), (0.11f, 0.1f), (0.08f, 0.26f), (0, 0.4f))
            .PaintedByFace((centre, _) => centre.Y > 0.1f ? Orange : null)
            .Turned(-90, 0, 0).At(-0.27f, 0.58f, 0).Repeated(3, 0.27f, 0, 0)
            .Cylinder(0.38f, 0.14f, White, sides: 12, bevel: 0.03f).AlongZ().At(0, 0, 0.75f)
            .Ring(0.17f, 0.25f, Red, sides: 12).AlongZ().At(0, 0, 0.83f)
            .Add(new MeshBuilder().Quad(0.06f, 0.24f, Red).At(0, 0, 0.21f).Around(4)).AlongZ().At(0, 0, 0.835f)));

    public static readonly ChestMeshes Turret = new(
        Tub(Purple, Gold),
        Hinged(Vault(Purple, Gold)
            .Cone(0.13f, 0.26f, White, sides: 4).At(0.62f, 0.88f, 0).Mirrored()
            .Add(new MeshBuilder().Cylinder(0.34f, 0.14f, Steel).Box(0.18f, 0.12f, 0.2f, Steel).At(0, 0, 0.37f).Around(8))
            .AlongZ().At(0, 0.04f, 0.76f)
            .Oval(0.48f, 0.48f, Navy).At(0, 0.04f, 0.84f)
            .Decal(Cyan, Emblems.Bolt(0.2f)).At(0, 0.04f, 0.85f)));

    public Mesh Shut => field ??= WithLidAt(0);

    public Mesh Open => field ??= WithLidAt(OpenDegrees);

    Mesh WithLidAt(float degrees) => new MeshBuilder().Add(Box).Add(Lid).Turned(degrees, 0, 0).At(Hinge);

    static MeshBuilder Tub(Color walls, Color trim) => new MeshBuilder()
        .Block(Width, RimHeight - 0.1f, Depth, walls).On(0, 0, 0).Shaded(0.15f).Top(Painter.Richer(walls, 1).Darker(0.5f))
        .Block(0.28f, RimHeight - 0.1f, 0.28f, trim).On(0.85f, 0, 0.55f).Mirrored().MirroredZ()
        .Block(Width + 0.14f, 0.16f, Depth + 0.14f, trim, bevel: 0.04f).On(0, 0, 0)
        .Box(Width + 0.14f, 0.15f, 0.18f, trim).On(0, RimHeight - 0.15f, 0.63f).MirroredZ()
        .Box(0.18f, 0.15f, Depth - 0.22f, trim).On(0.93f, RimHeight - 0.15f, 0).Mirrored()
        .Tube(0.11f, 0.19f, 0.08f, Steel, sides: 6).AlongX().At(1, 0.5f, 0).Mirrored();

    static MeshBuilder Vault(Color walls, Color trim) => new MeshBuilder()
        .Profile(Width, walls, Arch(Depth / 2))
        .Profile(0.26f, trim, Arch(Depth / 2 + 0.07f)).At(0.62f, 0, 0).Mirrored()
        // The curved ends are framed like the rim below them: an open lid shows one of them beside itself, and a bare one
        // reads as a loose blob rather than as the lid's side.
        .Profile(EndRim, trim, Arch(Depth / 2 + EndRim)).At(Width / 2 + EndRim / 2, 0, 0).Mirrored()
        .Profile(0.01f, walls.Darker(0.25f), Arch(Depth / 2 - 0.04f)).At(Width / 2 + EndRim + 0.005f, 0, 0).Mirrored()
        .Box(Width + 0.14f, 0.15f, Depth + 0.14f, trim, bevel: 0.03f).On(0, 0, 0)
        .Add(Lining(walls));

    /// <summary>
    /// The underside of the lid, which an open chest turns towards the viewer. It is much darker than the walls and padded
    /// with a panel, so that it reads as the inside of a lid and not as a window onto the backdrop, which is often the same
    /// blue.
    /// </summary>
    static Mesh Lining(Color walls) => new MeshBuilder()
        .Quad(Width - 0.2f, Depth - 0.2f, walls.Darker(0.6f)).Turned(180, 0, 0).At(0, -0.005f, 0)
        .Quad(Width - 0.5f, Depth - 0.5f, walls.Darker(0.45f)).Turned(180, 0, 0).At(0, -0.01f, 0);

    static (float Z, float Y)[] Arch(float radius) =>
        [.. Enumerable.Range(0, 7).Select(i => (float.CosPi(i / 6f) * radius, 0.08f + float.SinPi(i / 6f) * radius))];

    static Mesh Hinged(MeshBuilder lid) => lid.All().At(0, 0, Depth / 2);
}

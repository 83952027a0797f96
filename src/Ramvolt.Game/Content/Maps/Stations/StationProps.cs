/*
 * Holds the meshes that StationTemplates.Stall stands at the back of a floor mark, with their
 * origins at floor level and the camera towards -Z. The fields are built once and shared, while
 * Padlock and Plinth build a new mesh on each call, for the colours they are given. In a chain, a
 * placing step such as At, Turned or Mirrored works on the piece added just before it, so the
 * order of calls matters; a nested builder lets several pieces be placed as one. What stands on a
 * Plinth starts at about 0.5, its top.
 */
using Ramvolt.Game.Core;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>What stands on the stations, each facing the camera.</summary>
static class StationProps
{
    /// <summary>A workbench with an anvil and some rounds.</summary>
    public static readonly Mesh Workbench = new MeshBuilder()
        .Block(0.26f, 0.8f, 0.9f, DarkWood).On(0.95f, 0, 0).Mirrored()
        .Block(1.7f, 0.4f, 0.8f, Red, bevel: 0.04f).On(0, 0.35f, 0)
        .Box(0.36f, 0.09f, 0.1f, Steel).At(0.42f, 0.53f, -0.42f).Mirrored()
        .Block(2.5f, 0.22f, 1.2f, Wood, bevel: 0.06f).On(0, 0.78f, 0).Top(Tan)
        .Extrusion(0.5f, Iron, (-0.4f, 0), (0.4f, 0), (0.2f, 0.2f), (0.25f, 0.38f), (0.5f, 0.46f), (0.5f, 0.68f), (-0.85f, 0.68f),
            (-0.3f, 0.38f), (-0.2f, 0.2f)).Top(Steel).At(-0.35f, 1, 0)
        .Add(new MeshBuilder().Box(0.11f, 0.9f, 0.11f, DarkWood).Box(0.5f, 0.28f, 0.28f, Orange, bevel: 0.05f).At(0, 0.45f, 0))
        .Turned(0, 0, 58).At(0.05f, 1.8f, 0)
        .Lathe(Gold, 6, (0.15f, 0), (0.15f, 0.45f), (0.11f, 0.62f), (0, 0.75f))
        .PaintedByFace((centre, _) => centre.Y > 0.45f ? Clay : null).At(0.58f, 1, -0.25f).Repeated(2, 0.36f, 0, 0.2f);

    /// <summary>A great heart over a barbell.</summary>
    public static readonly Mesh Gym = new MeshBuilder()
        .Add(Plinth(Teal, 0.75f)).At(0, 0, 0.2f)
        .Add(new MeshBuilder()
            .Extrusion(0.45f, Red, (0, 0), (0.72f, 0.66f), (0.8f, 1.02f), (0.58f, 1.3f), (0.24f, 1.32f), (0, 1.08f),
                (-0.24f, 1.32f), (-0.58f, 1.3f), (-0.8f, 1.02f), (-0.72f, 0.66f))
            .Box(0.6f, 0.2f, 0.5f, White).At(0, 0.7f, 0).Unlit().Box(0.2f, 0.6f, 0.5f, White).At(0, 0.7f, 0).Unlit())
        .Turned(20, 0, 0).At(0, 0.55f, 0.1f)
        .Cylinder(0.07f, 2.5f, Steel, sides: 6).AlongX().At(0, 0.4f, -0.7f)
        .Cylinder(0.42f, 0.2f, Gunmetal, sides: 10).AlongX().At(0.8f, 0.4f, -0.7f).Mirrored()
        .Cylinder(0.3f, 0.16f, Blue, sides: 10).AlongX().At(1, 0.4f, -0.7f).Mirrored();

    /// <summary>
    /// The small gift and the coins stand nearer the camera than the large gift, so that it does
    /// not hide them. Stall moves the whole by Backdrop, 0.6 towards +Z, which brings the coins
    /// from -0.65 to -0.05, well within the mark.
    /// </summary>
    public static readonly Mesh Gifts = new MeshBuilder()
        .Add(LootMeshes.Gift(Magenta, Gold)).Scaled(1.05f).Turned(0, 18, 0).At(-0.15f, 0, 0.1f)
        .Add(LootMeshes.Gift(Blue, White)).Scaled(0.55f).Turned(0, -20, 0).At(0.95f, 0, -0.45f)
        .Add(LootMeshes.CoinStack).Scaled(0.7f).At(-0.95f, 0, -0.65f);

    /// <summary>
    /// The shut box and the coins are joined in one mesh, so the lid cannot move by itself here. Of
    /// the 190 degrees, 180 turn the box right round and the other 10 set it a little askew. The
    /// coins lie in front of it, towards the camera.
    /// </summary>
    public static readonly Mesh Chest = new MeshBuilder()
        .Add(ChestMeshes.TreasureBox.Shut).Scaled(0.95f).Turned(0, 190, 0)
        .Add(LootMeshes.CoinStack).Scaled(0.6f).At(1, 0, -1);

    /// <summary>A crown on a cushion.</summary>
    public static readonly Mesh Crown = new MeshBuilder()
        .Add(Plinth(Purple, 1))
        .Box(1.35f, 0.32f, 1.35f, Red, bevel: 0.14f).On(0, 0.5f, 0)
        .Tube(0.48f, 0.62f, 0.4f, Gold, sides: 10).On(0, 0.8f, 0)
        .Dome(0.5f, Purple).At(0, 1.05f, 0)
        .Extrusion(0.13f, Gold, (-0.36f, 0), (0.36f, 0), (0, 0.6f)).Turned(-14, 0, 0).At(0, 1.15f, -0.52f).Around(5)
        .Ball(0.13f, Yellow, sides: 6).At(0, 1.76f, -0.67f).Around(5)
        .Ball(0.13f, Sky, sides: 4).At(0, 1, -0.62f).Around(5);

    /// <summary>The stand over which a gun turns.</summary>
    public static readonly Mesh Display = new MeshBuilder()
        .Add(Plinth(Blue, 1.05f))
        .Ring(0.55f, 0.72f, Cyan, sides: 10).At(0, 0.52f, 0).Unlit()
        .Cone(0.72f, 1.2f, Cyan, sides: 10, topRadius: 1.1f).Without(Vector3.UnitY).On(0, 0.5f, 0)
        .Painted(point => Cyan.WithAlpha(point.Y > 1 ? 0 : 0.45f)).Glowing();

    /// <summary>What a turret is bolted to, with the tools for the job. <see cref="TurretPlate"/> lies on top of it.</summary>
    public static readonly Mesh TurretBase = new MeshBuilder()
        .Cone(1.25f, 0.14f, Gunmetal, topRadius: 1.15f).On(0, 0, 0)
        .Cylinder(0.11f, 0.12f, Steel, sides: 6).On(0.7f, 0.14f, 0.7f).Around(4)
        .Add(new MeshBuilder()
            .Block(0.85f, 0.45f, 0.5f, Red, bevel: 0.08f).On(0, 0, 0).Block(0.4f, 0.12f, 0.1f, Steel).On(0, 0.45f, 0))
        .Turned(0, 35, 0).At(1.2f, 0, 1.25f);

    /// <summary>The marks on a turret's base. Flat on its top, they would only throw shadow where the base throws it already.</summary>
    public static readonly Mesh TurretPlate = new MeshBuilder()
        .Ring(0.72f, 0.9f, Gold, sides: 8).At(0, 0.15f, 0)
        .Disc(0.72f, Iron, sides: 8).At(0, 0.15f, 0)
        .Quad(0.8f, 0.22f, Steel).At(0, 0.17f, 0).Around(4);

    /// <summary>
    /// The shackle is a ring centred at 1.1, just over the body's top at 1.05, so its lower half is
    /// sunk in the body and only an arch shows. Both parts of the keyhole are 0.64 deep against the
    /// body's 0.6, and so stand out by 0.02 at front and back instead of lying level with its
    /// faces. All comes before the last turn so that the whole lock leans, not just the piece added
    /// last.
    /// </summary>
    public static Mesh Padlock(Color body, Color shackle) => new MeshBuilder()
        .Tube(0.26f, 0.48f, 0.24f, shackle, sides: 10).AlongZ().Scaled(1, 1.15f, 1).At(0, 1.1f, 0)
        .Box(1.3f, 1.05f, 0.6f, body, bevel: 0.13f).On(0, 0, 0)
        .Cylinder(0.17f, 0.64f, Palette.Ink).AlongZ().At(0, 0.62f, 0)
        .Box(0.14f, 0.34f, 0.64f, Palette.Ink).At(0, 0.4f, 0)
        .All().Turned(14, 0, 0);

    /// <summary>Half a unit high.</summary>
    public static Mesh Plinth(Color band, float radius) => new MeshBuilder()
        .Lathe(Marble, 10, (radius, 0), (radius, 0.14f), (radius - 0.1f, 0.16f), (radius - 0.1f, 0.36f), (radius, 0.38f),
            (radius - 0.06f, 0.5f))
        .PaintedByFace((centre, _) => centre.Y is > 0.16f and < 0.36f ? band : null);
}

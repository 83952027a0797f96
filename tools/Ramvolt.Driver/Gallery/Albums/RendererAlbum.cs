/*
 * Draws a diorama, the same diorama under a dialog, and each mesh shape both as a model and as an
 * icon. The Shapes table drives the last two: its keys name the shapes and its values are recipes
 * that Build applies to a new MeshBuilder. An entry added to the table therefore appears in both
 * shots.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.UI;

namespace Ramvolt.Driver;

/// <summary>All that the renderer can draw, with none of the game's content: the first place to look after changing it.</summary>
sealed class RendererAlbum : IAlbum
{
    /// <summary>
    /// The order of calls in a recipe matters: the cone is moved 0.4 off centre before Around
    /// repeats it, which is what spreads the copies into a circle.
    /// </summary>
    static readonly Dictionary<string, Func<MeshBuilder, MeshBuilder>> Shapes = new()
    {
        ["Box"] = mesh => mesh.Box(1, 1, 1, Palette.Wood, bevel: 0.12f),
        ["Block"] = mesh => mesh.Block(1, 1, 1, Palette.Steel, bevel: 0.12f).Tapered(0.7f).Top(Palette.Red).Shaded(),
        ["Cylinder"] = mesh => mesh.Cylinder(0.5f, 0.2f, Palette.Coin, 12, bevel: 0.05f).AlongZ(),
        ["Cone"] = mesh => mesh.Cone(0.2f, 1, Palette.Orange).At(0.4f, 0, 0).Around(5),
        ["Ball"] = mesh => mesh.Ball(0.5f, Palette.Blue, 12),
        ["Rough"] = mesh => mesh.Ball(0.5f, Palette.Grey).Rough(0.08f).Shaded(),
        ["Dome"] = mesh => mesh.Ball(0.2f, Palette.Red).On(0, 0, 0).Dome(0.5f, Palette.Ice.WithAlpha(0.5f), 12),
        ["Tube"] = mesh => mesh.Tube(0.3f, 0.5f, 0.4f, Palette.Teal),
        ["Rod"] = mesh => mesh.Rod(Vector3.Zero, new(0.5f, 1, 0), 0.1f, Palette.Purple, endRadius: 0.03f).Mirrored(),
        ["Extrusion"] = mesh => mesh.Extrusion(0.2f, Palette.Yellow, (0, 0), (0.7f, 0.7f), (0.4f, 0.7f), (0.5f, 1.2f), (-0.1f, 0.5f), (0.2f, 0.5f)),
        ["Ring"] = mesh => mesh.Ring(0.2f, 0.5f, Palette.Magenta, outerColor: Palette.Magenta.WithAlpha(0)).At(0, 0.02f, 0),
    };

    /// <summary>
    /// Both dioramas have the same 24 figures and the same 0.3 seconds, so the dialog is the only
    /// difference between them.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of("Diorama", () => Diorama.Build(figures: 24), seconds: 0.3f),
        Shot.Of("DioramaDialog", () => Diorama.Build(figures: 24).Add(new Canvas("Dialog").Add(Dialog())), seconds: 0.3f),
        Shot.OfModels("Shapes", [.. Shapes.Select(shape => (Func<Node>)(() => Build(shape.Key)))]),
        Shot.OfSprites("ShapeIcons", () => Shapes.Keys.Select(name => (name, (Sprite)new ModelSprite(() => Build(name))))),
    ];

    /// <summary>
    /// A new builder for each call keeps the model and the icon of a shape from sharing geometry
    /// under construction.
    /// </summary>
    static Node Build(string shape) => Shapes[shape](new MeshBuilder()).ToNode(shape);

    static Node Dialog() => Kit.Dialog("Diorama", out _,
        new ItemTile(new ModelSprite(Diorama.Puppet), "24"),
        Kit.ToggleRow(Icons.Music, "Music", out _));
}

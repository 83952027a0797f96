/*
 * Arranges sprites or models as a grid of captioned cells. OfSprites builds the canvas directly.
 * OfModels first gives each model a plinth with its own camera, which draws into a CameraSprite,
 * and then passes those sprites to OfSprites. Both size their cells with LayOut from the same
 * count, so the pictures fit the cells they end up in.
 */
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Driver;

/// <summary>A screen of labelled pictures side by side.</summary>
static class Sheet
{
    /// <summary>So far apart that no camera sees a neighbour's plinth.</summary>
    const float PlinthSpacing = 400;

    const float FieldOfView = 20, LabelHeight = 44;

    static readonly Color Backdrop = Color.Hex(0x6F86B8), PlinthColor = Color.Hex(0xCFD8E8);
    static readonly Angle[] FourSides = [Angle.ThreeQuarter, new(90, 10), new(-20, 45), new(200, 45)];

    public static Node OfSprites(IReadOnlyList<(string Name, Sprite Sprite)> sprites)
    {
        var (columns, cell) = LayOut(sprites.Count);
        var cells = sprites.Select(each => new Widget(each.Name).Add(
            new Image(each.Sprite) { KeepAspect = true }.Stretch(6, 6, 6, LabelHeight),
            new Label(each.Name, 30).Outlined(Palette.Ink, 4).Across(Anchor.Bottom, LabelHeight)));
        return new Canvas("Sheet").Add(Image.Solid(Backdrop).Stretch(), new Grid(columns, cell.X, cell.Y, spacing: 0).Add(cells));
    }

    /// <summary>
    /// A single model is built anew for each of the four angles, since each plinth takes a node of
    /// its own.
    /// </summary>
    public static Node OfModels(IReadOnlyList<Func<Node>> models)
    {
        (Node Model, Angle Angle)[] views = models is [var only]
            ? [.. FourSides.Select(angle => (only(), angle))]
            : [.. models.Select(model => (model(), Angle.ThreeQuarter))];
        var cell = LayOut(views.Length).Cell;
        var sheet = new Node("Plinths");
        List<(string, Sprite)> pictures = [];
        foreach (var (index, (model, angle)) in views.Index())
        {
            var picture = new CameraSprite((int)cell.X, (int)(cell.Y - LabelHeight));
            sheet.Add(Plinth(model, angle, picture).At(index * PlinthSpacing, 0, 0));
            pictures.Add((model.Name, picture));
        }
        return sheet.Add(OfSprites(pictures));
    }

    /// <summary>The fewest columns at which the cells are no wider than they are high.</summary>
    static (int Columns, Vector2 Cell) LayOut(int count)
    {
        // More columns make cells narrower and rows fewer, so the search ends. On a canvas of 1080
        // by 1920, four cells fail in one column (1080 by 480) and pass in two (540 by 960), with
        // the height then cut to 756. A count of 0 gives an infinite height and passes at one
        // column.
        for (int columns = 1; ; columns++)
        {
            var cell = new Vector2(Canvas.Width / columns, Canvas.Height / MathF.Ceiling((float)count / columns));
            if (cell.X <= cell.Y * 1.2f)
                return (columns, cell with { Y = MathF.Min(cell.Y, cell.X * 1.4f) });
        }
    }

    static Node Plinth(Node model, Angle angle, CameraSprite picture)
    {
        var turntable = new Node { LocalRotation = angle.ModelRotation }.Add(model);

        // An effect has no meshes to go by.
        var corners = turntable.MeshCorners() is [_, ..] found ? found : [new(-3, 0, -3), new(3, 3, 3)];
        var bounds = Extent.Around(corners);
        // The radius of a sphere that holds the model from whichever side it is seen.
        float reach = corners.Max(corner => Vector3.Distance(corner, bounds.Centre));
        float width = MathF.Max(corners.Max(corner => (corner - bounds.Centre).Flat.Length()), reach * 0.6f);
        // Centres the model over the plinth and lifts it only if it reaches below the floor: a
        // lowest point of -0.5 raises it by 0.5, while one above 0 stays afloat.
        turntable.At(-bounds.Centre with { Y = MathF.Max(0, -bounds.Min.Y) });

        float narrowSide = MathF.Min(1, (float)picture.Width / picture.Height);
        // A reach of 1 in a square picture gives 1.15 / tan 10°, about 6.5; a picture half as wide
        // as high doubles that, so the sides are not cut off.
        float distance = reach * 1.15f / narrowSide / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var eye = new Node { LocalRotation = angle.EyeRotation };
        eye.At(Vector3.UnitY * (bounds.Centre.Y + turntable.LocalPosition.Y - reach * 0.08f) - eye.Forward * distance);
        eye.With(new Camera { Target = picture, FieldOfView = FieldOfView, Near = distance / 4, Far = distance * 2 });

        float height = width / 6;
        // Sunk by half its height, so that its top is at 0, where the model stands.
        var plinth = new MeshBuilder().Cylinder(width * 1.05f, height, PlinthColor, 24, bevel: height / 4).At(0, -height / 2, 0);
        return new Node("Plinth").Add(plinth.ToNode(), turntable, eye);
    }
}

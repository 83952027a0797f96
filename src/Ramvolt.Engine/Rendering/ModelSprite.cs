namespace Ramvolt.Engine;

/// <summary>An icon: a picture of a model that fills the sprite, with a dark line round it.</summary>
/// <param name="width">In pixels.</param>
/// <param name="height">In pixels.</param>
/// <param name="build">Builds the model, which never enters the scene: it is shown as it is built.</param>
public sealed class ModelSprite(int width, int height, Func<Node> build) : Sprite(width, height)
{
    /// <summary>In sizes of the model: far enough for its near end not to bulge.</summary>
    const float EyeDistance = 4;

    /// <summary>An icon is mostly sides, which the sun lights less than tops.</summary>
    static readonly Color Exposure = new(1.1f, 1.1f, 1.1f);

    public ModelSprite(Func<Node> build) : this(256, 256, build) { }

    public ModelSprite(Mesh mesh) : this(() => mesh.ToNode()) { }

    public Angle Angle { get; init; } = Angle.ThreeQuarter;

    /// <summary>Above 1 the model overflows the sprite, as for a portrait.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>Slides the picture: at (0, -1) the model's centre is on the bottom edge.</summary>
    public Vector2 Shift { get; init; }

    /// <summary>In pixels; 0 for none.</summary>
    public float OutlineWidth { get; init; } = MathF.Min(width, height) / 40f;

    public Color OutlineColor { get; init; } = Color.Hex(0x1E1B3A);

    /// <summary>Builds the model and fills <paramref name="list"/> with it, seen so that it just fits inside its outline.</summary>
    public void Pose(DrawList list)
    {
        var stand = new Node { LocalRotation = Angle.ModelRotation }.With(new Tint { Color = Exposure }).Add(build());
        var corners = stand.MeshCorners();
        var bounds = Extent.Around(corners);
        float size = MathF.Max(bounds.Size.Length(), 1e-3f);
        var eye = bounds.Centre - Vector3.Transform(Vector3.UnitZ, Angle.EyeRotation) * size * EyeDistance;
        var pixels = new Vector2(Width, Height);
        var lens = Matrix4x4.CreatePerspectiveLeftHanded(Width, Height, size * (EyeDistance - 1), size * (EyeDistance + 1));

        var loose = new Viewpoint(eye, Angle.EyeRotation, lens);
        var seen = Extent.Around(corners.Select(corner => new Vector3(loose.Project(corner), 0)));
        var fit = (Vector2.One - new Vector2(OutlineWidth + 2) * 2 / pixels) * 2 / seen.Size.AsVector2();
        float zoom = corners.Count > 0 ? MathF.Min(fit.X, fit.Y) * Zoom : 1;
        (lens.M11, lens.M22) = (lens.M11 * zoom, lens.M22 * zoom);
        (lens.M31, lens.M32) = (Shift.X - seen.Centre.X * zoom, Shift.Y - seen.Centre.Y * zoom);
        list.Collect(stand, new Viewpoint(eye, Angle.EyeRotation, lens));
    }
}

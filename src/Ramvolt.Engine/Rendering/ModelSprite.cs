namespace Ramvolt.Engine;

/// <summary>An icon: a picture of a model that fills the sprite, with a dark line round it.</summary>
/// <param name="width">In pixels.</param>
/// <param name="height">In pixels.</param>
/// <param name="build">Builds the model, which never enters the scene: it is shown as it is built.</param>
public sealed class ModelSprite(int width, int height, Func<Node> build) : Sprite(width, height)
{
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

    public Node Build() => build();
}

namespace Ramvolt.Engine;

/// <summary>
/// The one light of every scene: a warm sun from behind the viewer's left shoulder, and a cool sky that fills the shade.
/// A face that looks straight up shows very nearly its own colour.
/// </summary>
public static class Sunlight
{
    /// <summary>Shadows lie just over the floor, so that patterns and marks fit below them.</summary>
    public const float ShadowHeight = 0.06f;

    public static readonly Vector3 TowardsSun = Vector3.Normalize(new Vector3(-0.5f, 1, -0.42f));

    public static readonly Color ShadowColor = new(0.08f, 0.1f, 0.3f, 0.3f);

    /// <summary>Lays a point along the sun's rays onto the plane of the shadows.</summary>
    public static readonly Matrix4x4 OntoFloor = Matrix4x4.Identity with
    {
        Y = new Vector4(-TowardsSun.Flat / TowardsSun.Y, 0),
        Translation = Vector3.UnitY * ShadowHeight,
    };

    /// <summary>Of something one unit high.</summary>
    internal static readonly float ShadowLength = OntoFloor.Y.Length();

    static readonly Vector3 Sun = new(0.44f, 0.38f, 0.24f), Sky = new(0.66f, 0.7f, 0.8f), Bounce = new(0.62f, 0.6f, 0.7f);

    /// <summary>What multiplies the colour of a face with this unit normal.</summary>
    public static Vector4 On(Vector3 normal) =>
        new(Vector3.Lerp(Bounce, Sky, normal.Y * 0.5f + 0.5f) + Sun * float.MaxNative(Vector3.Dot(normal, TowardsSun), 0), 1);
}

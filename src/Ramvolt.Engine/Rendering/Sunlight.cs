namespace Ramvolt.Engine;

/// <summary>
/// The one light of every scene: a warm sun from behind the viewer's right shoulder, and a cool sky that fills the shade.
/// A face that looks straight up shows very nearly its own colour.
/// </summary>
public static class Sunlight
{
    /// <summary>Shadows lie just over the floor, so that patterns and marks fit below them.</summary>
    public const float ShadowHeight = 0.06f;

    public static readonly Vector3 TowardsSun = Vector3.Normalize(new Vector3(0.48f, 1, -0.5f));

    public static readonly Color ShadowColor = new(0.08f, 0.1f, 0.3f, 0.3f);

    /// <summary>Where the shadow of a point one unit up falls, from the foot of that point.</summary>
    static readonly Vector3 ShadowReach = -TowardsSun.Flat / TowardsSun.Y;

    /// <summary>How far the shadow of a point one unit up falls from its foot.</summary>
    internal static readonly float ShadowLength = ShadowReach.Length();

    static readonly Vector3 Sun = new(0.42f, 0.37f, 0.24f), Sky = new(0.68f, 0.72f, 0.82f), Bounce = new(0.72f, 0.66f, 0.72f);

    /// <summary>What multiplies the colour of a face with this unit normal.</summary>
    public static Vector4 On(Vector3 normal) =>
        new(Vector3.Lerp(Bounce, Sky, normal.Y * 0.5f + 0.5f) + Sun * float.MaxNative(Vector3.Dot(normal, TowardsSun), 0), 1);

    public static Vector3 ShadowOf(Vector3 point) => point with { Y = ShadowHeight } + ShadowReach * float.MaxNative(point.Y, 0);
}

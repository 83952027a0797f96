using System.Runtime.CompilerServices;

namespace Ramvolt.Engine;

/// <summary>An eye and its lens at one moment.</summary>
public readonly struct Viewpoint
{
    internal static readonly Viewpoint None = new(Vector3.Zero, Quaternion.Identity, Matrix4x4.Identity);

    readonly Sides sides;

    public Viewpoint(Vector3 position, Quaternion rotation, in Matrix4x4 projection)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        (Position, Right, Up, Forward) = (position, axes.X.AsVector3(), axes.Y.AsVector3(), axes.Z.AsVector3());
        ToEye = Matrix4x4.CreateTranslation(-position) * Matrix4x4.Transpose(axes);
        Projection = projection;
        sides = SidesOf(ToEye * projection);
    }

    /// <summary>Draws as <paramref name="whole"/> does, but sees only what <paramref name="narrowed"/> puts in the picture.</summary>
    Viewpoint(in Viewpoint whole, in Matrix4x4 narrowed)
    {
        (Position, Right, Up, Forward, ToEye, Projection) = (whole.Position, whole.Right, whole.Up, whole.Forward, whole.ToEye, whole.Projection);
        sides = SidesOf(ToEye * narrowed);
    }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>From the world to the eye's space, where Z is the depth.</summary>
    public Matrix4x4 ToEye { get; }

    public Matrix4x4 Projection { get; }

    /// <summary>False when a sphere lies wholly outside the picture.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var point = new Vector4(centre, 1);
        foreach (var side in sides)
        {
            if (Vector4.Dot(side, point) < -radius)
                return false;
        }
        return true;
    }

    /// <summary>False when a box lies wholly outside the picture.</summary>
    public bool Sees(Extent box)
    {
        var (centre, reach) = (new Vector4(box.Centre, 1), new Vector4(box.Size / 2, 0));
        foreach (var side in sides)
        {
            if (Vector4.Dot(side, centre) < -Vector4.Dot(Vector4.Abs(side), reach))
                return false;
        }
        return true;
    }

    /// <summary>True when a box lies wholly inside the picture, so that nothing in it need be looked at one by one.</summary>
    public bool Holds(Extent box)
    {
        var (centre, reach) = (new Vector4(box.Centre, 1), new Vector4(box.Size / 2, 0));
        foreach (var side in sides)
        {
            if (Vector4.Dot(side, centre) < Vector4.Dot(Vector4.Abs(side), reach))
                return false;
        }
        return true;
    }

    /// <summary>Where a point is in the picture, from -1 to 1 with y up.</summary>
    public Vector2 Project(Vector3 point)
    {
        var clip = Vector4.Transform(Vector3.Transform(point, ToEye), Projection);
        return clip.AsVector2() / MathF.Max(clip.W, 1e-4f);
    }

    /// <summary>The point at <paramref name="depth"/> before the eye that <see cref="Project"/> puts at <paramref name="spot"/>.</summary>
    public Vector3 Unproject(Vector2 spot, float depth)
    {
        var slope = (spot - new Vector2(Projection.M31, Projection.M32)) / new Vector2(Projection.M11, Projection.M22);
        return Position + (Right * slope.X + Up * slope.Y + Forward) * depth;
    }

    /// <summary>
    /// The same eye and lens, which draw the same picture, but whose <see cref="Sees(Vector3, float)"/> is false for what lies
    /// wholly outside the part of the picture between <paramref name="low"/> and <paramref name="high"/>, from -1 to 1 with y up.
    /// </summary>
    public Viewpoint Part(Vector2 low, Vector2 high)
    {
        // The part is stretched over the whole picture, so that its edges are where the picture's were.
        var (scale, centre) = (new Vector2(2) / (high - low), (low + high) / 2);
        var stretch = new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, 1, 0, -centre.X * scale.X, -centre.Y * scale.Y, 0, 1);
        return new Viewpoint(this, Projection * stretch);
    }

    static Sides SidesOf(in Matrix4x4 toClip)
    {
        var clip = Matrix4x4.Transpose(toClip);
        ReadOnlySpan<Vector4> planes = [clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y, clip.Z, clip.W - clip.Z];
        var sides = new Sides();
        for (int i = 0; i < planes.Length; i++)
            sides[i] = planes[i] / planes[i].AsVector3().Length();
        return sides;
    }

    [InlineArray(6)]
    struct Sides
    {
        Vector4 first;
    }
}

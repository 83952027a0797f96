namespace Ramvolt.Engine;

/// <summary>An upright rectangle; y is up, so <paramref name="Min"/> is its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>A rectangle whose <paramref name="pivot"/> lies on the origin.</summary>
    public static Rect Around(Vector2 pivot, Vector2 size) => new(-pivot * size, size);

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    /// <summary>The point at a fraction of each side, such as an <see cref="Anchor"/>.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public Rect Inset(Margins margins) => new(Min + new Vector2(margins.Left, margins.Bottom), Size - margins.Total);

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>A rectangle of <paramref name="size"/> aligned with this one at <paramref name="anchor"/>.</summary>
    public Rect Align(Vector2 size, Vector2 anchor) => new(Min + (Size - size) * anchor, size);
}

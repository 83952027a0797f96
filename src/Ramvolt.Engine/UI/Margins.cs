namespace Ramvolt.Engine;

/// <summary>Distances inwards from the four sides of a rectangle. A single number stands for all four.</summary>
public readonly record struct Margins(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public static implicit operator Margins(float all) => new(all, all, all, all);

    public Vector2 Total => new(Left + Right, Top + Bottom);
}

namespace Ramvolt.Game.Content;

/// <summary>Outlines about the origin, for badges and markings on models.</summary>
public static class Emblems
{
    public static (float X, float Y)[] Star(float radius, int tips = 5, float waist = 0.5f) =>
    [
        .. from corner in Enumerable.Range(0, tips * 2)
           let turn = float.SinCosPi((float)corner / tips)
           let reach = corner % 2 == 0 ? radius : radius * waist
           select (turn.SinPi * reach, turn.CosPi * reach),
    ];

    public static (float X, float Y)[] Bolt(float radius) =>
    [
        (-0.3f * radius, radius), (0.55f * radius, -0.15f * radius), (0.08f * radius, -0.15f * radius),
        (0.3f * radius, -radius), (-0.55f * radius, 0.2f * radius), (-0.08f * radius, 0.2f * radius),
    ];

    /// <summary>Three feathers that spread to the right from the origin.</summary>
    public static (float X, float Y)[] Wing(float span) => Sized(span,
        (0, 0.2f), (0.3f, 0.5f), (1, 0.66f), (0.92f, 0.38f), (0.68f, 0.28f), (0.86f, 0.22f), (0.72f, 0.02f), (0.5f, 0.02f),
        (0.6f, -0.1f), (0.36f, -0.22f), (0, -0.14f));

    /// <summary>The triangle that starts a film, pointing to the right of someone who faces it.</summary>
    public static (float X, float Y)[] Play(float radius) => Sized(radius, (0.6f, 0.9f), (-1, 0), (0.6f, -0.9f));

    /// <summary>A square with round corners.</summary>
    public static (float X, float Y)[] Tile(float side, float corner) =>
    [
        .. from point in Enumerable.Range(0, 24)
           let quarter = point / 6
           let turn = float.SinCosPi(quarter / 2f + point % 6 / 10f)
           let inset = side / 2 - corner
           let centre = (X: quarter < 2 ? inset : -inset, Y: quarter is 0 or 3 ? inset : -inset)
           select (centre.X + turn.SinPi * corner, centre.Y + turn.CosPi * corner),
    ];

    static (float X, float Y)[] Sized(float scale, params (float X, float Y)[] outline) =>
        Array.ConvertAll(outline, point => (point.X * scale, point.Y * scale));
}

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
}

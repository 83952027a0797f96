namespace Ramvolt.Game.Battle;

/// <summary>
/// Where the gunner is seen: his body and, above it, his bar, to tell which enemies' bars and numbers lie over him. Those
/// fade, so that however thick the crowd, his place and his health read at a glance.
/// </summary>
public readonly record struct GunnerOnScreen(Vector3 Feet, Vector3 Right, Vector3 Up, float Top)
{
    /// <summary>How much shows of what lies over him, and how fast it fades there and back.</summary>
    public const float OverHim = 0.25f, FadesPerSecond = 5;

    /// <summary>
    /// Half of his bar, the widest of him, in world units, with half an enemy's bar beside it; and how far below his feet
    /// and above the middle of his bar a bar or the middle of a number still covers him: half his bar and half a swollen
    /// number.
    /// </summary>
    const float HalfHisBar = 0.82f, HalfAnEnemysBar = 0.6f, Below = 0.15f, Above = 0.13f + 0.6f;

    /// <param name="feet">Where he stands.</param>
    /// <param name="bar">The middle of his bar.</param>
    public static GunnerOnScreen Of(Vector3 feet, Vector3 bar) => Camera.Main?.View is { } view
        ? new(feet, view.Right, view.Up, Vector3.Dot(bar - feet, view.Up) + Above)
        : new(feet, Vector3.Zero, Vector3.Zero, 0);

    /// <summary>Whether an enemy's bar or number at this point of the world is drawn over him. Without a camera nothing is.</summary>
    public bool IsCoveredBy(Vector3 point) => IsCoveredBy(point, HalfAnEnemysBar);

    /// <summary>Whether something centred at this point, <paramref name="halfWidth"/> to each side, is drawn over him.</summary>
    public bool IsCoveredBy(Vector3 point, float halfWidth)
    {
        var apart = point - Feet;
        float upwards = Vector3.Dot(apart, Up);
        return Right != Vector3.Zero && MathF.Abs(Vector3.Dot(apart, Right)) < HalfHisBar + halfWidth && upwards > -Below &&
            upwards < Top;
    }

    /// <summary>Takes <paramref name="alpha"/> a step of <paramref name="seconds"/> towards what it should be.</summary>
    public static float Fade(float alpha, bool isOverHim, float seconds)
    {
        float wanted = isOverHim ? OverHim : 1;
        return alpha + Math.Clamp(wanted - alpha, -FadesPerSecond * seconds, FadesPerSecond * seconds);
    }
}

namespace Ramvolt.Engine;

/// <summary>How a change is paced: "in" starts gently, "out" ends gently.</summary>
public enum Ease : byte
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InCirc,
    OutCirc,
    InBack,
    OutBack,
    OutBounce,
}

public static class Easing
{
    /// <summary>Makes the "back" curves overshoot by a tenth.</summary>
    const float Overshoot = 1.70158f;

    extension(Ease ease)
    {
        /// <summary>How far the change has got at <paramref name="t"/>: exactly 0 up to 0 and exactly 1 from 1 on.</summary>
        public float At(float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
        {
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.OutSine => float.SinPi(t / 2),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.OutBounce => Bounce(t),
            _ => t,
        };
    }

    /// <summary>A fall and three rebounds, each half as long as the last, in units of the time that the fall takes.</summary>
    static float Bounce(float t)
    {
        float time = t * 2.75f;
        var (apex, halfWidth) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (time - apex) * (time - apex);
    }
}

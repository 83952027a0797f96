namespace Ramvolt.Engine;

/// <summary>Engine time. It counts logic frames, so it is the same on every machine.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const int StepsPerSecond = 50;
    public const float FrameDelta = 1f / FramesPerSecond;
    public const float FixedDelta = 1f / StepsPerSecond;

    public static long Frame => World.Current.Frame;

    /// <summary>Seconds since the world began; constant within a frame.</summary>
    public static double Now => (double)Frame / FramesPerSecond;

    /// <summary>The length of the fixed step while one runs, otherwise that of the frame.</summary>
    public static float Delta => World.Current.InFixedStep ? FixedDelta : FrameDelta;
}

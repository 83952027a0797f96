namespace Ramvolt.Desktop;

/// <summary>
/// The device adds up the voices, so a burst of shots, coins and planks over the music could pass full scale. Before
/// that can happen every voice is turned down alike, which keeps the balance of the mix: by enough that even if all
/// their loudest moments met, the sum would stay under full scale.
/// </summary>
public sealed class Headroom
{
    /// <summary>
    /// A decibel under full scale: a voice's new volume reaches the device at the device's own pace, not on the frame,
    /// and this leaves room for what it plays in between.
    /// </summary>
    public const float Ceiling = 0.89f;

    /// <summary>
    /// How far round where the world says a voice is its loudness is looked at: the device runs a little behind the world,
    /// and the gain set now holds until the next frame, or the one after a stall.
    /// </summary>
    const float SecondsBehind = 0.03f, SecondsAhead = 0.06f;

    float loudest;

    /// <summary>What every voice is played at this frame; 1 while there is room.</summary>
    public float Gain => loudest > Ceiling ? Ceiling / loudest : 1;

    public void Clear() => loudest = 0;

    /// <summary>Counts a voice that is playing <paramref name="peaks"/>, <paramref name="position"/> seconds in.</summary>
    public void Add(PeakMap peaks, float position, bool loop) =>
        loudest += peaks.Within(position - SecondsBehind, position + SecondsAhead, loop);
}

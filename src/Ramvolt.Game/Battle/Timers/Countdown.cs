namespace Ramvolt.Game.Battle;

/// <summary>
/// One timer of the player record: a running second that counts towards an end. It counts game time, and looks at the
/// device clock only to make up for an absence, so setting that clock back gains nothing.
/// </summary>
readonly ref struct Countdown(ref long running, long end)
{
    /// <summary>Further behind the clock than this, the game must have been closed or paused.</summary>
    const long LongestLag = 10;

    readonly ref long running = ref running;

    public long SecondsLeft => end - running;

    public bool HasFallenBehind(long now) => now - running > LongestLag;

    /// <summary>Jumps to <paramref name="now"/>; false if the time ran out before.</summary>
    public bool TryCatchUp(long now)
    {
        if (now <= end)
            running = now;
        return now <= end;
    }

    /// <summary>Counts one second; false if the time has run out.</summary>
    public bool TryTick()
    {
        if (SecondsLeft < 0)
            return false;
        running++;
        return true;
    }

    /// <summary>Catches up if need be; true if the time ran out during the absence.</summary>
    public bool RanOutUnseen(long now) => HasFallenBehind(now) && !TryCatchUp(now);
}

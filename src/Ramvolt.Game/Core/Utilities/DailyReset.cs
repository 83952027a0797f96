namespace Ramvolt.Game.Core;

/// <summary>A daily count starts again when the local day of the month is not the one stored beside it.</summary>
public static class DailyReset
{
    /// <summary>Whether today is another day than <paramref name="day"/>, which becomes today.</summary>
    public static bool IsDue(ref long day)
    {
        long last = day;
        day = Host.Current.Clock.GetLocalNow().Day;
        return day != last;
    }
}

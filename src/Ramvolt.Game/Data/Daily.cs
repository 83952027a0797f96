namespace Ramvolt.Game.Data;

/// <summary>Counts that start again each day. Each is saved beside the day of the month on which it last did.</summary>
public static class Daily
{
    public static int Today => Host.Current.Clock.GetLocalNow().Day;

    public static void Renew(ref long day, ref int count, int fresh = 0)
    {
        if (day != Today)
            (day, count) = (Today, fresh);
    }
}

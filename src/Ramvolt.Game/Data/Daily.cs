namespace Ramvolt.Game.Data;

/// <summary>Counts that start again each day. Each is saved beside the day of the month on which it last did.</summary>
public static class Daily
{
    public static int Today => Host.Current.Clock.GetLocalNow().Day;

    /// <summary>Whether it was a new day, so that the count has started again.</summary>
    public static bool Renew(ref long day, ref int count, int fresh = 0)
    {
        if (day == Today)
            return false;
        (day, count) = (Today, fresh);
        return true;
    }
}

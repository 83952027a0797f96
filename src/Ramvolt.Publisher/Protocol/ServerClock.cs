using System.Text.Json.Nodes;

namespace Ramvolt.Publisher;

/// <summary>A server's clock and the ends of its periods, in Unix seconds, as last heard. All start at 0.</summary>
public sealed class ServerClock
{
    const long Day = 86_400, Week = 7 * Day;

    /// <summary>Between answers the client's host counts this on.</summary>
    public long Now { get; set; }

    public long DayEnd { get; private set; }

    public long LastDayEnd { get; private set; }

    public long WeekEnd { get; private set; }

    public long LastWeekEnd { get; private set; }

    public long MonthEnd { get; private set; }

    /// <summary>Takes a server-time reply, whole or not at all, and tells which periods are new.</summary>
    public (bool Day, bool Week, bool Month) Set(JsonObject reply)
    {
        long now = reply.Long("systime");
        var (day, week, month) = (reply.Long("dend"), reply.Long("wend"), reply.Long("mend", absent: MonthEnd));
        var isNew = (Day: day != DayEnd, Week: week != WeekEnd, Month: month != MonthEnd);
        (Now, MonthEnd) = (now, month);
        if (isNew.Day)
            (DayEnd, LastDayEnd) = (day, day - Day);
        if (isNew.Week)
            (WeekEnd, LastWeekEnd) = (week, week - Week);
        return isNew;
    }
}

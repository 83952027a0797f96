namespace Ramvolt.LocalPublisher.Server;

/// <summary>
/// The server's clock and the ends of the ranking periods. They end at midnight UTC, weeks before Monday: clients find
/// the previous period by subtracting a fixed day or week, which daylight saving would break.
/// </summary>
static class Calendar
{
    public static object Tell(Request request)
    {
        var today = new DateTimeOffset(request.Arrival.UtcDateTime.Date, TimeSpan.Zero);
        int daysSinceMonday = ((int)today.DayOfWeek + 6) % 7;
        return new
        {
            code = 1,
            systime = request.Now,
            dend = today.AddDays(1).ToUnixTimeSeconds(),
            wend = today.AddDays(7 - daysSinceMonday).ToUnixTimeSeconds(),
            mend = today.AddDays(1 - today.Day).AddMonths(1).ToUnixTimeSeconds(),
        };
    }
}

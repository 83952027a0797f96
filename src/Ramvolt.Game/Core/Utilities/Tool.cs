using System.Globalization;

namespace Ramvolt.Game.Core;

public static class Tool
{
    /// <summary>In Unix seconds.</summary>
    public static long GetDateTimeNow() => (long)(Host.Current.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalSeconds;

    public static string ConvertLongToDateTime(long timeStamp) =>
        LocalEpoch.AddSeconds(timeStamp).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    internal static DateTime LocalEpoch => TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Host.Current.Clock.LocalTimeZone);
}

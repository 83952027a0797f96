/*
 * Turns clock readings, amounts and strings into the forms that the rest of the game shows,
 * compares or parses, and keeps no state of its own. The time methods read the clock of
 * Host.Current at each call, and the level list reads the templates of World.Current. Stamps count
 * seconds, and become dates by being added to LocalEpoch. Date strings take another path: IsToday
 * and IsToMonth pass them through ParseDate and compare the result with Today. Numbers are
 * formatted with the invariant culture, so the player's locale does not change the output.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static System.FormattableString;
using VelmoraFW = Ramvolt.Publisher.VelmoraFW;

namespace Ramvolt.Game.Core;

/// <summary>Times, texts and numbers. <see cref="PlaneGeometry"/> and <see cref="LabelMeasuring"/> add to it.</summary>
public static class Tool
{
    /// <summary>
    /// Has no anchors, so it also matches an address inside longer text; CheckEmail makes up for
    /// that.
    /// </summary>
    const string EmailPattern = @"[A-Za-z0-9_.\-]+@(?:[A-Za-z0-9\-]+\.)+(?:[A-Za-z0-9]{2,5})+";
    const string LevelFolder = "UI/Level/";

    /// <inheritdoc cref="VelmoraFW.Tool.LocalEpoch"/>
    internal static DateTime LocalEpoch => VelmoraFW.Tool.LocalEpoch;

    static DateTime Today => Host.Current.Clock.GetLocalNow().Date;

    /// <summary>In Unix seconds.</summary>
    public static long GetDateTimeNow() =>
        (Host.Current.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static string ConvertLongToDateTime(long timeStamp) =>
        Invariant($"{LocalEpoch.AddSeconds(timeStamp):yyyy-MM-dd HH:mm:ss}");

    /// <summary>
    /// ParseDate drops the time of day, so both sides are midnights. Text that can't be parsed
    /// gives null, which equals no date.
    /// </summary>
    public static bool IsToday(string? date) => ParseDate(date) == Today;

    public static bool IsToMonth(string? date) =>
        ParseDate(date) is { } day && (day.Year, day.Month) == (Today.Year, Today.Month);

    /// <summary>Of the days of the month, so it is negative across the end of one.</summary>
    public static int GetDaysDifference(long startTime, long endTime) =>
        LocalEpoch.AddSeconds(endTime).Day - LocalEpoch.AddSeconds(startTime).Day;

    /// <summary>Like 1:02:03.</summary>
    public static string GetTimeFormat(long second) =>
        second < 3600
            ? Invariant($"0:{second / 60:00}:{second % 60:00}")
            : Invariant($"{second / 3600}:{second / 60 % 60:00}:{second % 60:00}");

    /// <summary>Like 62:03.</summary>
    public static string GetTimeFormat2(long second) => Invariant($"{Math.Max(0, second / 60)}:{second % 60:00}");

    public static string NumberFormat(int num) => Invariant($"{(num < 10 ? "0" : "")}{num}");

    /// <summary>Like 1.5K.</summary>
    public static string GetRewardFormat(double reward, int decimalPlaces)
    {
        // The arms run upwards, so the first bound above the amount picks the unit: 1500 passes
        // 1e3, stops at 1e6 and is divided by 1e3. Negative amounts stop at the first arm and get
        // no suffix.
        var (unit, suffix) = reward switch
        {
            < 1e3 => (1, ""),
            < 1e6 => (1e3, "K"),
            < 1e9 => (1e6, "M"),
            < 1e12 => (1e9, "B"),
            _ => (1e12, "T"),
        };
        // G15 drops trailing zeros, so 2000 gives 2K even with two decimal places. Math.Round
        // throws when decimalPlaces is outside 0 to 15.
        return Invariant($"{Math.Round(reward / unit, decimalPlaces):G15}{suffix}");
    }

    public static int GetRewardCoin(int rank) => rank switch
    {
        1 => 10000,
        2 => 5000,
        <= 3 => 3000,
        <= 10 => 1500,
        <= 20 => 1000,
        <= 50 => 700,
        <= 100 => 400,
        <= 200 => 200,
        <= 500 => 100,
        <= 1000 => 50,
        _ => 0,
    };

    public static string RemoveNumber(string key) => string.Concat(key.Where(character => !char.IsDigit(character)));

    /// <summary>
    /// Text without digits gives "0", so the result is never empty. Signs and points go too: "-1.5"
    /// becomes "15".
    /// </summary>
    public static string RemoveNotNumber(string key) => string.Concat(key.Where(char.IsDigit).DefaultIfEmpty('0'));

    /// <summary>The text of every match; null when there is none.</summary>
    public static List<string>? GetPathPoint(string? value, string regx) =>
        !string.IsNullOrWhiteSpace(value) && Regex.Matches(value, regx) is { Count: > 0 } matches
            ? [.. matches.Select(match => match.Value)]
            : null;

    public static bool CheckEmail(string Email) => GetPathPoint(Email, EmailPattern)?.Contains(Email) == true;

    /// <summary>Chinese characters, ASCII letters and digits only.</summary>
    public static bool CheckNickName(string name) =>
        name != "" && name.All(character => character is >= '\u4E00' and <= '\u9FA5' || char.IsAsciiLetterOrDigit(character));

    public static string[] GetStringSplit(string targetStr, params char[] splits) =>
        targetStr.Split(splits, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A shuffled copy.</summary>
    public static List<T> RandomSortList<T>(List<T> ListT)
    {
        List<T> shuffled = [];
        // The + 1 lets an item land after the last one as well as before any other.
        foreach (var item in ListT)
            shuffled.Insert(Rng.Range(0, shuffled.Count + 1), item);
        return shuffled;
    }

    /// <summary>The numbers of the templates registered as <c>UI/Level/UILevel7</c> and the like.</summary>
    public static List<double> GetLocalLevel() =>
    [
        .. from path in World.Current.Templates.Names
           where path.StartsWith(LevelFolder, StringComparison.Ordinal)
           select double.Parse(Path.GetFileName(path).Replace("UILevel", ""), CultureInfo.InvariantCulture),
    ];

    /// <summary>
    /// A hyphen, not a space, must part date and time, so the output of ConvertLongToDateTime gives
    /// null here.
    /// </summary>
    static DateTime? ParseDate(string? text) =>
        DateTime.TryParseExact(text, "yyyy-MM-dd-HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var parsed)
            ? parsed.Date
            : null;
}

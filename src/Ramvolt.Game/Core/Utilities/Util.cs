using System.Globalization;
using static System.FormattableString;

namespace Ramvolt.Game.Core;

/// <summary>Small helpers for the screen, the scene tree and time stamps.</summary>
public static class Util
{
    const int SecondsDigits = 10;

    /// <summary>The inset that keeps panels clear of a notch.</summary>
    public static float GetScreenNotch() => GetScreenNotch(Canvas.Width, Canvas.Height);

    public static float GetScreenNotch(int width, int height) => (float)height / width > 16f / 9 && width >= 720 ? 80 : 0;

    public static bool GetIsLongScreen() => Canvas.Height / Canvas.Width > 1;

    /// <summary>Visits all below <paramref name="parent"/>, active or not, each node before its children.</summary>
    public static void DoForAllChild(Node? parent, Action<Node>? a)
    {
        if (parent is null)
        {
            Log.Error("Parent Is null!");
            return;
        }
        foreach (var child in parent.Children)
        {
            a?.Invoke(child);
            DoForAllChild(child, a);
        }
    }

    public static void ChangeLayer(Node parentTran, int layer, bool isChild)
    {
        parentTran.Layer = layer;
        if (isChild)
            DoForAllChild(parentTran, child => child.Layer = layer);
    }

    /// <summary>Appends one entry for each direct child: null for a child without the component.</summary>
    public static void GetItemList<T>(Node container, ref List<T?> list) where T : class
    {
        foreach (var child in container.Children)
            list.Add(child.Get<T>());
    }

    public static void DebugObject(object? obj) { }

    public static string GetGameCountFormat(int gameCount) => gameCount switch
    {
        <= 5 => gameCount.ToString(CultureInfo.InvariantCulture),
        <= 10 => "6-10",
        _ => "11+",
    };

    /// <summary>Like 01:02:03.</summary>
    public static string TimeFormatString(int second)
    {
        int[] parts = [second / 3600, second % 3600 / 60, second % 60];
        return string.Join(':', parts.Select(part => Invariant($"{part,2}").Replace(' ', '0')));
    }

    public static DateTime TimeStamp2DateTime(int timeStamp) => FromStamp(timeStamp, "<color=#FF0000>Error Num! </color>");

    public static DateTime TimeStamp2DateTime(double timeStamp) => FromStamp(timeStamp, "<c=#FF0000>Error Num! </c>");

    public static int DateTime2TimeStamp(DateTime time) => (int)(time - Tool.LocalEpoch).TotalSeconds;

    /// <summary>The same day of the year, whatever the years.</summary>
    public static bool IsSameDay(DateTime last, DateTime now) => last.DayOfYear == now.DayOfYear;

    // A stamp with too many digits is most likely in milliseconds.
    static DateTime FromStamp(double seconds, string complaint)
    {
        string digits = Invariant($"{(long)seconds}");
        if (digits.Length > SecondsDigits)
        {
            Log.Info(complaint);
            seconds = long.Parse(digits[..SecondsDigits], CultureInfo.InvariantCulture);
        }
        return Tool.LocalEpoch.AddSeconds(seconds);
    }
}

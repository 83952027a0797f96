using System.Globalization;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

/// <summary>How numbers and times are written on screen.</summary>
public static class Format
{
    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Number(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string Number(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>To two decimals at most, halves to even.</summary>
    public static string Rounded(double value) => Number(Math.Round(value, 2));

    /// <summary>A step from one value to the next: "+0.5" or "-0.5".</summary>
    public static string Change(double step) => (step < 0 ? "" : "+") + Number(step);

    /// <summary>"7/5".</summary>
    public static string Share(int part, int whole) => $"{Number(part)}/{Number(whole)}";

    /// <summary>"$6.99".</summary>
    public static string Dollars(double price) => "$" + Number(price);

    /// <summary>"01:02:05".</summary>
    public static string Clock(long seconds) => Time("{0:D2}:{1:D2}:{2:D2}", seconds);

    /// <summary>"01H02M05S".</summary>
    public static string Hours(long seconds) => Time("{0:D2}H{1:D2}M{2:D2}S", seconds);

    /// <summary>"02M05S".</summary>
    public static string Minutes(long seconds) => Time("{1:D2}M{2:D2}S", seconds);

    /// <summary>
    /// Fills a pattern with {0} all the hours, {1} minutes, {2} seconds, {3} days and {4} the hours beyond them.
    /// </summary>
    public static string Time(string pattern, long seconds) => string.Format(
        CultureInfo.InvariantCulture, pattern,
        seconds / 3600, seconds / 60 % 60, seconds % 60, seconds / 86400, seconds / 3600 % 24);

    extension(Label label)
    {
        /// <summary>Shows a count or a table's number.</summary>
        public void Show(double value) => label.Text = Number(value);

        /// <summary>Shows a price, in red when the player holds too little.</summary>
        public void ShowPrice(double price, bool affordable)
        {
            label.Show(price);
            label.Color = affordable ? Palette.White : Palette.Shortfall;
        }
    }
}

/*
 * Measures labels with the real font in a world without a window; even a lone surrogate, which is
 * no valid character, must get a plausible width.
 */
using Ramvolt.Hosting;

namespace Ramvolt.Desktop.Tests;

public class TypefaceTests
{
    [Fact]
    public void The_real_font_measures_without_a_window_even_what_no_font_has()
    {
        using var world = new TestWorld(host => host with { Typeface = Typeface.Shared });

        Assert.True(WidthOf("WWW") > 2 * WidthOf("iii"));
        Assert.All(["没有数据", "★", "\U0010FFFD", "\uD800"], text => Assert.InRange(WidthOf(text), 10, 200));

        static float WidthOf(string text) => new Label(text, 40).PreferredSize.X;
    }
}

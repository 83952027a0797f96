/*
 * Checks where rich text places its links and which addresses a click opens. The host's OpenUrl is
 * replaced by a list, so nothing leaves the test.
 */
using Ramvolt.Game.UI;

namespace Ramvolt.Game.Tests;

public class RichTextTests : WidgetRun
{
    readonly List<Uri> opened;

    /// <summary>
    /// The list has to exist before the base constructor runs, because the host delegate captures
    /// it there.
    /// </summary>
    public RichTextTests() : this([]) { }

    RichTextTests(List<Uri> opened) : base(host => host with { OpenUrl = opened.Add }) => this.opened = opened;

    [Fact]
    public void Links_are_counted_without_blanks_or_tags()
    {
        var label = new VlmRichText("Read our <a href=p>policy</a>, <a href=t><color=red>terms</color></a>");
        // "Readour" fills 0 to 6, so "policy" runs from 7 up to 13; the comma is 13 and "terms"
        // starts at 14.
        Assert.Equal([("p", 7, 13), ("t", 14, 19)], label.Links.Select(link => (link.Name, link.StartIndex, link.EndIndex)));
    }

    [Theory]
    [InlineData("https://example.com/policy", 2)]
    [InlineData("http://example.com/", 2)]
    [InlineData("file:///bin/sh", 0)]
    [InlineData("/bin/sh", 0)]
    [InlineData("javascript:alert(1)", 0)]
    public void Each_line_of_a_wrapped_link_opens_it_if_it_is_a_web_address(string address, int times)
    {
        var label = Show(new VlmRichText($"Read <a href={address}>our privacy policy</a> now"));
        // Too narrow for one line, so the link breaks into two boxes.
        label.Sized(label.PreferredSize.X * 0.7f, 0);
        Click(label.Glyphs[0].Box.Center);
        Click(label.Glyphs[^1].Box.Center);
        foreach (var box in Assert.Single(label.Links).BoxList.ToArray())
            Click(box.Center);

        Assert.Equal(Enumerable.Repeat(address, times), opened.Select(url => url.AbsoluteUri));
    }
}

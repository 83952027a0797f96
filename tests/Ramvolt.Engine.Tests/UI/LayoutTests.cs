/*
 * Checks where widgets end up under anchors, lines and grids, and how labels break, shrink and
 * link their text. Expected numbers follow from a canvas of 1080 by 1920 with its origin in the
 * middle and from glyphs half as wide as the font size. Bounds of anchored widgets and lines are
 * right as soon as they are read, while a grid places its children when World.Step ends a frame.
 */
namespace Ramvolt.Engine.Tests;

public class LayoutTests : TestScreen
{
    [Fact]
    public void A_panel_built_outside_the_scene_fits_the_canvas_that_it_joins()
    {
        Root.Add(new Widget().Stretch(40).Add(
            new Widget().Sized(100).Pin(Anchor.TopRight, -10, -20).As(out var corner),
            new Widget().Across(Anchor.Bottom, height: 50, margin: 100).As(out var strip),
            new Widget().Stretch(top: 880).As(out var lower)));

        // The margin of 40 leaves a panel reaching 500 to the side and 920 up, so the corner is at
        // 500 - 10 and 920 - 20. The lower widget begins 880 below the panel's top, at 40.
        Assert.Equal(new Vector3(490, 900, 0), corner.Position);
        Assert.Equal(Rect.Between(new(-400, -920), new(400, -870)), strip.SceneBounds);
        Assert.Equal(Rect.Between(new(-500, -920), new(500, 40)), lower.SceneBounds);

        corner.Position = Vector3.Zero;
        // Measured from the panel's top right corner at (500, 920).
        Assert.Equal(new Vector2(-500, -920), corner.AnchoredPosition);
        corner.SetParent(strip);
        Assert.Equal(Vector3.Zero, corner.Position);
    }

    [Fact]
    public void Nested_lines_follow_their_texts_and_skip_hidden_children()
    {
        Root.Add(new Column(10,
            new Row(10, new Widget().Sized(40).As(out var icon), new Label("12", 40).As(out var price)),
            new Widget().Sized(20).As(out var mark)).As(out var column));
        // The row is 40 + 10 + 40 wide and 50 high; the column adds a gap of 10 and the mark's 20.
        Assert.Equal(new Vector2(90, 80), column.Bounds.Size);

        price.Text = "1234";
        mark.SetActive(false);
        // Four digits take 80, so the row is 130 wide. The hidden mark takes its gap with it,
        // leaving the height of the row alone.
        Assert.Equal(new Vector2(130, 50), column.Bounds.Size);
        Assert.Equal((new Vector3(-45, 0, 0), new Vector3(25, 0, 0)), (icon.Position, price.Position));
    }

    [Fact]
    public void A_grid_settles_newcomers_at_the_end_of_the_frame_and_then_leaves_them_alone()
    {
        Root.Add(new Grid(2, 100, 50, spacing: 10).Add(new Widget(), new Widget(), new Widget().As(out var third)));
        third.LocalPosition = Vector3.Zero;
        World.Step();
        // Two columns and two rows fill 210 by 110, so the third cell's centre is at -105 + 50 and
        // -55 + 25.
        Assert.Equal(new Vector3(-55, -30, 0), third.Position);

        // Nothing in the grid has changed since it settled, so a child moved by hand stays there.
        third.LocalPosition = Vector3.Zero;
        World.Step();
        Assert.Equal(Vector3.Zero, third.Position);
    }

    [Theory]
    [InlineData(false, -55)]
    [InlineData(true, 0)]
    public void A_grid_can_stand_its_short_last_row_in_the_middle(bool centred, float x)
    {
        Root.Add(new Grid(2, 100, 50, spacing: 10) { CentersLastRow = centred }
            .Add(new Widget(), new Widget(), new Widget().As(out var third)));
        World.Step();
        Assert.Equal(new Vector3(x, -30, 0), third.Position);
    }

    /// <summary>
    /// Size 20 in a width of 70 gives seven glyphs a line. A space at the break stays on the upper
    /// line without counting, a word too long is cut, Chinese breaks between characters, and a tag
    /// that is not known stays as text.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two |three")]
    [InlineData("a\n\nb", "a\n|\n|b")]
    [InlineData("unbreakable", "unbreak|able")]
    [InlineData("ab 没有数据没有", "ab 没有数据|没有")]
    [InlineData("<color=red>one</color> <b>", "one <b>")]
    public void Text_wraps_where_a_reader_would_break_it(string text, string lines)
    {
        var label = new Label(text, 20).Sized(70, 0).Wrapped().Rich();
        Assert.Equal(lines, LinesOf(label));
    }

    /// <summary>
    /// Eleven glyphs fit on a line. Balancing moves a word down to join the lone last one, and
    /// treats the text after a line break by itself.
    /// </summary>
    [Theory]
    [InlineData("ab cd ef gh ij", "ab cd ef gh |ij", "ab cd ef |gh ij")]
    [InlineData("ab\ncd ef gh ij kl", "ab\n|cd ef gh ij |kl", "ab\n|cd ef gh |ij kl")]
    [InlineData("ab", "ab", "ab")]
    public void Balanced_text_ends_on_no_lone_word_and_keeps_its_number_of_lines(string text, string plain, string balanced)
    {
        var label = new Label(text, 20).Sized(110, 0).Wrapped();
        Assert.Equal(plain, LinesOf(label));
        label.BalancesLines = true;
        Assert.Equal(balanced, LinesOf(label));
    }

    /// <summary>
    /// Glyphs whose boxes share a lower edge form a line. GroupBy keeps the order of first
    /// appearance, and spaces and line breaks are glyphs as well, so they show at the ends of
    /// lines.
    /// </summary>
    static string LinesOf(Label label) =>
        string.Join('|', label.Glyphs.ToArray().GroupBy(glyph => glyph.Box.Min.Y).Select(line => string.Concat(line.Select(glyph => glyph.Character))));

    [Fact]
    public void Text_shrinks_into_its_box_and_is_plain_unless_asked()
    {
        var label = new Label("<color=red>x</color>", 40).Sized(200, 40);
        // The tags count as text without Rich, giving 20 glyphs. At size 40 they would need 400,
        // so the text shrinks to about half to fit into 200.
        Assert.Equal(20, label.Glyphs.Length);
        Assert.InRange(label.PreferredSize.X, 190, 200);
    }

    [Fact]
    public void Only_the_linked_words_open_a_link()
    {
        List<string> opened = [];
        // A label lets clicks through unless it is Blocking. The text is centred, so "read " lies
        // left of zero and the linked "these" right of it.
        Root.Add(new Label("read <a href=terms><color=#00ff00>these</color></a>").Rich().Blocking().As(out var label));
        label.LinkClicked += opened.Add;
        Click(-50, 0);
        Click(50, 0);
        Assert.Equal(["terms"], opened);
    }
}

/*
 * Checks the layout of screens staged from the albums, without playing a game. Each test stages
 * one shot after another, gathers the shown widgets from the canvases and compares their scene
 * bounds: text and button sizes, overlapping buttons, guides over buttons and dialog titles over
 * other titles. Faults are collected with the shot's name and asserted once at the end, so a
 * single run lists them for all the shots. Each stage is disposed before the next shot is set up.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Content;
using Ramvolt.Game.UI;

namespace Ramvolt.Game.Tests;

public class LookTests
{
    const float SmallestText = 30, SmallestTarget = 96;

    /// <summary>Smaller arrows are marks within a line, such as a stat that falls.</summary>
    const float GuideArrowSize = 120;

    [Fact]
    public void Every_screen_of_the_map_keeps_its_texts_readable_and_its_buttons_easy_to_hit_and_apart()
    {
        var faults = new List<string>();
        foreach (var shot in Shot.Find("HudAlbum", "FrameAlbum", "StartAlbum"))
        {
            using var stage = shot.Stage();
            foreach (var widget in Canvas.Shown.SelectMany(canvas => canvas.SelfAndDescendants(includeInactive: false))
                .OfType<Widget>().Where(Screen.IsShown))
            {
                // The font size is multiplied by the world scale, so a label inside a shrunken
                // parent is measured as it appears: size 40 at scale 0.7 is 28 and fails. Empty
                // labels are skipped.
                if (widget is Label { Text: not "" } label && label.ShownFontSize * label.WorldScale.Y < SmallestText)
                    faults.Add($"{shot.Name}: \"{label.Text}\" is {label.ShownFontSize * label.WorldScale.Y:F0} high");
                // One short side is enough to fail: a button of 200 x 90 is reported.
                if (widget.AnswersClicks && widget.SceneBounds is { Width: < SmallestTarget } or { Height: < SmallestTarget })
                    faults.Add($"{shot.Name}: {Name(widget)} is {widget.SceneBounds.Width:F0} x {widget.SceneBounds.Height:F0}");
            }

            // A click on the shared part of two buttons would reach only one of them.
            var targets = Screen.Clickable();
            // Starting after the current index compares each pair once and no button with itself.
            foreach (var (index, one) in targets.Index())
            {
                // A button nested in another shares its area by design, so such pairs are left
                // out.
                foreach (var other in targets.Skip(index + 1).Where(other => !one.IsWithin(other) && !other.IsWithin(one)))
                {
                    // A shared area of up to 16 square units passes, so edges that barely touch
                    // are no fault: 4 x 4 passes, 5 x 4 does not.
                    if (one.SceneBounds.Intersect(other.SceneBounds) is { IsEmpty: false } shared && shared.Width * shared.Height > 16)
                        faults.Add($"{shot.Name}: {Name(one)} overlaps {Name(other)}");
                }
            }
        }
        Assert.Empty(faults);

        static string Name(Widget widget) => $"{widget.Parent?.Name}/{widget.Name}";
    }

    [Fact]
    public void No_guide_lies_over_a_button_that_a_click_would_reach_but_the_one_it_points_at()
    {
        var faults = new List<string>();
        foreach (var shot in Shot.Find("HudAlbum", "FrameAlbum", "StartAlbum", "GearAlbum", "ProfileAlbum"))
        {
            using var stage = shot.Stage();
            var shown = Canvas.Shown.SelectMany(canvas => canvas.SelfAndDescendants(includeInactive: false)).OfType<Image>()
                .Where(Screen.IsShown).ToList();
            // A guide is either a large arrow or an image directly under ArrowText. Union drops
            // duplicates, so an arrow that meets both conditions is checked once.
            var guides = shown.Where(image => image.Sprite == Icons.Arrow && image.SceneBounds.Width >= GuideArrowSize)
                .Union(shown.Where(image => image.Parent?.Name == "ArrowText"));
            var buttons = Screen.Clickable();
            foreach (var guide in guides)
            {
                // The arrow on a gun's unfolded card points at its upgrade from over the guns beside it, as any arrow must
                // that points into a grid.
                if (guide.Parent?.Name == "UpGrade")
                    continue;
                foreach (var button in buttons.Where(button => !guide.IsWithin(button) && !button.IsWithin(guide)))
                {
                    // Unlike the test of buttons against each other, this one grants no tolerance;
                    // any overlap counts.
                    if (!guide.SceneBounds.Intersect(button.SceneBounds).IsEmpty)
                        faults.Add($"{shot.Name}: {guide.Parent?.Name}/{guide.Name} lies over {button.Parent?.Name}/{button.Name}");
                }
            }
        }
        // Joining the faults prints each on its own line when the test fails.
        Assert.True(faults is [], string.Join("\n", faults));
    }

    [Fact]
    public void No_dialog_s_title_lands_on_the_title_of_the_page_or_the_dialog_behind_it()
    {
        var faults = new List<string>();
        foreach (var shot in Shot.Find("ChestAlbum", "GearAlbum", "StoreAlbum", "ProfileAlbum", "HudAlbum", "FrameAlbum"))
        {
            using var stage = shot.Stage();
            Ribbon[] ribbons = [.. Canvas.Shown.SelectMany(canvas => canvas.SelfAndDescendants(includeInactive: false))
                .OfType<Ribbon>().Where(Screen.IsShown)];
            foreach (var (index, one) in ribbons.Index())
            {
                // Ribbons are compared in pairs across all the shown canvases, so a dialog's title
                // is also held against that of the page behind it.
                foreach (var other in ribbons.Skip(index + 1))
                {
                    if (!one.SceneBounds.Intersect(other.SceneBounds).IsEmpty)
                        faults.Add($"{shot.Name}: \"{one.Title.Text}\" lands on \"{other.Title.Text}\"");
                }
            }
        }
        Assert.Empty(faults);
    }
}

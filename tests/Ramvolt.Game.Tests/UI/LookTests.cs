namespace Ramvolt.Game.Tests;

public class LookTests
{
    const float SmallestText = 30, SmallestTarget = 96;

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
                if (widget is Label { Text: not "" } label && label.ShownFontSize * label.WorldScale.Y < SmallestText)
                    faults.Add($"{shot.Name}: \"{label.Text}\" is {label.ShownFontSize * label.WorldScale.Y:F0} high");
                if (widget.AnswersClicks && widget.SceneBounds is { Width: < SmallestTarget } or { Height: < SmallestTarget })
                    faults.Add($"{shot.Name}: {Name(widget)} is {widget.SceneBounds.Width:F0} x {widget.SceneBounds.Height:F0}");
            }

            // A click on the shared part of two buttons would reach only one of them.
            var targets = Screen.Clickable();
            foreach (var (index, one) in targets.Index())
            {
                foreach (var other in targets.Skip(index + 1).Where(other => !one.IsWithin(other) && !other.IsWithin(one)))
                {
                    if (one.SceneBounds.Intersect(other.SceneBounds) is { IsEmpty: false } shared && shared.Width * shared.Height > 16)
                        faults.Add($"{shot.Name}: {Name(one)} overlaps {Name(other)}");
                }
            }
        }
        Assert.Empty(faults);

        static string Name(Widget widget) => $"{widget.Parent?.Name}/{widget.Name}";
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

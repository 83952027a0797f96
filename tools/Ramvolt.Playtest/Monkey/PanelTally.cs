namespace Ramvolt.Playtest;

/// <summary>
/// Which panels the monkey saw open, and which dialogs it saw open over another, counted each time they came up. It
/// tells which flows random play really reaches, and where one dialog came up over another.
/// </summary>
public sealed class PanelTally
{
    readonly SortedDictionary<string, int> opened = new(StringComparer.Ordinal);
    readonly SortedDictionary<string, (int Times, double FirstMinute)> stacked = new(StringComparer.Ordinal);
    HashSet<string> shownBefore = [];
    HashSet<string> stacksBefore = [];

    /// <summary>Looks at what is on screen in this frame.</summary>
    public void Look(double minute)
    {
        var shown = new HashSet<string>(StringComparer.Ordinal);
        var stacks = new HashSet<string>(StringComparer.Ordinal);
        string? below = null;
        foreach (var layer in UIManager.Instance.canvasList)
        {
            bool isDialogLayer = layer.Name == nameof(PanelLayerType.Dialog);
            foreach (var root in layer.Children)
            {
                if (!root.ActiveSelf || root.Get<BasePanel>() is not { } panel)
                    continue;
                string name = panel.panelType.ToString();
                if (shown.Add(name) && !shownBefore.Contains(name))
                    opened[name] = opened.GetValueOrDefault(name) + 1;
                if (!isDialogLayer)
                    continue;
                if (below is not null)
                {
                    string stack = $"{name} over {below}";
                    if (stacks.Add(stack) && !stacksBefore.Contains(stack))
                    {
                        var (times, firstMinute) = stacked.GetValueOrDefault(stack, (0, minute));
                        stacked[stack] = (times + 1, firstMinute);
                    }
                }
                below = name;
            }
        }
        (shownBefore, stacksBefore) = (shown, stacks);
    }

    /// <summary>A line of panels opened, then a line for each dialog seen over another, with when it was first seen.</summary>
    public override string ToString() =>
        $"opened {string.Join(' ', opened.Select(count => $"{count.Key}={count.Value}"))}"
        + string.Concat(stacked.Select(stack =>
            $"\nstacked {stack.Key}={stack.Value.Times} first at {stack.Value.FirstMinute:0.00} min"));
}

using Ramvolt.Game.Data;
using Ramvolt.Game.UI;

namespace Ramvolt.Driver;

/// <summary>
/// Which panels the monkey saw open, and which dialogs it saw open over another, counted each time they came up. It
/// tells which flows random play really reaches, and where one dialog came up over another.
/// </summary>
public sealed class PanelTally
{
    readonly SortedDictionary<string, int> opened = new(StringComparer.Ordinal);
    readonly SortedDictionary<string, (int Times, double FirstMinute)> stacked = new(StringComparer.Ordinal);
    readonly SortedDictionary<string, int> done = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> doneBefore = [];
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
        LookAtTheRecord(DataMgr.playerData);
    }

    /// <summary>What the flows that no panel names have left in the record, counted each time it grows.</summary>
    void LookAtTheRecord(PlayerData player)
    {
        Count("gift_claimed", player.GiftTime);
        Count("pass_claimed", player.IsClaim.Count(claimed => claimed) + player.IsClaimPro.Count(claimed => claimed));
        Count("box_opened", player.TreasureInfos.Sum(box => box.OpenTime));
        Count("skin_owned", player.playerInfos.Count(skin => skin.IsUnlock));
        Count("vip_taken", player.isVip ? 1 : 0);
        bool isPlaying = DataMgr.gameState == GameState.Playing;
        Count("gun_trial_played", isPlaying && DataMgr.IsTryWeapon ? 1 : 0);
        Count("skin_trial_played", isPlaying && DataMgr.IstrySkin ? 1 : 0);
    }

    void Count(string what, int now)
    {
        if (doneBefore.TryGetValue(what, out int before) && now > before)
            done[what] = done.GetValueOrDefault(what) + now - before;
        doneBefore[what] = now;
    }

    /// <summary>
    /// A line of panels opened, one of what was done in the flows, then a line for each dialog seen over another, with when it
    /// was first seen.
    /// </summary>
    public override string ToString() =>
        $"opened {string.Join(' ', opened.Select(count => $"{count.Key}={count.Value}"))}"
        + $"\ndid {string.Join(' ', done.Select(count => $"{count.Key}={count.Value}"))}"
        + string.Concat(stacked.Select(stack =>
            $"\nstacked {stack.Key}={stack.Value.Times} first at {stack.Value.FirstMinute:0.00} min"));
}

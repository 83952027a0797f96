using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>Lists the turrets that can be put on an empty slot.</summary>
public sealed class UIGuardPanel : BasePanel<UIGuardPanel>
{
    public required IReadOnlyList<BuildItem> Items { get; init; }
    public required Button Close { get; init; }

    /// <summary>The slot; it says so itself, right after opening the panel.</summary>
    public Guard? guard { get; set; }

    public override void Init()
    {
        base.Init();
        Close.OnTap(Hide);
        foreach (var item in Items)
        {
            item.Select.Clicked += () =>
            {
                if (item.ISBuild)
                    item.Select.Press(() => Build(item));
                else
                    item.Select.Refuse();
            };
        }
    }

    public override void Show()
    {
        base.Show();
        UpdateMes();
    }

    public void SetGuard(Guard g) => guard = g;

    public Guard? getGuard() => guard;

    public void UpdateMes()
    {
        foreach (var item in Items)
            item.UpdateMes();
    }

    void Build(BuildItem item)
    {
        // Of two presses at once, the first has taken the slot and closed the panel.
        if (!IsShown || guard is not { info: var slot })
            return;
        if (item.isSynthetic)
            item.Unlock();
        (slot.GuardState, slot.BatteryId) = (true, item.ID);
        this.Dismiss();
        guard.Setdata(slot.Id);
        guard.SetGuardObj();
        UIMainPanel.Instance.ShowTowerTip();
        DataMgr.SavePlayerData();
    }
}

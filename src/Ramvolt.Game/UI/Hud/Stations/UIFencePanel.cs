/*
 * Sells one fence for gems. A click first checks the balance to choose between accepting and
 * refusing the press, and Buy then takes the gems, adds the fence, updates the HUD's count and
 * saves.
 */
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>Sells a fence at a fence slot.</summary>
public sealed class UIFencePanel : BasePanel<UIFencePanel>
{
    public const int Price = 10;

    public required Button Diabuild { get; init; }
    public required Button Nobuild { get; init; }

    /// <summary>The slot.</summary>
    public int id { get; set; }

    public override void Init()
    {
        base.Init();
        Nobuild.OnTap(Hide);
        Diabuild.Clicked += () =>
        {
            if (Wallet.Holds(ItemsType.gem, Price))
                Diabuild.Press(Buy);
            else
                Diabuild.Refuse();
        };
    }

    public void SetId(int Id) => id = Id;

    static void Buy()
    {
        // The spending itself decides, not the earlier check at the click; if it fails, no fence
        // is granted.
        if (!Wallet.TrySpend(ItemsType.gem, Price))
            return;
        Player.FenceNum = RewardGrants.Plus(Player.FenceNum, 1);
        UIHomePanel.Instance.UpdateFenceNum();
        DataMgr.SavePlayerData();
    }
}

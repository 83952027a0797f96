using Ramvolt.Game.Content;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>Selling a locked gun, in the backpack or at a trial station.</summary>
public static class WeaponSale
{
    public static void ShowPrice(PriceButton button, WeaponInfo gun)
    {
        button.PayWith = gun.IsVipOnly ? PayWith.Store : PayWith.Gems;
        button.ShowPrice(gun.Config.GemsUnlock, Wallet.Holds(ItemsType.gem, gun.Config.GemsUnlock));
        if (gun.IsVipOnly)
            (button.Icon, button.Caption.Text) = (Icons.Crown, "Vip");
    }

    /// <summary>Takes the gems, or else opens the dialog that can help: the VIP offer, or the way to more gems.</summary>
    /// <param name="gun">A locked one.</param>
    /// <param name="review">Runs when that dialog may have changed what the player has.</param>
    /// <param name="panelsToClose">What would stand between him and the shop.</param>
    public static bool TryUnlock(WeaponInfo gun, Action review, params PanelType[] panelsToClose)
    {
        if (gun.IsVipOnly)
        {
            UIManager.Instance.ShowPanel(PanelType.UIVipPanel, review);
            return false;
        }
        if (!UINotenoughPanel.TrySpend((int)gun.Config.GemsUnlock, review, panelsToClose))
            return false;
        gun.IsUnLock = true;
        Wallet.Refresh();
        return true;
    }
}

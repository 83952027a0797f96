/*
 * Puts one upgrade on the defeat panel and sells it. CheckUpMes picks the upgrade, and one of the
 * two Suggest methods fills the row and stores in use what a click shall do. The click passes
 * through Press to Buy or Unlock, and a completed sale ends in Sold, which saves and swaps the
 * button for a tick. CheckUpMes must run before the row can do anything.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Publisher;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>The one upgrade suggested after a defeat: the first stat that can rise, or else the best gun within reach.</summary>
public sealed class FailOffer : Widget
{
    readonly UpgradeRow row = new("FailUse", Dialog.InnerWidth, Palette.Tile);
    readonly Image tick = Kit.Icon(Icons.Tick, 120);
    /// <summary>
    /// Replaced by each suggestion, while the click handler is added just once, in the constructor.
    /// Adding a handler per suggestion would run old purchases as well.
    /// </summary>
    Action? use;

    public FailOffer() : base("Offer")
    {
        row.Pin(Anchor.Top).Add(tick.CenterOn(Anchor.Right, -168, 6));
        this.Sized(Dialog.InnerWidth, UpgradeRow.Height + Kit.Gap).Add(row);
        row.Button.Clicked += () => use?.Invoke();
    }

    static PlayerData Player => DataMgr.playerData;

    public void CheckUpMes()
    {
        SetActive(true);
        // Undoes the tick that a sale at an earlier defeat may have left.
        ShowSold(false);
        if (GunnerStat.All.FirstOrDefault(stat => stat.Next is not null) is { } stat)
            Suggest(stat, stat.Price(mayOfferAd: true).GetValueOrDefault());
        else if (Player.WeaponInfos.FindLast(IsWithinReach) is { } gun)
            Suggest(gun, WeaponConfig.list[gun.Id]);
        else
            SetActive(false);

        // IsUnLock means that the player already has the gun, so it rules the gun out here.
        static bool IsWithinReach(WeaponInfo gun) => !gun.IsUnLock && (int)WeaponConfig.list[gun.Id].UnlockLv <= Player.Level;
    }

    void Suggest(GunnerStat stat, UpgradePrice price)
    {
        row.Show(stat, price);
        use = () =>
        {
            // Only a lack of coins is refused on the spot. A lack of gems goes on to Buy, which
            // asks for gems.
            if (price is { PayWith: PayWith.Coins, IsAffordable: false })
                row.Button.Refuse();
            else
                Press(() => Buy(stat, price));
        };
    }

    void Suggest(WeaponInfo gun, Class_WeaponConfig config)
    {
        var price = new UpgradePrice(PayWith.Gems, (int)config.GemsUnlock);
        row.Show(Pictures.Gun(gun.Id), config.Name, "UnLock", price);
        if (gun.IsVipOnly)
        {
            row.Button.Caption.Text = "Vip";
            use = () => Press(() => UIManager.Instance.ShowPanel(PanelType.UIVipPanel, CheckUpMes));
        }
        else
        {
            use = () => Press(() => Unlock(gun, price));
        }
    }

    // Nothing is sold if one of the panel's other buttons was pressed just before.
    void Press(Action buy) => row.Button.Press(() =>
    {
        if (UIFailPanel.Instance.IsShown && !DataMgr.IsPause)
            buy();
    });

    void Buy(GunnerStat stat, UpgradePrice price)
    {
        // An ad raises the stat through RaiseForAd, and only as the ad's reward; coins and gems
        // are taken first and go through Raise. Coins that fall short at this point change
        // nothing.
        if (price.PayWith == PayWith.Ad)
            ShowAdsEvent.ForReward(stat.Placement, () => Raise(stat.RaiseForAd));
        else if (price.TryPay())
            Raise(stat.Raise);
        else if (price.PayWith == PayWith.Gems)
            UIFailPanel.Instance.AskForGems();

        void Raise(Action raise)
        {
            raise();
            row.Show(stat, price);
            Sold();
            // Reads the level after the raise, so the new level is the one reported.
            stat.Report(stat.Level);
        }
    }

    void Unlock(WeaponInfo gun, UpgradePrice price)
    {
        if (!price.TryPay())
        {
            UIFailPanel.Instance.AskForGems();
            // Leaves before the gun is marked, so a failed payment unlocks nothing.
            return;
        }
        gun.IsUnLock = true;
        Sold();
        Analytics.WeaponUnlocked(gun.Id);
    }

    // The row stays, or the panel would close up and move its other buttons under the pointer.
    void ShowSold(bool isSold)
    {
        row.Button.SetActive(!isSold);
        tick.SetActive(isSold);
    }

    void Sold()
    {
        Wallet.Refresh();
        // Callers make their change before Sold, so this save holds both the payment and what it
        // bought.
        DataMgr.SavePlayerData();
        ShowSold(true);
        tick.GrowIn();
    }
}

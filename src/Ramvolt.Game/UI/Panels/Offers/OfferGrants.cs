using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>
/// What the VIP pack, the starter pack and no ads change once they are paid for, in the record, on the gunner and on the
/// screen. The shop's server-checked purchases and the offer panels' direct ones end the same way.
/// </summary>
public static class OfferGrants
{
    static PlayerData Player => DataMgr.playerData;

    /// <summary>Grants the VIP pack bought from an offer panel, and saves.</summary>
    public static void GrantVip()
    {
        Products.Grant(Player, Products.Vip);
        ShowVip();
        DataMgr.SavePlayerData();
        SayPaid();
    }

    /// <summary>Grants the starter pack bought from an offer panel, and saves.</summary>
    public static void GrantStarter()
    {
        Products.Grant(Player, Products.StarterPack);
        ShowStarter();
        DataMgr.SavePlayerData();
        SayPaid();
    }

    /// <summary>Grants no ads bought from an offer panel. Saved at once, for no save point may come before the game ends.</summary>
    public static void GrantNoAds()
    {
        Products.Grant(Player, Products.NoAds);
        DataMgr.SavePlayerData();
        SayPaid();
    }

    /// <summary>
    /// The gunner takes up the VIP gun that the record now holds. It is equipped before it is drawn, because a gun reads its
    /// level from the equipped one.
    /// </summary>
    public static void ShowVip()
    {
        Player.CurWeaponId = Products.VipWeapon;
        PlayerController.Instance.ChangeWeapon(Products.VipWeapon);
        ShowOffers();
        RefreshCounters();
    }

    /// <summary>The gunner wears the skin that the starter pack brought, and the backpack marks it.</summary>
    public static void ShowStarter()
    {
        RefreshCounters();
        PlayerController.Instance.InitPlayer(Player.CurPlayerId);
        ShowOffers();
        UIBackpackPanel.Instance.UpdateSkin(Player.CurPlayerId);
    }

    /// <summary>
    /// The map's stations and the map screen's buttons leave off offering what has been bought. The buttons stay under
    /// the dialog that sold it, and would otherwise still offer it when the dialog closes.
    /// </summary>
    static void ShowOffers()
    {
        MapManager.Instance.SetPayEnv();
        UIHomePanel.Instance.SetPayBtn();
    }

    /// <summary>The three counters of the main bar. Saves.</summary>
    static void RefreshCounters()
    {
        GameManager.Instance.CoinChange();
        GameManager.Instance.DiomandChange();
        GameManager.Instance.ADNumChange();
    }

    static void SayPaid()
    {
        UITips.Say("Pay Success");
        Log.Info("交易成功");
        EventManager.DispatchEvent(EventName.OnPlayerDataChange);
    }
}

using Ramvolt.Game.Data;
using Ramvolt.Game.UI;

namespace Ramvolt.Driver;

/// <summary>The shop and its three offers, each reached as a player reaches it.</summary>
sealed class StoreAlbum : PanelAlbum
{
    public override IEnumerable<Shot> Shots =>
    [
        Panel(nameof(UIShopPanel), game => game.Click("Shop"), Shopper),
        Panel("UIShopPanel-Gems", game => game.Click("UIMainPanel/GemBtn"), Shopper + Cooling),
        Panel("UIShopPanel-Chests", game => game.Click("UIMainPanel/GemBtn").Drag(new(0, -300), new(0, 500)), Shopper),
        Panel("UIShopPanel-Items", game => game.Click("UIMainPanel/AdBtn"), Shopper),
        Panel("UIShopPanel-Coins", game => game.Click("UIMainPanel/CoinBtn"), Shopper),
        Panel("UIShopPanel-Vip", game => game.Click("Shop"), Shopper + (save => (save.isVip, save.NoAd) = (true, true))),
        Panel(nameof(UIStarterPanel), game => game.Click("Stater"), Shopper),
        Panel(nameof(UIVipPanel), game => game.Click("Vip"), Shopper),
        Panel("UIVipPanel-Bought", _ => UIManager.Instance.ShowPanel(PanelType.UIVipPanel), Shopper + (save => save.isVip = true)),
        Panel(nameof(UIRemoveadPanel), _ => UIManager.Instance.ShowPanel(PanelType.UIRemoveadPanel), Shopper),
    ];

    /// <summary>Far enough for every tab, on the first day of the starter offer.</summary>
    static Action<PlayerData> Shopper => save =>
    {
        Saves.AtLevel(12)(save);
        (save.CoinNum, save.DiomandNum, save.AdNum) = (12840, 365, 2);
        save.IsWeaponChestFree = true;
        (save.IsTowerChestFree, save.TowerChestStartTime, save.TowerChestEndTime) = (false, Now, Now + 3 * 3600);
    };

    /// <summary>Three minutes of the free gems' cooldown are left.</summary>
    static Action<PlayerData> Cooling => save => (save.OpenGemTime, save.GemTime, save.GemADTime) = (true, Now + 180, 4);

    /// <summary>The driver's clock at the start, in the game's seconds.</summary>
    static long Now => new DriverOptions().Now.ToUnixTimeSeconds();
}

using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>Selling skins and putting them on, in the backpack or before a level.</summary>
public static class Wardrobe
{
    static readonly string[] Titles = ["Recruit", "Sheriff", "Robot", "Ninja", "Champion", "Explorer"];

    static PlayerData Player => DataMgr.playerData;

    public static string TitleOf(int id) => Titles[id - 1];

    public static bool Owns(int id) => Player.playerInfos.Exists(skin => skin.id == id && skin.IsUnlock);

    /// <summary>Puts the skin on the showcase, with its title and what it adds.</summary>
    public static void Present(int id, ShowcaseView showcase, Label title, SkinBonusLines bonus)
    {
        var skin = PlayerConfig.list[id];
        showcase.ShowPlayer(skin.Name);
        title.Text = TitleOf(id);
        bonus.Show(skin);
    }

    public static void ShowPrice(PriceButton button, Class_PlayerConfig skin)
    {
        bool isForMoney = skin.IsGem != 0;
        button.PayWith = isForMoney ? PayWith.Store : PayWith.Gems;
        button.ShowPrice(skin.diamonds, isForMoney || Wallet.Holds(ItemsType.gem, skin.diamonds));
        if (isForMoney)
            button.Caption.Text = Format.Dollars(skin.diamonds);
    }

    /// <summary>Takes the gems and puts the skin on, or else offers the way to more gems.</summary>
    /// <param name="id">A locked skin that is sold for gems.</param>
    /// <param name="review">Runs if an ad brings some.</param>
    /// <param name="seller">The panel to close on the way to the shop.</param>
    public static bool TryUnlock(int id, Action review, PanelType seller)
    {
        if (!UINotenoughPanel.TrySpend((int)PlayerConfig.list[id].diamonds, review, PanelType.UIHomePanel, seller))
            return false;
        Player.playerInfos[id - 1].IsUnlock = true;
        Wear(id);
        return true;
    }

    public static void Wear(int id) => PlayerController.Instance.InitPlayer(Player.CurPlayerId = id);
}

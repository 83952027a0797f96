using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>Changes what the player holds, and has the main bar say so. Saving is the caller's business.</summary>
public static class Wallet
{
    public static bool Holds(ItemsType item, double price) => DataMgr.playerData.CountOf(item) >= price;

    /// <summary>
    /// Takes the price if it is there <b>now</b>: funds may have changed since a button was laid out or pressed.
    /// </summary>
    public static bool TrySpend(ItemsType item, int price)
    {
        if (price < 0 || !Holds(item, price))
            return false;
        Receive(item, -price);
        return true;
    }

    /// <summary>
    /// For a gain that shows at once. One that flies is granted to the record, then sent as a <see cref="RewardFlight"/>.
    /// </summary>
    public static void Receive(ItemsType item, int count)
    {
        DataMgr.playerData.Grant(item, count);
        Refresh();
    }

    /// <summary>Shows all three counters as the record has them.</summary>
    public static void Refresh()
    {
        var bar = UIMainPanel.Instance;
        bar.UpdateCoin();
        bar.UpdateGem();
        bar.UpdateAd();
        bar.ReviewEquitTip();
    }
}

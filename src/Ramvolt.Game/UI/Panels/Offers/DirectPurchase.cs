using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;
using VelmoraSDK = Ramvolt.Publisher.VelmoraSDK;

namespace Ramvolt.Game.UI;

/// <summary>
/// Buys an offer straight from the store, without an order on the publisher's server, and grants it on the device once the
/// store reports it paid. A failed or cancelled payment ends silently, and the player may simply try again.
/// </summary>
public static class DirectPurchase
{
    /// <param name="id">The product's row in the pricing table.</param>
    /// <param name="grant">Runs on the main thread, once, when the store reports this very product paid.</param>
    public static void Buy(int id, Action grant)
    {
        var order = new VelmoraSDK.Order(
            productId: PricingTable.list[id].itemAndID,
            devOrderCode: VelmoraApp.GenerateOrderNo(),
            user: DataMgr.playerData.UserName);
        VelmoraApp.Pay(order, new OnPayListener(OnPayed, onError: null));

        // On the plugin's thread: only the order, which is complete and never changes, is read here.
        void OnPayed(string orderCode, string productId)
        {
            Log.Info($"productId = {productId}           order.productId = {order.productId}");
            if (productId == order.productId)
                EventManager.Dispatch(() => grant());
        }
    }
}

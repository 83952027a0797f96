using System.Globalization;
using Ramvolt.Game.Core;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;
using VelmoraSDK = Ramvolt.Publisher.VelmoraSDK;

namespace Ramvolt.Game.Data;

/// <summary>
/// Buying with the publisher's check. An order is pending in the player's record from before the store opens until the
/// server confirms or refuses it, so a product that was paid for is granted exactly once, if need be at the next start.
/// </summary>
public static class Purchases
{
    static List<Network.Order> Pending => DataMgr.playerData.orders;

    extension(DataMgr)
    {
        /// <summary>Starts buying row <paramref name="id"/> of the pricing table.</summary>
        /// <param name="_invok">Runs after the grant. A purchase that does not complete reports nothing.</param>
        public static void Pay(int id, Action? _invok = null)
        {
            var order = NewOrder(id);
            DataMgr.AddOrder(order);
            // Saved before the store opens, so a crash after payment cannot lose the order.
            DataMgr.SavePlayerData();
            DataMgr.network.NewPayOrder(order, (isRegistered, _) =>
            {
                if (isRegistered)
                    OpenStore(order, _invok);
            });
        }

        /// <summary>Settles the orders that an earlier run left pending. One that the server says nothing about stays.</summary>
        public static void CheckOrder()
        {
            // A copy, so that an answer may settle its order whenever it comes.
            foreach (var order in Pending.ToArray())
            {
                DataMgr.network.CheckPayOrder(order, (isPaid, reply) =>
                {
                    if (isPaid)
                        Settle(order);
                    else if (reply.Int("errorcode") == ErrorCode.Fail && Pending.Remove(order))
                        DataMgr.SavePlayerData();
                });
            }
        }

        public static void AddOrder(Network.Order fwOrder) => Pending.Add(fwOrder);

        public static void SendProduct(Network.Order order) => DataMgr.PayMes(order.libaoid);

        /// <summary>Grants the product with that pricing id, and saves.</summary>
        public static void PayMes(string id)
        {
            // At error level, because only errors reach the publisher's log service.
            Log.Error(id);
            if (int.TryParse(id, CultureInfo.InvariantCulture, out int product))
                Products.Grant(DataMgr.playerData, product);
            DataMgr.SavePlayerData();
        }
    }

    static Network.Order NewOrder(int id) => new()
    {
        scode = DataMgr.network.userdata.scode,
        username = GetSDKinfo.useName is "" ? DataMgr.playerData.uid : GetSDKinfo.useName,
        setup = Network.GetCurTime(),
        order = VelmoraApp.GenerateOrderNo(),
        version = Host.Current.Device.AppVersion,
        channel = GetSDKinfo.chanel,
        openid = GetSDKinfo.adid,
        proid = PricingTable.list[id].itemAndID,
        libaoid = id.ToString(CultureInfo.InvariantCulture),
    };

    static void OpenStore(Network.Order order, Action? granted)
    {
        var purchase = new VelmoraSDK.Order(order.proid, order.order, serverName: order.scode, user: order.username);
        VelmoraApp.Pay(purchase, new OnPayListener(OnPayed, onError: null));

        void OnPayed(string orderCode, string productId)
        {
            if (productId == order.proid)
                EventManager.Dispatch(() => Confirm(order, orderCode, granted));
        }
    }

    static void Confirm(Network.Order order, string orderCode, Action? granted)
    {
        var receipt = new Network.Order
        {
            order = orderCode,
            proid = order.proid,
            openid = GetSDKinfo.adid,
            username = order.username,
        };
        DataMgr.network.CheckPayOrder(receipt, (isPaid, _) =>
        {
            if (isPaid)
                EventManager.Dispatch(() => Complete(order, granted));
        });
    }

    static void Complete(Network.Order order, Action? granted)
    {
        if (!Settle(order))
            return;
        Tips.Say("Pay Success");
        Log.Info("交易成功");
        EventManager.DispatchEvent(EventName.OnPlayerDataChange);
        granted?.Invoke();
    }

    /// <summary>Grants the order unless that has been done. One save holds both its removal and its goods.</summary>
    static bool Settle(Network.Order order)
    {
        if (!Pending.Remove(order))
            return false;
        DataMgr.SendProduct(order);
        return true;
    }
}

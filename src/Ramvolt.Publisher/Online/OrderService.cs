using System.Text.Json.Nodes;
using Ramvolt.Publisher.VelmoraFW;
using static Ramvolt.Publisher.Sender;

namespace Ramvolt.Publisher;

/// <summary>Purchase orders on the publisher's servers. A failure is told by the "errorcode" of the callback's object.</summary>
public static class OrderService
{
    extension(Network network)
    {
        /// <summary>Registers an order before the store opens. A number that was used before fails with Resubmit.</summary>
        public void NewPayOrder(Network.Order order, Action<bool, JsonObject> callback) =>
            Submit(network, Config.addorder, order, Network.error_msg(ErrorCode.Resubmit, "重复提交订单  请重新生成订单号再试"), callback);

        /// <summary>Asks whether an order was paid. Fail is the server's no; NoNetwork leaves the question open.</summary>
        public void CheckPayOrder(Network.Order order, Action<bool, JsonObject> callback) =>
            Submit(network, Config.checkorder, order, Network.error_msg(ErrorCode.Fail, "订单不存在"), callback);
    }

    static void Submit(
        Network network, string address, Network.Order order, JsonObject refusal, Action<bool, JsonObject> callback)
    {
        var form = new Form
        {
            ["ext"] = order,
            ["pkg"] = Device.AppId,
            ["ver"] = Device.AppVersion,
            ["pid"] = Device.PlatformName,
        };
        network.Ask(new Request(address, form) { Retries = 15 }, callback, reply => reply.Code switch
        {
            1 => callback.With(true, reply),
            -1 => callback.With(false, refusal),
            _ => null,
        });
    }
}

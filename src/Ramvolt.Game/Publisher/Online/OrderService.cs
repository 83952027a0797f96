using System.Text.Json.Nodes;
using Ramvolt.Game.VelmoraFW;

namespace Ramvolt.Game.Publisher;

/// <summary>Purchase orders on the publisher's servers. A failure is told by the "errorcode" of the callback's object.</summary>
public static class OrderService
{
    extension(Network network)
    {
        /// <summary>Registers an order before the store opens. A number that was used before fails with Resubmit.</summary>
        public void NewPayOrder(Network.Order order, Action<bool, JsonObject> callback) =>
            Ask(network, Config.addorder, order, Network.error_msg(ErrorCode.Resubmit, "重复提交订单  请重新生成订单号再试"), callback);

        /// <summary>Asks whether an order was paid. Fail is the server's no; NoNetwork leaves the question open.</summary>
        public void CheckPayOrder(Network.Order order, Action<bool, JsonObject> callback) =>
            Ask(network, Config.checkorder, order, Network.error_msg(ErrorCode.Fail, "订单不存在"), callback);
    }

    static void Ask(Network network, string address, Network.Order order, JsonObject refusal, Action<bool, JsonObject> callback)
    {
        var device = Host.Current.Device;
        var form = new Form
        {
            ["ext"] = order,
            ["pkg"] = device.AppId,
            ["ver"] = device.AppVersion,
            ["pid"] = device.PlatformName,
        };
        network.Send(
            new Request(address, form) { Retries = 15 },
            reply => reply.Code switch
            {
                1 => callback.With(true, reply),
                -1 => callback.With(false, refusal),
                _ => null,
            },
            _ => callback(false, Network.error_msg(ErrorCode.NoNetwork)));
    }
}

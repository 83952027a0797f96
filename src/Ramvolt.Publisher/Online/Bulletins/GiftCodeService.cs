/*
 * Redeems a gift code for the player in Account, whose scode and uid come from Login_Server, and
 * turns the server's codes into the framework's errors.
 */
using System.Text.Json.Nodes;
using Ramvolt.Publisher.VelmoraFW;
using static Ramvolt.Publisher.Sender;

namespace Ramvolt.Publisher;

public static class GiftCodeService
{
    /// <summary>Redeems a gift code. One that was used fails with Ban, an unknown one with NotExist.</summary>
    public static void LibaoCard(this Network network, string card_code, Action<bool, JsonObject> callback)
    {
        // The current time serves as the request's id. It is formatted once, culture-free, because
        // the echoed "cid" is compared with it as text.
        string requestId = FormattableString.Invariant($"{Network.GetCurTime()}");
        var form = new Form
        {
            ["scode"] = Account.scode,
            ["userid"] = Account.uid,
            ["mac"] = Account.username,
            ["code"] = card_code,
            ["pid"] = Device.PlatformId,
            ["cid"] = requestId,
        };
        // Code 1 counts as success only with this request's own "cid"; with another or none it
        // fails as a repeated request.
        network.Ask(new Request(Config.card_use, form), callback, reply => reply.Code switch
        {
            1 when reply.TextOrNull("cid") == requestId => callback.With(true, reply),
            1 => callback.Failing(ErrorCode.Fail, "重复请求"),
            -2 => callback.Failing(ErrorCode.Ban, "礼包码已使用或限制使用"),
            -4 => callback.Failing(ErrorCode.NotExist, "礼包码不存在"),
            _ => null,
        });
    }
}

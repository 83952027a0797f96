using System.Globalization;
using System.Text.Json.Nodes;
using Ramvolt.Publisher.VelmoraFW;
using static Ramvolt.Publisher.Sender;

namespace Ramvolt.Publisher;

/// <summary>What the publisher hears from this device: that it started, its errors, and a game-master code.</summary>
public static class ReportService
{
    extension(Network network)
    {
        /// <summary>Sends the start-up report. Nobody hears of a failure.</summary>
        public void GameInit() => network.Send(new Request(Config.sdkUrl, DeviceForm()), reply =>
        {
            if (reply.Code != ErrorCode.OK)
                return null;
            var state = network.gameInitState = ReadState(reply);
            return network.gameInitCallback?.With(state);
        });

        /// <summary>Answers at once if the report has been answered. Until then, only the last to ask is remembered.</summary>
        public void GetGameInitState(Action<Network.GameInitState> callback)
        {
            if (network.gameInitState is { } state)
                callback(state);
            else
                network.gameInitCallback = callback;
        }

        public void SendErrorLog(string log)
        {
            var form = new Form(AppForm())
            {
                ["pname"] = Device.AppId,
                ["pkgver"] = Device.AppVersion,
                ["log"] = log,
                ["scode"] = network.userdata.scode,
                ["sid"] = network.userdata.uid,
                ["adid"] = network.userdata.username,
            };
            network.Send(new Request(Config.log, form), _ => null);
        }

        /// <summary>Asks whether a game-master code is good. Only a clear yes or no to this very request is passed on.</summary>
        public void GMEntry(string code, Action<bool> callback)
        {
            var request = new Request(Config.gmurl, new Form(DeviceForm()) { ["code"] = code });
            string stamp = request.Time.ToString(CultureInfo.InvariantCulture);
            request.Fields["t"] = stamp;
            network.Send(request, reply =>
                reply.TextOrNull("t") == stamp && reply.Code is 1 or -1 ? callback.With(reply.Code == 1) : null);
        }
    }

    static Form AppForm() => new() { ["pid"] = Device.PlatformId, ["sdk"] = Network.SdkNumber, ["ver"] = Device.AppVersion };

    static Form DeviceForm() => new(AppForm())
    {
        ["pkg"] = Device.AppId,
        ["locale"] = Network.GetLocale(),
        ["os"] = Device.OperatingSystem,
        ["device"] = Device.Model,
    };

    /// <summary>Every member is optional. "otpion1" is how the server spells it.</summary>
    static Network.GameInitState ReadState(JsonObject reply)
    {
        bool needUpdate = reply.NumberOrNull<int>("update") == 1;
        string? storeId = needUpdate ? reply.TextOrNull("storeid") : null;
        int? level = storeId is null ? null : reply.NumberOrNull<int>("level");
        return new(options1: reply.NumberOrNull<int>("otpion1") == 1, needUpdate, storeId ?? "", level ?? 0);
    }
}

using System.Text.Json.Nodes;

namespace Ramvolt.Publisher;

/// <summary>
/// The online framework's one client. It holds what its services remember; the services themselves extend it from files of
/// their own, such as <see cref="OrderService"/>.
/// </summary>
public sealed class Network : SignedClient
{
    /// <summary>The number by which the servers know this framework.</summary>
    public const string SdkNumber = "2";

    public static Network instance { get; private set; } = new();

    public static VlmFW FW => GetVlmFW();

    public override int Timeout => VlmFWSettings.Instance.网络模块默认超时秒数;

    public override ClientHost Runner => FW;

    public string token { get; internal set; } = "";

    public UserData userdata { get; } = new();

    /// <summary>The game servers; null until they have been fetched.</summary>
    public JsonArray? server_list { get; internal set; }

    /// <summary>The newer versions of the app, as last heard.</summary>
    public JsonArray verlist { get; internal set; } = [];

    public long cursertime => Clock.Now;

    public long day_end => Clock.DayEnd;

    public long day_end_last => Clock.LastDayEnd;

    public long week_end => Clock.WeekEnd;

    public long week_end_last => Clock.LastWeekEnd;

    public long month_end => Clock.MonthEnd;

    /// <summary>Null until the start-up report has been answered.</summary>
    public GameInitState? gameInitState { get; internal set; }

    public bool needUpdate => gameInitState?.needUpdate ?? false;

    public string storeid => gameInitState?.storeid ?? "";

    public int updatelevel => gameInitState?.updatelevel ?? 0;

    internal Action<GameInitState>? gameInitCallback { get; set; }

    /// <summary>The level configs that are held, by mode.</summary>
    internal Dictionary<string, JsonObject> dicLevelData { get; } = [];

    /// <summary>When level data was last fetched, by <see cref="GetCurTime"/>.</summary>
    internal long lastGetLevelTime { get; set; }

    /// <summary>The server's stamp on that level data.</summary>
    internal long lastGetLevelCacheTime { get; set; }

    /// <summary>The ranking pages that have been delivered, merged by ranking.</summary>
    internal Dictionary<string, VelmoraFW.PMData> tempRankData { get; } = [];

    /// <summary>When each cached ranking page was last fetched in this run, by <see cref="GetCurTime"/>.</summary>
    internal Dictionary<string, long> pmCacheTime { get; } = [];

    internal override string Key => VelmoraFW.Config.Key;

    internal override bool ReportsBadCache => true;

    public static void onAfterSceneLoad()
    {
        GetVlmFW();
        instance.GameInit();
    }

    public static VlmFW GetVlmFW() => ClientHost.Ensure<VlmFW>();

    public static string GetLocale() => Host.Current.Device.Country;

    /// <summary>The device clock in whole seconds, on which every feature timer runs.</summary>
    public static long GetCurTime() => (Host.Current.Clock.GetLocalNow().Ticks - VelmoraFW.Tool.LocalEpoch.Ticks) / TimeSpan.TicksPerSecond;

    public static void Reset() => instance = new();

    /// <summary>The account with the publisher. It lasts for the run, and is empty until a login.</summary>
    public sealed class UserData : IHoldsSecrets
    {
        public string sid = "", scode = "", username = "", pwd = "", kf = "", country = "", continent = "", channel = "";

        // The player on the game server that the account logged in to.
        public string serip = "", paramsip = "", nickname = "", uid = "";
        public int icon, iconk;

        // The cloud save.
        public string secret = "", savepwd = "";
        public int savever;

        public void ForgetSecrets()
        {
            username = username == pwd ? "" : username;
            pwd = secret = savepwd = "";
        }
    }

    /// <summary>A file that is published beside the app.</summary>
    public sealed record UpdateList(int ver, string abname);

    /// <summary>How far an update has come. <paramref name="index"/> counts the files from 1.</summary>
    public sealed record DownloadData(int index, int FileCount, string ABName, long Downloaded, long Total);

    /// <summary>What the publisher answers to the start-up report.</summary>
    public sealed record GameInitState(bool options1, bool needUpdate, string storeid, int updatelevel);

    /// <summary>A purchase as the order server sees it, and as the player record keeps it while it is pending.</summary>
    public sealed record Order
    {
        public string sdk { get; init; } = SdkNumber;

        public string scode { get; init; } = "scode";

        public string username { get; init; } = "username";

        /// <summary>When it was made, by <see cref="GetCurTime"/>.</summary>
        public long setup { get; init; }

        public string channel { get; init; } = "channel";

        public string version { get; init; } = "1.0.0";

        /// <summary>The order's number.</summary>
        public string order { get; init; } = "订单号";

        /// <summary>The advertising id.</summary>
        public string openid { get; init; } = "";

        /// <summary>The product's id in the pricing table.</summary>
        public string libaoid { get; init; } = "0";

        /// <summary>The product's id in the store.</summary>
        public string proid { get; init; } = "";

        public override string ToString() =>
            FormattableString.Invariant(
                $"{sdk}||{scode}||{username}||{setup}||{channel}||{version}||{order}||{openid}||{libaoid}||{proid}");
    }
}

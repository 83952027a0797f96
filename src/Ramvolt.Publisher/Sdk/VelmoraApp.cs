/*
 * Wraps the plugin's methods, which are called by name, in typed ones that all go through Call.
 * Orders, configurations and cash-out data cross as JSON, and a listener is handed over as the
 * last argument to take the answer. The class also holds the player's userdata, which SdkServices
 * puts into its requests, and exposes the SDK client's clock, which GetServerTime sets from the
 * server's reply.
 */
using System.Text.Json;
using static System.FormattableString;

namespace Ramvolt.Publisher;

/// <summary>
/// The game's only way into the publisher's plugin. Every call returns at once; results come later, through a
/// <see cref="PluginListener"/>. The SDK's HTTP services are in <see cref="SdkServices"/>.
/// </summary>
public static class VelmoraApp
{
    /// <summary>
    /// Reset swaps in a new object, so a reference kept from before no longer shows the current
    /// player.
    /// </summary>
    public static VelmoraSDK.UserData userdata { get; private set; } = new();

    /// <summary>
    /// Forwards to the SDK client's clock both ways, so a write here also moves the time that
    /// UploadPM compares a period's end with.
    /// </summary>
    public static long cursertime
    {
        get => Clock.Now;
        set => Clock.Now = value;
    }

    public static long day_end => Clock.DayEnd;

    public static long day_end_last => Clock.LastDayEnd;

    public static long week_end => Clock.WeekEnd;

    public static long week_end_last => Clock.LastWeekEnd;

    public static long month_end => Clock.MonthEnd;

    static ServerClock Clock => VelmoraSDK.Http.instance.Clock;

    public static void Reset() => userdata = new();

    /// <summary>
    /// Asks Network, whereas cursertime reads the SDK client's clock, so the two need not agree.
    /// </summary>
    public static long GetCurTime() => Network.GetCurTime();

    public static string GetLocale() => Network.GetLocale();

    public static string GetAndroidId() => Host.Current.Device.UniqueId;

    /// <summary>
    /// Joins the local time in ticks and a random number without padding, so the length varies:
    /// ticks 638000000000000000 and 42 give "63800000000000000042".
    /// </summary>
    public static string GenerateOrderNo() => Invariant($"{Host.Current.Clock.GetLocalNow().Ticks}{Rng.Range(0, 9999)}");

    // Start-up

    /// <summary>Asks where the install came from. The listener gets the network's name normalised.</summary>
    public static void GetInitState(SDKCallbackListener? listener)
    {
        // The plugin gets a new listener in front of the caller's. Record has to run first,
        // because VlmSDKInfo.network is read right after it for the normalised name. With a null
        // listener the answer is still recorded.
        Call("GetInitState", new SDKCallbackListener((adid, isOrganic, network, adgroup) =>
        {
            VlmSDKInfo.Record(adid, isOrganic, network, adgroup);
            listener?.onResult(adid, isOrganic, VlmSDKInfo.network, adgroup);
        }));
        Log.Info("VelmoraApp_GetInitState ");
    }

    /// <summary>
    /// Hands the caller's listener straight to the plugin, without the recording step of
    /// GetInitState, so the listener gets the network's name as the plugin sent it.
    /// </summary>
    public static void InitByIS(VelmoraConfigIS config, SDKCallbackListener listener)
    {
        Call("init", JsonSerializer.Serialize(config), listener);
        // The Adjust token is the SDK's signing key.
        Log.Info($"VelmoraApp_Init: {JsonSerializer.Serialize(config with { adjust_token = "***" })}");
    }

    public static void InitAds()
    {
        Call("InitAds");
        Log.Info("VelmoraApp_InitAds");
    }

    // Analytics

    public static void LevelEvent(string name, EventValue value) => Call("Event", "LEVEL", name, value.ToString());

    /// <summary>
    /// Packs the number into the name behind a bar: ("L5", PASS, 3) reaches the plugin as "L5|3"
    /// and "PASS".
    /// </summary>
    public static void LevelEvent(string levelName, EventValue value, int data1) =>
        LevelEvent(Invariant($"{levelName}|{data1}"), value);

    public static void LevelEvent(string levelName, EventValue value, int data1, int data2) =>
        LevelEvent(Invariant($"{levelName}|{data1}|{data2}"), value);

    /// <summary>
    /// The first number is fixed at 0 and the second is the first-time flag: ("L5", true) is sent
    /// as "L5|0|1" with "ENTER".
    /// </summary>
    public static void LevelEnter(string levelName, bool isfirst) => LevelEvent(levelName, EventValue.ENTER, 0, isfirst ? 1 : 0);

    public static void LevelPass(string levelName) => LevelEvent(levelName, EventValue.PASS);

    public static void LevelPass(string levelName, int data1) => LevelEvent(levelName, EventValue.PASS, data1);

    public static void CustomEvent(string name, string value) => Call("Event", "CUSTOM", name, value);

    // Ads. The game shows rewarded ads and interstitials through ShowAdsEvent.

    public static bool RewardAdIsReady(string eventKey) => Call("RewardAdIsReady", eventKey) is true;

    public static void ShowRewardVideoAd(string eventKey, OnRewardListener listener) =>
        Call("ShowRewardVideoAd", eventKey, listener);

    /// <summary>
    /// Only a returned true counts as ready; the null that Call gives without a plugin becomes
    /// false, as in the other yes-or-no queries here.
    /// </summary>
    public static bool InterstitialIsReady(string eventKey) => Call("InterstitialIsReady", eventKey) is true;

    public static void ShowInterstitialAd(string eventKey, OnIntersListener listener) =>
        Call("ShowInterstitialAd", eventKey, listener);

    /// <summary>
    /// Uses the same plugin method as InterstitialIsReady, told apart by the extra true.
    /// </summary>
    public static bool InterstitialSafeIsReady(string eventKey) => Call("InterstitialIsReady", eventKey, true) is true;

    /// <summary>
    /// The extra true goes before the listener, so the order of the arguments matters here.
    /// </summary>
    public static void ShowInterstitialSafeAd(string eventKey, OnIntersListener listener) =>
        Call("ShowInterstitialAd", eventKey, true, listener);

    public static void LoadOpenAd() => Call("LoadOpenAd");

    public static void ShowOpenAd() => Call("ShowOpenAd");

    public static void CreateBanner(int width, int height, bool isbottom, int margin, int left) =>
        Call("CreateBanner", width, height, isbottom, margin, left);

    public static void ClearBanner() => Call("ClearBanner");

    public static void showMediationDebugger() => Call("showMediationDebugger");

    // The store

    public static bool CanPay() => Call("CanPay") is true;

    /// <summary>
    /// The JSON uses the property names of Order as declared, so renaming one changes what the
    /// plugin receives.
    /// </summary>
    public static void Pay(VelmoraSDK.Order order, OnPayListener listener) =>
        Call("Pay", JsonSerializer.Serialize(order), listener);

    /// <summary>The plugin has no query for past purchases, so the listener is never answered.</summary>
    public static void GetPurchased(string pid, OnGetPurchasedListener listener) { }

    public static void AppReview() => Call("GGAppReview");

    // Offer walls and cash-out

    /// <param name="ty">An <see cref="OfferWallType"/>.</param>
    public static void ShowOfferwall(int ty, OnOfferwallListener listener) => Call("ShowOfferwall", ty, listener);

    /// <param name="ty">An <see cref="OfferWallType"/>.</param>
    public static void GetOfferwall(int ty, OnGetOfferwallListener listener) => Call("GetOfferwall", ty, listener);

    /// <summary>
    /// The plugin gets gold, days, watch and amount twice, inside the JSON and as separate
    /// arguments. Nothing here compares them, so keeping them in step is up to the caller.
    /// </summary>
    public static void Cashout(CashOutData data, int gold, int days, int watch, double amount, CashoutCallbackListener listener)
    {
        Call("CashOut", JsonSerializer.Serialize(data), gold, days, watch, amount, listener);
        Log.Info(Invariant($"VelmoraApp_CashOut: {amount:G15}"));
    }

    public static void GetGoldCashOut(GetGoldCashOutListener listener) => Call("GetGoldCashOut", listener);

    /// <param name="cashouttype">A <see cref="CashoutType"/>.</param>
    public static void PostCashOut(string account, string name, string email, int cashouttype, double amount) =>
        Call("PostCashOut", account, name, email, cashouttype, amount);

    // The account and the device

    public static bool CheckLogin() => Call("CheckLogin") is true;

    /// <summary>
    /// Shares its listener class with GuestLogin. Where answers come through the static entry, they
    /// reach the listener made last, even if an earlier login is still open.
    /// </summary>
    public static void Login(bool canClose, OnLoginListener listener) => Call("Login", canClose, listener);

    public static void GuestLogin(OnLoginListener listener) => Call("GuestLogin", listener);

    public static void Logout() => Call("Logout");

    /// <summary>
    /// Gives an empty text when there is no plugin or its answer is not a string.
    /// </summary>
    public static string GetAdjustIdFromLocal() => Call("GetAdjustIdFromLocal") as string ?? "";

    public static void GetGoogleAdid(GetStringListener listener) => Call("GetGoogleAdid", listener);

    /// <summary>
    /// A long[] is not an object array, so params wraps it: the plugin receives one argument
    /// holding the whole array, not one argument per number.
    /// </summary>
    public static void Vibrator(long[] longArray) => Call("Vibrator", longArray);

    /// <summary>Without a plugin nothing is ready and nothing answers.</summary>
    static object? Call(string method, params object?[] arguments) => Host.Current.Plugin?.Call(method, arguments);
}

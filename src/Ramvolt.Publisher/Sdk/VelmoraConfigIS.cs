/*
 * Gathers the Android values of VelmoraSettings into one record for the plugin. The constructor
 * without arguments chains to the one with five, which logs its message as an error and stores the
 * tokens and keys, and then adds the ad values. Later changes to the settings do not reach a
 * record already made.
 */
namespace Ramvolt.Publisher;

/// <summary>What <see cref="VelmoraApp.InitByIS"/> hands a plugin that has not started itself.</summary>
public sealed record VelmoraConfigIS
{
    /// <summary>Takes every value from the settings.</summary>
    public VelmoraConfigIS() : this(
        VelmoraSettings.AndAdjustToken, VelmoraSettings.AndEventAdvToken, VelmoraSettings.AndEventActiveToken,
        VelmoraSettings.AndAppkey, VelmoraSettings.AndTapjoykey)
    {
        admob_openadid = VelmoraSettings.AndAdmobOpenAdId;
        isAutoOpenAd = VelmoraSettings.AndAdmobIsAutoOpenAd;
        rewordvideo = VelmoraSettings.AndRewordVideo;
        interstitial = VelmoraSettings.AndIntersVideo;
        banner = VelmoraSettings.AndBanner;
    }

    /// <summary>
    /// Both constructors run this body, so making a record with new logs the error each time; a
    /// copy made by a with expression does not.
    /// </summary>
    public VelmoraConfigIS(string adjustToken, string eventAdvToken, string eventActiveToken, string appKey, string tapjoyKey)
    {
        // "The plugin now starts itself with the app; ask GetInitState for the result."
        Log.Error("* 注意:新版本已在APP启动时自动初始化 无需再手动初始化 请调用 GetInitState 接口获取SDK初始化结果");
        (adjust_token, event_adv_token, event_active_token) = (adjustToken, eventAdvToken, eventActiveToken);
        (appkey, tapjoy_sdkkey) = (appKey, tapjoyKey);
    }

    public string adjust_token { get; init; }

    public string event_adv_token { get; init; }

    public string event_active_token { get; init; }

    public string appkey { get; init; }

    public string tapjoy_sdkkey { get; init; }

    /// <summary>
    /// Neither constructor sets it, so it stays empty unless an object initializer gives a value.
    /// </summary>
    public string tapjoy_offerwall { get; init; } = "";

    public string admob_openadid { get; init; } = "";

    public bool isAutoOpenAd { get; init; }

    public string rewordvideo { get; init; } = "";

    public string interstitial { get; init; } = "";

    public string banner { get; init; } = "";
}

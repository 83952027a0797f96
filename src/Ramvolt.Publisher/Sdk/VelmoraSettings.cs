/*
 * Holds the settings in one instance, made on first use from GameSettings.Current, and offers them
 * mainly as static properties over its private fields. Many setters go through Change, which
 * stores a differing value and then calls the registered callbacks; some Android ones store
 * directly and call none. Reset drops both the instance and the callbacks, so the next use starts
 * again from the defaults and the game's settings.
 */
namespace Ramvolt.Publisher;

/// <summary>The SDK's settings. The game reads the address, the time-out and the key; the rest set the plugin up.</summary>
public sealed class VelmoraSettings(GameSettings source)
{
    public const string VelmoraSettingsAssetName = "VelmoraSettings";
    public const string VelmoraSettingsPath = "VelmoraSDK/SDK/Resources";
    public const string VelmoraSettingsAssetExtension = ".asset";
    public const string ChannelUrl = "/channel.html";

    static readonly List<OnChangeCallback> onChangeCallbacks = [];

    int selectedAndroidAppIndex, selectedIOSAppIndex;
    string? ggclientId;
    string androidKeystorePath = "", iosURLSuffix = "", uploadAccessToken = "";
    /// <summary>
    /// Each list starts with one entry, so that the starting index of 0 is in range.
    /// </summary>
    List<string> clientTokens = [""], appIds = ["0"], appLabels = ["App Name"];
    List<UrlSchemes> appLinkSchemes = [new()];
    bool cookie = true, logging = true, status = true, xfbml, frictionlessRequests = true;
    bool autoLogAppEventsEnabled = true, advertiserIDCollectionEnabled = true;

    /// <summary>
    /// The signing key is read once, when the instance is made; a later change in source does not
    /// reach this instance.
    /// </summary>
    string andAdjustToken = source.SdkSigningKey, andEventAdvToken = "", andEventActiveToken = "", andAppkey = "";
    string andRewordVideo = "", andIntersVideo = "", andBanner = "", andtapjoy_sdkKey = "", andAdmobOpenAdId = "";
    bool andFCM, andAutoInitSdk = true, andDefaultMAX, andAdmobIsAutoOpenAd = true;

    string iosAdjustToken = "", iosEventAdvToken = "", iosEventActiveToken = "", iosAppkey = "";
    string iosRewordVideo = "", iosIntersVideo = "", iosBanner = "", iosTapjoykey = "", iosAdmobOpenAdId = "";
    bool iosInAppPurchase, iosSignInWithApple, iosAdmobIsAutoOpenAd = true;

    public delegate void OnChangeCallback();

    /// <summary>
    /// The static settings are reached through here, so reading one makes the instance if there is
    /// none. NullableInstance looks without making one.
    /// </summary>
    public static VelmoraSettings Instance => NullableInstance ??= new(GameSettings.Current);

    public static VelmoraSettings? NullableInstance { get; private set; }

    /// <summary>The production server's address, ending in "/".</summary>
    public string 正式服地址 { get; set; } = source.SdkServerUrl;

    /// <summary>The network time-out in seconds.</summary>
    public int 网络模块默认超时秒数 { get; set; } = 15;

    /// <summary>
    /// Throws ArgumentOutOfRangeException when the selected index has no entry, so lengthen AppIds
    /// before raising the index. Spaces around the entry are dropped.
    /// </summary>
    public static string AppId => AppIds[SelectedAndroidAppIndex].Trim();

    /// <summary>
    /// Shares its index with AppId, so ClientTokens must line up with AppIds entry by entry.
    /// </summary>
    public static string ClientToken => ClientTokens[SelectedAndroidAppIndex].Trim();

    /// <summary>
    /// Judged after trimming: the starting entry "0", or one of spaces alone, is not valid, while
    /// "00" is. The form of the ID is not checked further.
    /// </summary>
    public static bool IsValidAppId => AppId is not ("" or "0");

    // The social login's application.
    public static int SelectedAndroidAppIndex
    {
        get => Instance.selectedAndroidAppIndex;
        set => Change(ref Instance.selectedAndroidAppIndex, value);
    }
    public static int SelectedIOSAppIndex
    {
        get => Instance.selectedIOSAppIndex;
        set => Change(ref Instance.selectedIOSAppIndex, value);
    }
    /// <summary>
    /// A list is compared by reference: assigning another list with the same entries calls the
    /// callbacks, while adding to the present list calls none. Call SettingsChanged after such an
    /// edit if listeners must hear of it.
    /// </summary>
    public static List<string> AppIds { get => Instance.appIds; set => Change(ref Instance.appIds, value); }
    public static List<string> AppLabels { get => Instance.appLabels; set => Change(ref Instance.appLabels, value); }
    public static List<string> ClientTokens { get => Instance.clientTokens; set => Change(ref Instance.clientTokens, value); }
    public static string? GoogleClientId { get => Instance.ggclientId; set => Change(ref Instance.ggclientId, value); }
    public static bool Cookie { get => Instance.cookie; set => Change(ref Instance.cookie, value); }
    public static bool Logging { get => Instance.logging; set => Change(ref Instance.logging, value); }
    public static bool Status { get => Instance.status; set => Change(ref Instance.status, value); }
    public static bool Xfbml { get => Instance.xfbml; set => Change(ref Instance.xfbml, value); }
    public static string AndroidKeystorePath
    {
        get => Instance.androidKeystorePath;
        set => Change(ref Instance.androidKeystorePath, value);
    }
    public static string IosURLSuffix { get => Instance.iosURLSuffix; set => Change(ref Instance.iosURLSuffix, value); }
    public static bool FrictionlessRequests
    {
        get => Instance.frictionlessRequests;
        set => Change(ref Instance.frictionlessRequests, value);
    }
    public static List<UrlSchemes> AppLinkSchemes
    {
        get => Instance.appLinkSchemes;
        set => Change(ref Instance.appLinkSchemes, value);
    }
    public static string UploadAccessToken
    {
        get => Instance.uploadAccessToken;
        set => Change(ref Instance.uploadAccessToken, value);
    }
    public static bool AutoLogAppEventsEnabled
    {
        get => Instance.autoLogAppEventsEnabled;
        set => Change(ref Instance.autoLogAppEventsEnabled, value);
    }
    public static bool AdvertiserIDCollectionEnabled
    {
        get => Instance.advertiserIDCollectionEnabled;
        set => Change(ref Instance.advertiserIDCollectionEnabled, value);
    }

    // The Android plugin. Its Adjust token is also the key that signs the SDK's requests.
    public static string AndAdjustToken { get => Instance.andAdjustToken; set => Change(ref Instance.andAdjustToken, value); }
    /// <summary>
    /// This and the next two are stored directly, without Change, so setting them calls no
    /// callbacks.
    /// </summary>
    public static string AndEventAdvToken { get => Instance.andEventAdvToken; set => Instance.andEventAdvToken = value; }
    public static string AndEventActiveToken { get => Instance.andEventActiveToken; set => Instance.andEventActiveToken = value; }
    public static string AndAppkey { get => Instance.andAppkey; set => Instance.andAppkey = value; }
    public static string AndTapjoykey { get => Instance.andtapjoy_sdkKey; set => Change(ref Instance.andtapjoy_sdkKey, value); }
    public static string AndAdmobOpenAdId
    {
        get => Instance.andAdmobOpenAdId;
        set => Change(ref Instance.andAdmobOpenAdId, value);
    }
    public static bool AndAdmobIsAutoOpenAd
    {
        get => Instance.andAdmobIsAutoOpenAd;
        set => Change(ref Instance.andAdmobIsAutoOpenAd, value);
    }
    /// <summary>
    /// Stored directly, as are the next two: listeners are not called for a new value.
    /// </summary>
    public static string AndRewordVideo { get => Instance.andRewordVideo; set => Instance.andRewordVideo = value; }
    public static string AndIntersVideo { get => Instance.andIntersVideo; set => Instance.andIntersVideo = value; }
    public static string AndBanner { get => Instance.andBanner; set => Instance.andBanner = value; }
    public static bool AndFCM { get => Instance.andFCM; set => Change(ref Instance.andFCM, value); }
    public static bool AndAutoInitSdk { get => Instance.andAutoInitSdk; set => Change(ref Instance.andAutoInitSdk, value); }
    public static bool AndDefaultMAX { get => Instance.andDefaultMAX; set => Change(ref Instance.andDefaultMAX, value); }

    // The iOS plugin.
    public static string IOSAdjustToken { get => Instance.iosAdjustToken; set => Change(ref Instance.iosAdjustToken, value); }
    public static string IOSEventAdvToken
    {
        get => Instance.iosEventAdvToken;
        set => Change(ref Instance.iosEventAdvToken, value);
    }
    public static string IOSEventActiveToken
    {
        get => Instance.iosEventActiveToken;
        set => Change(ref Instance.iosEventActiveToken, value);
    }
    public static string IOSAppkey { get => Instance.iosAppkey; set => Change(ref Instance.iosAppkey, value); }
    public static string IOSTapjoykey { get => Instance.iosTapjoykey; set => Change(ref Instance.iosTapjoykey, value); }
    public static string IOSRewordVideo { get => Instance.iosRewordVideo; set => Change(ref Instance.iosRewordVideo, value); }
    public static string IOSIntersVideo { get => Instance.iosIntersVideo; set => Change(ref Instance.iosIntersVideo, value); }
    public static string IOSBanner { get => Instance.iosBanner; set => Change(ref Instance.iosBanner, value); }
    public static string IOSAdmobOpenAdId
    {
        get => Instance.iosAdmobOpenAdId;
        set => Change(ref Instance.iosAdmobOpenAdId, value);
    }
    public static bool IOSAdmobIsAutoOpenAd
    {
        get => Instance.iosAdmobIsAutoOpenAd;
        set => Change(ref Instance.iosAdmobIsAutoOpenAd, value);
    }
    public static bool IOSInAppPurchase { get => Instance.iosInAppPurchase; set => Change(ref Instance.iosInAppPurchase, value); }
    public static bool IOSSignInWithApple
    {
        get => Instance.iosSignInWithApple;
        set => Change(ref Instance.iosSignInWithApple, value);
    }

    /// <summary>
    /// Duplicates are kept: a callback registered twice is called twice for each change.
    /// </summary>
    public static void RegisterChangeEventCallback(OnChangeCallback callback) => onChangeCallbacks.Add(callback);

    /// <summary>
    /// Removes one matching entry, or does nothing if there is none. Delegates match by method and
    /// target, so keep the delegate that was registered and pass it here.
    /// </summary>
    public static void UnregisterChangeEventCallback(OnChangeCallback callback) => onChangeCallbacks.Remove(callback);

    /// <summary>
    /// Runs the callbacks in order of registration, on the caller's thread. An exception from one
    /// reaches the caller and keeps the later ones from running.
    /// </summary>
    public static void SettingsChanged()
    {
        // Goes through a copy, so that a callback may register or unregister without breaking the
        // loop. One removed meanwhile is still called this time, and one added waits for the next
        // change.
        foreach (var callback in onChangeCallbacks.ToArray())
            callback();
    }

    /// <summary>
    /// Tells no listener; they must register again to hear of later changes.
    /// </summary>
    public static void Reset()
    {
        NullableInstance = null;
        onChangeCallbacks.Clear();
    }

    static void Change<T>(ref T setting, T value)
    {
        // Setting Cookie to true while it is true ends here. This also stops a callback that sets
        // the same value again from calling itself without end.
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        // Stored before the callbacks run, so that they read the new value.
        setting = value;
        SettingsChanged();
    }

    /// <summary>
    /// Has no equality of its own, so two objects with equal schemes count as different. A list
    /// passed in is kept, not copied, and null gives a new empty one.
    /// </summary>
    public sealed class UrlSchemes(List<string>? schemes = null)
    {
        public List<string> Schemes { get; set; } = schemes ?? [];
    }
}

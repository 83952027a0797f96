namespace Ramvolt.Publisher.VelmoraSDK;

/// <summary>The SDK's own client: the same protocol as <see cref="Network"/>, with its own key, time-out and host.</summary>
public sealed class Http : SignedClient
{
    public static Http instance { get; private set; } = new();

    public override int Timeout => VelmoraSettings.Instance.网络模块默认超时秒数;

    public override ClientHost Runner => GetVlmSDK();

    internal override string Key => Config.Key;

    public static void onAfterSceneLoad() => GetVlmSDK();

    public static VlmSDK GetVlmSDK() => ClientHost.Ensure<VlmSDK>();

    public static long GetCurTime() => VelmoraApp.GetCurTime();

    public static void Reset() => instance = new();
}

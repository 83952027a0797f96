namespace Ramvolt.Publisher;

/// <summary>The online framework's presence in the scene. It also uploads the errors that the main thread logs.</summary>
public sealed class VlmFW() : ClientHost(Network.instance.Clock)
{
    IDisposable? logHook;
    (string Text, string StackTrace, LogKind Kind) lastLog = ("", "", LogKind.Info);

    public bool bIsShowStackTrace { get; set; } = true;

    static string DeviceBlock
    {
        get
        {
            var device = Host.Current.Device;
            return $"deviceName: {device.Name}\ndeviceModel: {device.Model}\noperatingSystem:{device.OperatingSystem}\n"
                + $"graphicsDeviceName: {device.GraphicsDevice}\n";
        }
    }

    /// <summary>A message that repeats the one before it, as a fault in every frame does, is uploaded once.</summary>
    public void HandleMessage(string logString, string logStackTrace, LogKind logType)
    {
        if ((logString, logStackTrace) is ("", "") || (logString, logStackTrace, logType) == lastLog)
            return;
        lastLog = (logString, logStackTrace, logType);
        if (logType is LogKind.Info or LogKind.Warning)
            return;
        string report = $"{logType}: {logString}\nstack trace: {(bIsShowStackTrace ? logStackTrace : "")}";
        Network.instance.SendErrorLog(logType is LogKind.Assert ? report : $"{DeviceBlock}\n{report}");
    }

    protected override void Awake()
    {
        int mainThread = Environment.CurrentManagedThreadId;
        logHook = World.Current.Own(Log.Subscribe(entry =>
        {
            if (Environment.CurrentManagedThreadId == mainThread)
                HandleMessage(entry.Message, entry.Exception?.StackTrace ?? "", entry.Kind);
        }));
    }

    protected override void OnDestroy() => logHook?.Dispose();
}

namespace Ramvolt.Publisher;

/// <summary>The SDK bridge and the online framework, as the start of a run sees them.</summary>
public static class PublisherLayers
{
    /// <summary>Once the scene has loaded, each layer adds its host to it.</summary>
    public static void Start()
    {
        VelmoraSDK.Http.onAfterSceneLoad();
        Network.onAfterSceneLoad();
    }

    public static void Reset()
    {
        VelmoraSettings.Reset();
        VelmoraSDK.Http.Reset();
        VelmoraApp.Reset();
        VlmSDKInfo.Reset();
        GetSDKinfo.Reset();
        PluginListener.Reset();

        VlmFWSettings.Reset();
        Network.Reset();
        ServerConfig.cur_serverurl = "";
        GMEntry.isGMMode = false;
    }
}

namespace Ramvolt.Publisher.VelmoraSDK;

/// <summary>The player as the rankings present him.</summary>
public sealed class UserData
{
    public string country = "";
    public string continent = "";
    public string nickname = "";

    /// <summary>The attribution's ad id; empty until the plugin has answered.</summary>
    public string uid = "";

    public int icon;
    public int iconk;
}

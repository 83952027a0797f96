/*
 * Appends the path of each service to the one server address in the settings, for the SDK client's
 * requests. No separator is added, so the configured address has to end in a slash: "x" would give
 * "xapi/cfgdate.php?".
 */
namespace Ramvolt.Publisher.VelmoraSDK;

/// <summary>The SDK client's key and addresses, read from the settings at every use.</summary>
public static class Config
{
    public static string Key => VelmoraSettings.AndAdjustToken;

    public static string serverUrl => VelmoraSettings.Instance.正式服地址;

    /// <summary>
    /// Opens the query without a parameter, whereas the addresses below already carry their act.
    /// </summary>
    public static string getdate => serverUrl + "api/cfgdate.php?";
    public static string uploadpm => serverUrl + "api/cfgpm.php?act=uploadpm3";
    public static string getpm => serverUrl + "api/cfgpm.php?act=getpm2";
    public static string getpmhist => serverUrl + "api/cfgpm.php?act=getpmhist2";
    public static string feedback => serverUrl + "api/cfgfeedback.php?act=feedback";
    public static string log => serverUrl + "api/cfgpvkt.php?act=log";
    public static string uploadlog => serverUrl + "api/cfgpvkt.php?act=uploadlog";
    public static string setnickname => serverUrl + "nickname.php?act=setnickname";
}

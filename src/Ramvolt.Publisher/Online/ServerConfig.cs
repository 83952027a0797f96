/*
 * Names the game server's endpoints and joins them to the address of the current server. Each path
 * already carries its act query, and AddressOf adds paramsip straight after it. As cur_serverurl
 * and the account are static and read on each call, a change applies to addresses built
 * afterwards.
 */
namespace Ramvolt.Publisher;

/// <summary>The paths on a game server, and the server that the account logged in to.</summary>
public static class ServerConfig
{
    public const string serloginurl = "server.html?act=login";
    public const string setnickname = "nickname.html?act=setnickname";
    public const string savedataurl = "data.html?act=save4";
    public const string loaddataurl = "data.html?act=load3";

    /// <summary>
    /// These four are the paths that RankingService sends to.
    /// </summary>
    public const string uploadpm = "zl.html?act=uploadpm3";
    public const string getpm = "zl.html?act=getpm2";
    public const string getpmhist = "zl.html?act=getpmhist2";
    public const string getmatch = "zl.html?act=getmatch";

    public const string getghpm = "gh.html?act=getghpm";
    public const string getghlist = "gh.html?act=getghlist";
    public const string getgh = "gh.html?act=getgh";
    public const string creategh = "gh.html?act=creategh";
    public const string ghappay = "gh.html?act=ghappay";
    public const string ghexit = "gh.html?act=ghexit";
    public const string ghgonggao = "gh.html?act=ghgonggao";
    public const string ghrenming = "gh.html?act=ghrenming";
    public const string ghmsg = "gh.html?act=ghmsg";
    public const string ghmsglist = "gh.html?act=ghmsglist";
    public const string ghhelp = "gh.html?act=ghhelp";
    public const string ghhelplist = "gh.html?act=ghhelplist";
    public const string ghhelpget = "gh.html?act=ghhelpget";

    /// <summary>
    /// Empty until it is set. AddressOf puts no separator between this and the path, so the value
    /// has to end with its own slash.
    /// </summary>
    public static string cur_serverurl { get; set; } = "";

    /// <summary>The address of <paramref name="path"/> on the chosen game server, up to the query.</summary>
    public static string AddressOf(string path) => cur_serverurl + path + Network.instance.userdata.paramsip;
}

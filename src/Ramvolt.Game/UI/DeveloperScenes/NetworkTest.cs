/*
 * Gives each button one or more calls on the shared Network, most of whose replies go straight to
 * ReplyLog. LogIn and CreateCharacter chain requests, each sent from the callback of the one
 * before. Some buttons depend on others: entering a server needs server_list and uploading a score
 * needs week_end, and without them the click only logs what to fetch first.
 */
using System.Text.Json.Nodes;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>Drives the online framework's services by hand and logs what comes back.</summary>
public sealed class NetworkTest : Component
{
    const string GameServer = "s2";
    const int LevelDataSeconds = 300;

    readonly Network net = Network.instance;

    public required TextInput userField, pwdField, inNickname, inLibaoCard;
    public required Button loginBtn, regBtn, serlistBtn, btnlogser, btnNickname, btnGetTime, btnuploadpm, btngetpm;
    public required Button btnappstore, btnGetMail, btnLibaoCard, btngetexcel, btngethuodong, btngetlevel;

    protected override void Start()
    {
        loginBtn.Clicked += LogIn;
        regBtn.Clicked += () => net.Register(userField.Text, pwdField.Text, (_, _) => { });
        serlistBtn.Clicked += () => net.GetServerList(ReplyLog.Write);
        btnlogser.Clicked += EnterServer;
        btnGetTime.Clicked += () => net.GetServerTime(ReplyLog.Write);
        btnNickname.Clicked += CreateCharacter;
        // One click sends both uploads, and each logs its own reply.
        btnuploadpm.Clicked += () => UploadScore(PMType.Pass);
        btnuploadpm.Clicked += () => UploadScore(PMType.GroupMatch);
        btngetpm.Clicked += FetchRankings;
        btnappstore.Clicked += () => net.JumpToAppStore();
        btnLibaoCard.Clicked += () => net.LibaoCard(inLibaoCard.Text, ReplyLog.Write);
        // Handlers run in the order they are added, so the folder is logged before the request is
        // made.
        btngetexcel.Clicked += LogCacheFolder;
        btngetexcel.Clicked += () => net.GetExcel("lumaweavev101", ReplyLog.Write);
        btngetlevel.Clicked += LogCacheFolder;
        btngetlevel.Clicked += () => net.GetLevelData("leveldata", LevelDataSeconds, ReplyLog.Write);
        btngethuodong.Clicked += () => net.GetHuodong(0, ReplyLog.Write);
        btnGetMail.Clicked += () => net.GetMail(0, Announcing("获取邮件内容"));
        btnGetMail.Clicked += () => net.GetNotice(0, Announcing("获取公告内容"));
    }

    static void LogCacheFolder() => Log.Info(Host.Current.DataFolder);

    /// <summary>
    /// Builds a callback that logs the given line only on success, then the reply in either case.
    /// </summary>
    static Action<bool, JsonObject> Announcing(string success) => (ok, reply) =>
    {
        if (ok)
            Log.Info(success);
        ReplyLog.Write(ok, reply);
    };

    /// <summary>The server does not tell a wrong password from an unknown name; trying to register the name does.</summary>
    void LogIn()
    {
        // The fields are read once, so the registration tries the same pair even if they are
        // edited while the login is under way.
        var (name, password) = (userField.Text, pwdField.Text);
        net.Login(name, password, (ok, reply) =>
        {
            // The code counts only if the request itself went through.
            bool isRefused = ok && reply.Code == AccountService.Refused;
            Log.Info(!ok ? "网络失败" : isRefused ? "登陆失败" : "登陆成功");
            if (isRefused)
                net.Register(name, password, OnRegistered);
        });

        static void OnRegistered(bool ok, JsonObject reply)
        {
            // The two codes form one pattern, so ok guards both. A new name is registered by this
            // attempt, while a taken one shows that the password was wrong. Any other outcome logs
            // nothing here.
            if (ok && reply.Code is ErrorCode.OK or AccountService.NameTaken)
                Log.Info(reply.Code is ErrorCode.OK ? "注册并登陆成功" : "密码不正确");
        }
    }

    void EnterServer()
    {
        // The pattern fails for a null list as well as for an empty one.
        if (net.server_list is { Count: > 0 })
            net.Login_Server(GameServer, ReplyLog.Write);
        else
            Log.Info("请先获取服务器列表");
    }

    /// <summary>A character is a first cloud save and a nickname.</summary>
    void CreateCharacter()
    {
        net.LoadData<Network.UserData>((ok, reply, _) =>
        {
            // A reply is logged and ends the run; only a null one leads on to the first save.
            if (reply is not null)
            {
                ReplyLog.Write(ok, reply);
                return;
            }
            Log.Info("当前区服没有档案");
            net.SaveData(net.userdata, OnSaved);
        });

        void OnSaved(bool ok, JsonObject reply)
        {
            // The nickname is sent only after the save went through and was accepted. The reply is
            // logged either way, with the success prefix only when stored.
            bool isStored = ok && reply.Code == ErrorCode.OK;
            Log.Info((isStored ? "存档成功:" : "") + ReplyLog.TextOf(reply));
            if (isStored)
                net.SetNickname(inNickname.Text, OnNamed);
        }

        static void OnNamed(bool ok, JsonObject reply)
        {
            if (ok)
                Log.Info($"创角成功: {ReplyLog.TextOf(reply)}");
        }
    }

    void UploadScore(PMType type)
    {
        // While week_end is 0 there is no week to file the score under, so nothing is sent.
        if (net.week_end != 0)
            net.UploadPM((int)type, 1, net.week_end, ReplyLog.Write);
        else
            Log.Info("请先获取服务器时间");
    }

    /// <summary>
    /// Sends four queries: the pass ranking by the player's country, by continent and without
    /// either filter, then the group match ranking.
    /// </summary>
    void FetchRankings()
    {
        Fetch("查询国家排行榜", PMType.Pass, country: net.userdata.country);
        Fetch("查询七大州排行榜", PMType.Pass, continent: net.userdata.continent);
        Fetch("查询全球排行榜", PMType.Pass);
        Fetch("查询分组赛排行榜", PMType.GroupMatch);

        // The title is logged in the callback, not on sending, so that it stands right above its
        // own reply in whatever order the replies come.
        void Fetch(string title, PMType type, string country = "", string continent = "") =>
            net.GetPM((int)type, country, continent, (ok, reply) =>
            {
                Log.Info(title);
                ReplyLog.Write(ok, reply);
            });
    }
}

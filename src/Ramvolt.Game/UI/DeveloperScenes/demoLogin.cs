using Ramvolt.Game.Core;
using Ramvolt.Publisher;
using VelmoraFW = Ramvolt.Publisher.VelmoraFW;

namespace Ramvolt.Game.UI;

/// <summary>
/// The whole login of a guest, from the SDK's start to a game server. The guest's id is the account's name and password.
/// A step that fails is repeated until it succeeds.
/// </summary>
public sealed class demoLogin : Component
{
    const string GameServer = "s4";

    readonly Network network = Network.instance;

    public static string GetMacAddress() => "";

    public static void EnterGameToMain() => VelmoraApp.CreateBanner(320, 50, isbottom: false, margin: 10, left: 0);

    public static void GetData() => Watch("Load data...");

    // Where a game that starts from this demo shows its progress, takes its data and checks its version.
    public static void ChangeTips(string tips) { }

    public static void SetServerData() { }

    public static void GetVersion() { }

    public void CloseUI() => Node.SetActive(false);

    public void Result(string adid, bool is_organic, string network, string adgroup) => Later(() =>
    {
        Log.Info("拿到数据");
        SdkLogin();
        Log.Info("StarLogin");
    });

    public void SdkLogin()
    {
        Watch("SdkLogin");
        Log.Info("游客登录中...");
        VelmoraApp.GuestLogin(new OnLoginListener(
            (_, uid) =>
            {
                Log.Info("游客登录成功");
                Later(() => LoginServer(uid));
            },
            (_, _) =>
            {
                Later(SdkLogin);
                Log.Info("游客登录失败");
            }));
    }

    public void LoginServer(string uid)
    {
        Watch("LoginServer");
        network.Login(uid, uid, (ok, reply) =>
        {
            if (!ok)
            {
                Log.Info("登录失败  isOkFalse");
                Later(() => LoginServer(uid));
            }
            else if (reply.Code == ErrorCode.OK)
            {
                Watch("Getting the server list...");
                Later(GetServer);
            }
            else if (reply.Code == AccountService.Refused)
            {
                Log.Info("登录失败   value  -1  需要注册");
                Later(() => Register(uid));
            }
        });
    }

    public void Register(string uid) => network.Register(uid, uid, (ok, reply) =>
    {
        if (ok && reply.Code != ErrorCode.OK)
            Log.Info("logon Value -1");
        Action<string> next = ok && reply.Code is ErrorCode.OK or AccountService.NameTaken ? LoginServer : Register;
        Later(() => next(uid));
    });

    public void GetServer()
    {
        Watch("Get server ...");
        network.GetServerList((ok, _) =>
        {
            Watch(ok ? "Get server success..." : "Get server repeat...");
            Later(ok ? SetServer : GetServer);
        });
    }

    public void SetServer() => network.Login_Server(GameServer, (ok, _) =>
    {
        if (ok)
            Log.Info($"nickname = {network.userdata.nickname}");
        Later(ok ? GetData : SetServer);
    });

    public void SetBuildData() => network.GetServerTime((ok, _) =>
    {
        if (ok)
            Watch("Get use First build time");
        else
            Later(SetBuildData);
    });

    protected override void Start() => VelmoraApp.GetInitState(new SDKCallbackListener(Result));

    static void Watch(string step) => VelmoraFW.Tool.Watch(step, cost: -1);

    /// <summary>
    /// On the main thread, because the plugin answers on its own; and a frame on, because a step can fail at once, and
    /// repeating it there and then would never return.
    /// </summary>
    void Later(Action step) => EventManager.Dispatch(() => After(0, step));
}

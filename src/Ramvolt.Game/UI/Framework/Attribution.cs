using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>What the game does with the publisher's answer to its start: who the player is, and where he came from.</summary>
public static class Attribution
{
    const int StarterOfferSeconds = 48 * 3600;

    static readonly DateTimeOffset Launch = new(2023, 5, 31, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Runs on the plugin's thread, so it only notes plain values and leaves the rest to the main one.</summary>
    public static void Result(string adid, bool is_organic, string network, string adgroup)
    {
        DataMgr.isFinshCallBack = true;
        GetSDKinfo.adid = GetSDKinfo.useName = GetSDKinfo.passWord = adid;
        DataMgr.isOrganic = is_organic;
        VelmoraApp.userdata.uid = DataMgr.playerData.adid = adid;
        DataMgr.chanel = network.Replace(" ", "").ToLowerInvariant();
        EventManager.MainThreadDispatchEvent(EventName.IsOrganic);
        DataMgr.IsJFC |= DataMgr.chanel is "skyfall" or "gmo" or "skyflag_skyfall" or "skyflag" or "fyber";
        EventManager.Dispatch(Greet);
    }

    /// <summary>Before the local day of the launch, the game runs in special mode.</summary>
    public static void DecideSpecialMode()
    {
        var clock = Host.Current.Clock;
        if (TimeZoneInfo.ConvertTime(Launch, clock.LocalTimeZone).Date <= clock.GetLocalNow().DateTime)
            return;
        Log.Info("进入特殊模式");
        DataMgr.showADS = false;
    }

    static void Greet()
    {
        var player = DataMgr.playerData;
        if (player.isFirstLoading)
        {
            player.isFirstLoading = false;
            player.setUpTime = Network.GetCurTime();
            player.SETTime = player.setUpTime + StarterOfferSeconds;
            player.DrawIdentity();
        }
        else
        {
            VelmoraApp.CustomEvent(SDKCustomEventName.ShowOpenAd, "1");
            VelmoraApp.ShowOpenAd();
            (VelmoraApp.userdata.icon, VelmoraApp.userdata.nickname) = (player.IconId, player.Name);
        }
        VelmoraApp.CreateBanner(320, 50, isbottom: false, margin: 0, left: 0);
        DataMgr.SavePlayerData();
    }
}

using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Battle;

/// <summary>
/// The two ranking scores. The server's clock says which period a score belongs to, so without its answer nothing is
/// counted or sent. Special mode has no rankings.
/// </summary>
static class RankUploads
{
    static PlayerData Player => DataMgr.playerData;

    /// <summary>Counts one more level for this week.</summary>
    public static void SendPassedLevels() => WithServerTime(time =>
    {
        Count(ref Player.Passlevel, ref Player.LevelRankEndTime, time.week_end, gain: 1);
        KeepCount();
        UploadPassedLevels();
    });

    /// <summary>Counts for today the kills that have not been counted yet.</summary>
    public static void SendKills() => WithServerTime(time =>
    {
        Count(ref Player.KillNum, ref Player.KillRankEndTime, time.day_end, gain: DataMgr.levelKill);
        DataMgr.levelKill = 0;
        KeepCount();
        UploadKills();
    });

    /// <summary>Sends both scores as they stand, to carry a new nickname or avatar.</summary>
    public static void SendAgain()
    {
        UploadPassedLevels();
        UploadKills();
    }

    static void UploadPassedLevels() => Upload(DataMgr.LevelRank, Player.Passlevel, Player.LevelRankEndTime, "上传关卡");

    static void UploadKills() => Upload(DataMgr.KillRank, Player.KillNum, Player.KillRankEndTime, "上传击杀");

    /// <summary>
    /// A score is saved as soon as it is counted and before it is sent: a close before the next save point would otherwise
    /// lose the count that the server has already been given, and the next upload would send the same score again.
    /// </summary>
    static void KeepCount() => DataMgr.SavePlayerData();

    static void WithServerTime(Action<DateResult> send)
    {
        if (!DataMgr.showADS)
            return;
        VelmoraApp.GetServerTime(time =>
        {
            if (time.status == HttpResult.Success)
                send(time);
        });
    }

    static void Count(ref int score, ref long periodEnd, long currentPeriodEnd, int gain) =>
        (score, periodEnd) = (periodEnd == currentPeriodEnd ? RewardGrants.Plus(score, gain) : gain, currentPeriodEnd);

    // A score that the server took is news, not a fault: an error would also go out to the publisher's error reports.
    static void Upload(int ranking, int score, long periodEnd, string what) => VelmoraApp.UploadPM(ranking, score, result =>
    {
        if (result.status == HttpResult.Success)
            Log.Info($"{what} {result.code} {result.msg}");
    }, periodEnd);
}

using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;
using Ramvolt.Publisher.VelmoraSDK;

namespace Ramvolt.Game.UI;

/// <summary>One of the two rankings: the server's last pages of it, what its places earn, and its part of the save.</summary>
/// <param name="isKill">The daily one by kills, or else the weekly one by levels passed.</param>
public sealed class Ranking(bool isKill)
{
    /// <summary>So many places are listed, and earn gems.</summary>
    public const int Places = 200;

    public bool IsKill => isKill;

    /// <summary>The running period; null until the server has answered once.</summary>
    public PMData? Now { get; private set; }

    /// <summary>The period before it.</summary>
    public PMData? Last { get; private set; }

    /// <summary>The end of the period that the player's score belongs to.</summary>
    public ref long End => ref isKill ? ref Player.KillRankEndTime : ref Player.LevelRankEndTime;

    /// <summary>The end of the period whose prize is the next to be looked for.</summary>
    ref long UnsettledEnd => ref isKill ? ref Player.LastKillRankEndTime : ref Player.LastLevelRankEndTime;

    ref int Score => ref isKill ? ref Player.KillNum : ref Player.Passlevel;

    int Type => isKill ? DataMgr.KillRank : DataMgr.LevelRank;

    static PlayerData Player => DataMgr.playerData;

    public static bool HasData(PMData? page) => page?.code == ErrorCode.OK;

    public int GemsFor(int place) => place is < 1 or > Places
        ? 0
        : (int)(isKill ? KillNumRankConfig.list[place].Rwards : LevelPassRankConfig.list[place].Rwards);

    /// <summary>Starts a new period if the server has, and asks for both pages. A failure leaves its page as it is.</summary>
    public void Fetch(DateResult time, Action nowAnswered, Action lastAnswered)
    {
        var (end, lastEnd) = isKill ? (time.day_end, time.day_end_last) : (time.week_end, time.week_end_last);
        if (time.status == HttpResult.Success && End != end)
            (End, Score) = (end, 0);

        VelmoraApp.GetPM(Type, count: Places, callback: reply =>
        {
            Now = Arrived(reply) ? reply : Now;
            nowAnswered();
        });
        VelmoraApp.GetPMHist(Type, lastEnd, count: Places, callback: reply =>
        {
            Last = Arrived(reply) ? reply : Last;
            lastAnswered();
        });
    }

    /// <summary>
    /// Asks how the player did in the period that ran when he last looked. A prize stays due, and is found again, until
    /// it has been claimed.
    /// </summary>
    public void LookForPrize(Action<RankPrize> found)
    {
        var (asked, current) = (UnsettledEnd, End);
        if (asked == current)
            return;
        VelmoraApp.GetPMHist(Type, asked, count: Places, callback: reply =>
        {
            if (!Arrived(reply) || UnsettledEnd != asked)
                return;
            if (HasData(reply) && reply.myRank is { pm: >= 1 and <= Places and var place })
                found(new RankPrize(isKill, place, GemsFor(place), Settle));
            else
                Settle();
        });

        void Settle() => UnsettledEnd = current;
    }

    static bool Arrived(PMData reply)
    {
        if (reply.status != HttpResult.Success)
            return false;
        Log.Info(HasData(reply) ? reply.ToString() : reply.msg);
        return true;
    }
}

/// <param name="IsKill">Won in the daily ranking.</param>
/// <param name="Place">From 1.</param>
/// <param name="Gems">What the place earns.</param>
/// <param name="Settle">Marks its period as rewarded in the player's record.</param>
public sealed record RankPrize(bool IsKill, int Place, int Gems, Action Settle);

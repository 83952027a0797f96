namespace Ramvolt.Game.Data;

/// <summary>Brings a record of any earlier version, a new one included, up to date.</summary>
static class Migration
{
    /// <summary>The version of a record that is up to date.</summary>
    public static int Version => Steps.Length;

    /// <summary>The step at index n takes a record from version n to the next.</summary>
    static readonly Action<PlayerData>[] Steps =
    [
        record => record.DATATEST = 1,
        AddRankingsAndPass,
        record => record.MapNowID = 0,
        record => record.orders = [],
    ];

    public static void Upgrade(PlayerData record)
    {
        for (; record.dataVer >= 0 && record.dataVer < Steps.Length; record.dataVer++)
            Steps[record.dataVer](record);
    }

    static void AddRankingsAndPass(PlayerData record)
    {
        record.KillRankEndTime = record.LevelRankEndTime = record.LastKillRankEndTime = record.LastLevelRankEndTime = 0;
        record.KillNum = record.Passlevel = record.IconId = 0;
        record.Name = "";
        record.IsRewardPro = false;
        record.IsClaim = [];
        record.IsClaimPro = [];
    }
}

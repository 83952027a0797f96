using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Driver;

/// <summary>What must hold after anything that a player does.</summary>
public sealed class MonkeyChecks(GameDriver game) : IDisposable
{
    /// <summary>How many times the save on disk was read back.</summary>
    public int SavesRead { get; private set; }

    /// <summary>Checks every frame, and every start after a kill or a close, that each win is paid out once.</summary>
    public PayoutLedger Payouts { get; } = new(game);

    public void AfterAction()
    {
        if (!game.IsRunning)
            return;
        CheckPurse(DataMgr.playerData);
        CheckSaveLoads();
        // A save point keeps such a record off the disk, so the save alone would never show it.
        if (DataMgr.playerData.Implausibility() is { } impossible)
            throw new PlaytestException($"The game holds what no save may: {impossible}");
        Payouts.CheckNothingOwedInPlay();
    }

    public void Dispose() => Payouts.Dispose();

    static void CheckPurse(PlayerData player)
    {
        Require(player.CoinNum >= 0, $"coins fell to {player.CoinNum}");
        Require(player.DiomandNum >= 0, $"gems fell to {player.DiomandNum}");
        Require(player.AdNum >= 0, $"ad tickets fell to {player.AdNum}");
        foreach (var weapon in player.WeaponInfos)
            Require(weapon.UpGradeNum >= 0, $"gun {weapon.Id} has {weapon.UpGradeNum} pieces");
        foreach (var turret in player.GuardBatteryInfos)
            Require(turret.UpGradeNum >= 0, $"turret {turret.id} has {turret.UpGradeNum} pieces");
    }

    void CheckSaveLoads()
    {
        string path = DataPath.PlayerDataFilePath;
        if (!File.Exists(path))
            return;
        // Read as the next start would, but without the game's own loader, which would log and set aside what it
        // cannot read: here that is the fault to report.
        PlayerData saved;
        try
        {
            saved = Ramvolt.Publisher.VelmoraFW.Tool.DeserializeObjectFromFile<PlayerData>(path, GameSettings.Current.SaveKey);
            SavesRead++;
        }
        catch (Exception failure)
        {
            throw new PlaytestException($"The save cannot be read back: {failure.Message}", failure);
        }
        // The next start would refuse it as damaged.
        if (saved.Implausibility() is { } impossible)
            throw new PlaytestException($"The save holds what no table allows: {impossible}");
    }

    static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new PlaytestException(fault);
    }
}

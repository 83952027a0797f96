using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;

namespace Ramvolt.Driver;

/// <summary>
/// Plays as a player does, by the stick and by clicks. It reads the game's state in place of the screen, and changes none of it.
/// </summary>
public sealed class Bot(GameDriver game)
{
    /// <summary>From a win to the HUD's next step.</summary>
    const float ResultSeconds = 1.6f;

    /// <summary>By then enemies are on their way everywhere, and the level is far from over.</summary>
    const float FirstWaveSeconds = 5;

    const string AttackButton = "UIWeaponUpgradePanel/Attackbtn";

    static readonly (GunnerStat Stat, string Button)[] Upgrades =
        [(GunnerStat.Attack, AttackButton), (GunnerStat.FireRate, "UIWeaponUpgradePanel/Speedbtn")];

    /// <summary>Off, all its coins go on rooms, but for the one upgrade that the tutorial insists on.</summary>
    public bool BuysUpgrades { get; init; } = true;

    /// <summary>On every other level it then pays for rooms in the thick of the fight, as they open round the enemies.</summary>
    public bool OpensRoomsUnderFire { get; init; }

    bool RoomsWait => OpensRoomsUnderFire && Player.Level % 2 == 1;

    static PlayerData Player => DataMgr.playerData;

    static Node Map => MapManager.Instance._map.Node;

    /// <summary>Runs the errands that it can afford, wins the level and sees the results through.</summary>
    public LevelReport PlayLevel()
    {
        Prepare();
        var report = Win();
        FinishResults();
        return report;
    }

    public void Prepare()
    {
        if (Player.IsShowFinger)
            game.Steer(Vector3.UnitX).Run(0.1f).ReleaseStick().Step();
        while (!RoomsWait && TryOpenRoom()) { }
        if (BuysUpgrades || Player.IsWeaponArrowGuide)
            BuyUpgrades();
        RepairDoors();

        // A different post for each level, so that over a map the enemies have to find their way to every room.
        var open = Map.AllInChildren<Room>();
        game.WalkTo(open[Player.Level % open.Count].RoomCenentPoint.Position);
    }

    /// <summary>Presses Go and fights, up to the moment of the win.</summary>
    public LevelReport Win()
    {
        game.CloseDialogs().Click("Go", settle: 0);
        game.RunUntil(() => DataMgr.gameState == GameState.Playing || Dialogs.Topmost is not null, seconds: 1);
        game.CloseDialogs().RunUntil(() => DataMgr.gameState == GameState.Playing, seconds: 1);

        var fight = new Fight(game);
        if (RoomsWait)
        {
            fight.Last(FirstWaveSeconds);
            TryOpenRoom();
        }
        return fight.Finish();
    }

    /// <summary>Waits out the ad, the offers, the change of map or the tutorial's fly-by that follow a win.</summary>
    public void FinishResults() =>
        game.Run(ResultSeconds).CloseDialogs()
            .RunUntil(() => !UIHomePanel.Instance.Result.IsPending).CloseDialogs()
            .RunUntil(() => PlayerCamera.Instance.IsByPlayerMove).Run(PlayerActions.Settling);

    /// <summary>Leans on the next room's station, if the purse holds its price.</summary>
    public bool TryOpenRoom()
    {
        var station = Map.AllInChildren<UnLockEnv>().Find(station => station._IsCanUnlock);
        if (station is null || station.NeedNum > Player.CoinNum || Player.Level == 1)
            return false;
        Visit(station.Node, until: () => !station.IsUnlockEnd)
            .RunUntil(() => Player.RoomState[station.ID], seconds: 5)
            .Run(PlayerActions.Settling);
        return true;
    }

    /// <summary>Buys damage and fire rate, the cheaper first, for as long as the coins last.</summary>
    public void BuyUpgrades()
    {
        if (Map.InChildren<WeaponUpgradeEnv>() is not { } station || (NextUpgrade() is null && !Player.IsWeaponArrowGuide))
            return;
        Visit(station.Node, until: () => UIWeaponUpgradePanel.Instance.IsShown).Run(PlayerActions.Settling);
        if (Player.IsWeaponClickGuide)
            game.Click(AttackButton);
        while (UIWeaponUpgradePanel.Instance.IsShown && NextUpgrade() is { } button)
            game.Click(button);
        game.WalkTo(PlayerController.Instance.StayRoomTra);
    }

    public void RepairDoors()
    {
        foreach (var door in Map.AllInChildren<Door>().Where(door => door.RepairTri.IsActive && Player.Level > 1))
            Visit(door.RepairTri, until: () => !door.IsWorst);
    }

    /// <summary>The button of the cheapest upgrade that can be paid.</summary>
    static string? NextUpgrade() => Upgrades
        .Where(upgrade => upgrade.Stat.Next?.Coin <= Player.CoinNum)
        .OrderBy(upgrade => upgrade.Stat.Next?.Coin)
        .Select(upgrade => upgrade.Button)
        .FirstOrDefault();

    /// <summary>From the middle of its room, so that he steps onto the spot as a player would.</summary>
    GameDriver Visit(Node spot, Func<bool> until) =>
        game.WalkTo(spot.RequireInParents<Room>().RoomCenentPoint.Position).WalkTo(spot.Position, until);
}

/*
 * Shows the home panel through the stages of a level, then gifts, results and station panels over
 * the map. Win and Lose press Go, let the level run for six seconds and then declare the outcome
 * through GameManager, so no shot depends on how the fight goes. Station panels are opened by type
 * rather than by walking to them. Saves are arranged by delegates joined with +, where the later
 * one wins, but Win and SomeTurrets edit the live save while the game runs.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;

namespace Ramvolt.Driver;

/// <summary>The HUD in each of its looks, and the panels that open over the map.</summary>
sealed class HudAlbum : PanelAlbum
{
    public override IEnumerable<Shot> Shots =>
    [
        Panel(nameof(UIHomePanel), _ => Hud.LvParent.ShowCoins(186), MidCampaign),
        Shot.OfGame("UIHomePanel-Finger", game => game.Run(0.4f)),
        Shot.OfGame("UIHomePanel-FirstGo", game => game.HoldStick(0, 1).Run(0.2f).ReleaseStick().Run(0.4f)),
        Panel("UIHomePanel-Battle", game => game.Click("Go").Run(2).Click("Frozen").Click("Boom", 0), MidCampaign),
        Panel("UIHomePanel-Won", Win, MidCampaign),
        Shot.OfGame("UIHomePanel-DoorPointer", PointAtTheDoor, Saves.AtLevel(2)),
        Panel(nameof(CoinGift), _ => Hud.Gifts.Launch<CoinGift>().Init(IsCoin: true, 640), settle: 5.5f),
        Panel(nameof(TowerGift), _ => Hud.Gifts.Launch<TowerGift>().Init(3, 2), settle: 5.5f),
        Panel(nameof(WeaponGift), _ => Hud.Gifts.Launch<WeaponGift>().Init(2, 1), settle: 5.5f),
        Panel(nameof(UIFailPanel), Lose, MidCampaign),
        Panel("UIFailPanel-Unlock", Lose, MidCampaign + (Action<PlayerData>)TopStats),
        Panel(nameof(UIFinishPanel), Win, save => (save.NowKillNum, save.NowCoinNum, save.NowDiomandNum) = (524, 1873, 46)),
        Station(PanelType.UIWeaponUpgradePanel, save =>
            (save.CurAttackLevel, save.CurWeaponSpeedLevel, save.CoinNum) = (6, 4, 60)),
        Panel("UIWeaponUpgradePanel-Guide", _ => AtStation(PanelType.UIWeaponUpgradePanel), Saves.AtLevel(2) + Guided),
        Panel(
            nameof(UIGetTreasurePanel),
            game => game.OpenRooms(3).PutGunnerAt(MapManager.Instance.Node.AllInChildren<Treasure>()[0].Position),
            Saves.AtLevel(4)),
        Panel(nameof(UIGuardPanel), _ => SomeTurrets()),
        Station(PanelType.UIFencePanel),
    ];

    static PlayerData Player => DataMgr.playerData;

    /// <summary>The second level won far from the door that it damaged: the camera has been there and is back.</summary>
    static void PointAtTheDoor(GameDriver game)
    {
        game.OpenRooms(2).Run(0.5f).Click("Go");
        var rooms = MapManager.Instance._map.RoomList;
        // The damage has to be done before WinLv, while the gunner is moved to the next room so
        // that the door is far from him when the level ends.
        rooms[0].DoorList[0].Hit(10);
        game.PutGunnerAt(rooms[1].RoomCenentPoint.Position);
        GameManager.Instance.WinLv();
        // Dialogs are closed before the wait, which ends when the camera follows the player again;
        // the last second lets the view come to rest.
        game.Run(8).CloseDialogs().RunUntil(() => PlayerCamera.Instance.IsByPlayerMove).Run(1);
    }

    static UIHomePanel Hud => UIHomePanel.Instance;

    static Action<PlayerData> MidCampaign => Saves.AtLevel(17) + (save =>
    {
        (save.CurAttackLevel, save.CurWeaponSpeedLevel, save.Boom) = (7, 6, 1);
        // Every door in the first list of DoorInfos is broken, with 12 health left on record.
        save.DoorInfos[0].ForEach(door => (door.IsBrken, door.DoorHp) = (true, 12));
    });

    static Shot Station(PanelType type, Action<PlayerData>? arrange = null) => Panel($"{type}", _ => AtStation(type), arrange);

    static void AtStation(PanelType type)
    {
        // The home panel's buttons are put away first, so they do not stand behind the station's
        // panel.
        Hud.ShowBtn(false);
        UIManager.Instance.ShowPanel(type);
    }

    static void Win(GameDriver game)
    {
        // With every skin unlocked before the level is won, none is left locked when the win is
        // handled.
        Player.playerInfos.ForEach(skin => skin.IsUnlock = true);
        game.Click("Go").Run(6);
        GameManager.Instance.WinLv();
    }

    static void Lose(GameDriver game)
    {
        game.Click("Go").Run(6);
        GameManager.Instance.LoseLv();
    }

    static void Guided(PlayerData save) => (save.IsWeaponArrowGuide, save.CoinNum, save.DiomandNum) = (true, 12, 30);

    /// <summary>
    /// Added after MidCampaign, it replaces attack 7 and weapon speed 6 with 500 each.
    /// </summary>
    static void TopStats(PlayerData save) =>
        (save.CurAttackLevel, save.CurWeaponSpeedLevel, save.CurHplevel, save.CurSpeedlevel) = (500, 500, 6, 15);

    /// <summary>
    /// Two turrets get levels, 4 and 1, and the next two only pieces, 6 and 2, so one panel shows
    /// both cases. The values must be in place before Open.
    /// </summary>
    static void SomeTurrets()
    {
        var kinds = Player.GuardBatteryInfos;
        (kinds[0].Level, kinds[1].Level, kinds[2].UpGradeNum, kinds[3].UpGradeNum) = (4, 1, 6, 2);
        UIGuardPanel.Open();
    }
}

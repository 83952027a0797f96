/*
 * Pairs each gear panel with a save that brings out one of its states and with the way to reach
 * it. Clicks presses buttons in order on the MidCampaign save, while Visit walks the gunner onto a
 * station in the map. States such as Max or Loss add a small delegate after MidCampaign; delegates
 * joined with + run from left to right, so the later one overrides what the earlier one set.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;

namespace Ramvolt.Driver;

/// <summary>The backpack, the turrets, the gunner's upgrades and the trials, each reached as a player reaches it.</summary>
sealed class GearAlbum : PanelAlbum
{
    public override IEnumerable<Shot> Shots =>
    [
        Clicks(nameof(UIBackpackPanel), "Equip", "Weapon2", "BtnWeapon"),
        Clicks("UIBackpackPanel-Skins", "Equip", "BtnSkin", "Skin6"),
        Clicks("UIBackpackPanel-OwnSkin", "Equip", "BtnSkin", "Skin1"),
        Clicks("UIBackpackPanel-MoneySkin", "Equip", "BtnSkin", "Skin5"),
        Clicks(nameof(UIWeaponSelectPanel), "Equip", "Weapon3"),
        Clicks("UIWeaponSelectPanel-Locked", "Equip", "Weapon7"),
        Clicks("UIWeaponSelectPanel-Vip", "Equip", "Weapon5"),
        Clicks("UIWeaponSelectPanel-TooEarly", "Equip", "Weapon4"),
        Panel("UIWeaponSelectPanel-Guide", game =>
        {
            UIHomePanel.Instance.IsWeaponUpgrade = true;
            game.Click("Equip");
        }),
        Clicks(nameof(UIWeaponInfoPanel), "Equip", "UpGrade"),
        Clicks("UIWeaponInfoPanel-Breakthrough", "Equip", "Weapon3", "UpGrade"),
        Panel("UIWeaponInfoPanel-Max", game => game.Click("Equip").Click("UpGrade"), MidCampaign + Mastered),
        Panel("UIWeaponInfoPanel-Loss", game => game.Click("Equip").Click("UpGrade"), MidCampaign + WithLaser),
        Clicks(nameof(UITowerPanel), "Tower"),
        Clicks(nameof(UITowerSelectPanel), "Tower", "Tower1"),
        Clicks("UITowerSelectPanel-Locked", "Tower", "Tower5"),
        Panel("UITowerSelectPanel-Max", game => game.Click("Tower").Click("Tower1"), MidCampaign + Mastered),
        Panel("UITowerSelectPanel-Slot", game => Visit<GuardUpgradeEnv>(game), MidCampaign + WithStriker),
        Panel(nameof(UIPlayerUpgradePanel), Visit<PlayerUpgradeEnv>, MidCampaign + (save => save.CoinNum = 340)),
        Panel("UIPlayerUpgradePanel-Ad", Visit<PlayerUpgradeEnv>, MidCampaign + (save => (save.CoinNum, save.CurHplevel) = (40, 2))),
        Panel(nameof(UIWeaponTryPanel), Visit<WeaponTryEnv>),
        Panel(nameof(UISkinTryPanel), game => game.Click("Go")),
    ];

    static Action<PlayerData> MidCampaign => Saves.AtLevel(17) + (save =>
    {
        // The grants come before the edits, so the levels, kills and unlocks set below are the
        // ones that stay.
        StartingKit.GrantArms(save);
        StartingKit.GrantSkins(save);
        // Zip stops at the shortest list, so only the first three weapons are changed. IsBreak is
        // true where the level is a multiple of ten: here the third weapon, at 20, but not those
        // at 23 and 14.
        foreach (var (gun, level, kills) in save.WeaponInfos.Zip([23, 14, 20], [1482, 655, 917]))
            (gun.IsUnLock, gun.WeaponLv, gun.KillNum, gun.UpGradeNum, gun.IsBreak) = (true, level, kills, 2, level % 10 == 0);
        foreach (var (kind, level, pieces) in save.GuardBatteryInfos.Zip([10, 6, 2, 0, 0], [7, 2, 1, 3, 1]))
            (kind.Level, kind.UpGradeNum) = (level, pieces);
        save.playerInfos[1].IsUnlock = save.playerInfos[3].IsUnlock = true;
        save.CurPlayerId = 2;
    });

    /// <summary>
    /// Must be added after MidCampaign, which would otherwise put the first weapon back to 23 and
    /// the first turret to 10.
    /// </summary>
    static Action<PlayerData> Mastered => save => save.WeaponInfos[0].WeaponLv = save.GuardBatteryInfos[0].Level = 100;

    /// <summary>
    /// Weapon ids count from 1 and the list from 0, so weapon 6 is entry 5.
    /// </summary>
    static Action<PlayerData> WithLaser => save => (save.CurWeaponId, save.WeaponInfos[5].IsUnLock, save.WeaponInfos[5].WeaponLv) = (6, true, 5);

    static Action<PlayerData> WithStriker => save => save.GuardState.ForEach(slot => (slot.GuardState, slot.BatteryId) = (true, 2));

    static Shot Clicks(string name, params string[] buttons) =>
        Panel(name, game => Array.ForEach(buttons, button => game.Click(button)), MidCampaign);

    /// <summary>
    /// OpenRooms runs before the argument is worked out, so the search sees the map with its rooms
    /// open. The first T found is used, and the map must hold at least one.
    /// </summary>
    static void Visit<T>(GameDriver game) where T : Component =>
        game.OpenRooms().PutGunnerAt(MapManager.Instance.Node.AllInChildren<T>()[0].Position).Run(1);
}

/*
 * Brings up the chest, treasure and offer panels by arranging a save, then opening the panel
 * directly or clicking the way to it. Chest, Sale and OpenBox do the shared steps, and all but
 * OpenBox return or leave the game ready for more. Values that depend on the clock are written
 * while the game runs, the others into the save before it starts.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Driver;

/// <summary>The chests with their draws, the box of the map, and the small offers, each at a moment a player sees.</summary>
sealed class ChestAlbum : PanelAlbum
{
    /// <summary>
    /// Saves are joined with +, and the parts run from left to right, so a change to one weapon or
    /// turret comes after Armed has granted them. The lists count from 0 and the buttons from 1:
    /// WeaponInfos[4] belongs to Weapon5, GuardBatteryInfos[0] to Tower1.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
    [
        Panel(nameof(UIChestPanel), game => Chest(game, isWeapon: true), Rich),
        Panel("UIChestPanel-Tower", game => CoolDown(Chest(game, isWeapon: false)), Rich),
        Panel(nameof(UIChestOpenPanel), game => Chest(game, isWeapon: true).Click("UIChestPanel/Free").Run(4), Rich, settle: 2.2f),
        Panel("UIChestOpenPanel-Ten", game => Chest(game, isWeapon: false).Click("Ten").Run(2).Click("Next"), Rich, settle: 1.4f),
        Panel("UIChestOpenPanel-Summary", game => Chest(game, isWeapon: false).Click("Ten").Run(2).Click("Skip"), Rich),
        Panel("UIChestOpenPanel-SummaryOfGuns", game => Chest(game, isWeapon: true).Click("Ten").Run(2).Click("Skip"), Rich),
        Panel("UIChestOpenPanel-SummaryOfOne", game => Chest(game, isWeapon: true).Click("UIChestPanel/Free").Run(4).Click("Next"), Rich),
        Panel("UITreasurePanel-Opening", OpenBox, Saves.AtLevel(4) + (save => save.AdNum = 1), settle: 1),
        Panel(nameof(UITreasurePanel), OpenBox, Saves.AtLevel(4) + (save => save.AdNum = 1), settle: 5.5f),
        Panel("UITreasurePanel-LongestName", _ => UITreasurePanel.Open().InitNum(150, 12, 1, 6, false), settle: 5.5f),
        Panel(PanelType.UIBuySkillPanel),
        Panel(nameof(UINoadPanel), game => Sale(game, isFirst: true).Click("NoAD1"), Saves.AtLevel(12)),
        Panel("UINoadPanel-Second", game => Sale(game, isFirst: false).Click("NoAD2"), Saves.AtLevel(12)),
        Panel(nameof(UIClipPayPanel), game => game.Click("Equip").Click("Weapon5").Click("UpGrade").Click("Break"),
            Armed + (save => (save.WeaponInfos[4].IsUnLock, save.WeaponInfos[4].WeaponLv, save.WeaponInfos[4].IsBreak) = (true, 20, true))),
        Panel("UIClipPayPanel-Turret", game => game.Click("Tower").Click("Tower1").Click("UpGrade"),
            Armed + (save => (save.GuardBatteryInfos[0].Level, save.GuardBatteryInfos[0].UpGradeNum) = (3, 0))),
    ];

    static Action<PlayerData> Armed => save =>
    {
        StartingKit.GrantArms(save);
        StartingKit.GrantSkins(save);
    };

    static Action<PlayerData> Rich => save => save.DiomandNum = 2480;

    /// <summary>As the shop's chest buttons open it.</summary>
    static GameDriver Chest(GameDriver game, bool isWeapon)
    {
        // The panel must be open before UpdateMes can choose between guns and turrets.
        UIChestPanel.Open().UpdateMes(isWeapon);
        return game.Run(PlayerActions.Settling);
    }

    /// <summary>The turret chest was drawn for free a while ago.</summary>
    static void CoolDown(GameDriver game)
    {
        var player = DataMgr.playerData;
        // The end is set relative to the current time, so the countdown has the same length
        // whenever the picture is taken.
        long now = Network.GetCurTime();
        (player.IsTowerChestFree, player.TowerChestStartTime, player.TowerChestEndTime) = (false, now, now + 15_913);
        // Needs the open panel, which the caller's Chest has provided by the time this runs.
        UIChestPanel.Instance.ChangeTime();
    }

    /// <summary>That offer of the big sale, some hours into its window.</summary>
    static GameDriver Sale(GameDriver game, bool isFirst)
    {
        var player = DataMgr.playerData;
        long now = Network.GetCurTime(), end = now + 31_045;
        // IsOneGift goes with the pair of times that is filled: true with the first, false with
        // the second. Setting one without the other would mix the two offers.
        if (isFirst)
            (player.IsOneGift, player.GiftPayTime1, player.GiftPayTime1End) = (true, now, end);
        else
            (player.IsOneGift, player.GiftPayTime2, player.GiftPayTime2End) = (false, now, end);
        // Lets frames pass with the new times before the caller clicks NoAD1 or NoAD2.
        return game.Run(1.1f);
    }

    /// <summary>
    /// AtLevel leaves only the first room open, so rooms are opened before the gunner is put at the
    /// first treasure found. The panel whose button is clicked is expected to show once he stands
    /// there.
    /// </summary>
    static void OpenBox(GameDriver game) =>
        game.OpenRooms(3).PutGunnerAt(MapManager.Instance.Node.AllInChildren<Treasure>()[0].Position).Click("UIGetTreasurePanel/Get");
}

/*
 * Covers the turret panel in its two uses: from the Tower page, where pieces unlock a turret and
 * raise it, and from a slot on the map, where it can also be removed. The tests set level and
 * pieces in the save, press UpGrade and compare the labels with what was saved.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.UI;

namespace Ramvolt.Game.Tests;

public class TurretPanelTests : GearTest
{
    const string Panel = nameof(UITowerSelectPanel), Upgrade = Panel + "/UpGrade";

    [Fact]
    public void Pieces_alone_unlock_a_turret_and_raise_it_until_they_run_short()
    {
        // Index 1 is the card Tower2. Its 8 pieces pay 3 for the unlock and 3 for level 2; the 2
        // left are too few for another 3.
        using var game = Start(save => save.GuardBatteryInfos[1].UpGradeNum = 8).Click("Tower").Click("Tower2");
        Assert.Equal("Striker Lv.0 8/3 UnLock -", Read(game, Panel, "GunName Level Loading UpGrade Repia"));

        Mash(game, Upgrade);
        Assert.Equal("Lv.1 5/3 Upgrade", Read(game, Panel, "Level Loading UpGrade"));

        game.Click(Upgrade).Click(Panel + "/Close");
        Assert.Equal("Lv.2 2/3 -", Read(game, "Tower2", "Level Loading Lock"));

        game.Click("Tower2").Click(Upgrade);
        Assert.True(game.IsShown(nameof(UIClipPayPanel)));
        game.Kill().Restart();
        var kind = Player.GuardBatteryInfos[1];
        // Coins and gems still hold the seasoned save's amounts, so pieces were the whole price.
        Assert.Equal((2, 2, 4280, 365), (kind.Level, kind.UpGradeNum, Player.CoinNum, Player.DiomandNum));
    }

    /// <summary>
    /// Values come in pairs, the present one and what the next level adds, with a dash for no
    /// change. Attack of turret 1 starts at 100 and gains 50 a level: 100 + 9 x 50 = 550 at level
    /// 10 and 100 + 99 x 50 = 5050 at level 100, where nothing follows.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "0 40 0 2 0 8.5 0 2 0 1")]
    [InlineData(1, 1, "100 50 3.5 0.03 9 0.01 1 - 1 -")]
    [InlineData(1, 10, "550 50 3.82 0.04 9.09 0.01 1 1 1 1")]
    [InlineData(1, 100, "5050 - 9.35 - 9.99 - 6 - 10 -")]
    public void A_turret_shows_its_values_and_what_the_next_level_adds(int id, int level, string values)
    {
        using var game = Start(save => save.GuardBatteryInfos[id - 1].Level = level).Click("Tower").Click($"Tower{id}");
        Assert.Equal(values, Read(game, Panel, "Attack UpAttack Rate UpRate Range UpRange Target UpTarget Build UpBuild"));
    }

    [Fact]
    public void The_last_level_is_bought_once()
    {
        // The last step takes 22 of the 50 pieces. The second press finds MaxLevel and must leave
        // the 28 alone.
        using var game = Start(save => (save.GuardBatteryInfos[0].Level, save.GuardBatteryInfos[0].UpGradeNum) = (99, 50));
        game.Click("Tower").Click("Tower1").Click(Upgrade).Click(Upgrade);
        Assert.Equal("Lv.100 MaxLevel MaxLevel", Read(game, Panel, "Level Loading UpGrade"));
        Assert.Equal(28, Saved.GuardBatteryInfos[0].UpGradeNum);
    }

    [Fact]
    public void On_its_slot_a_turret_is_raised_at_once_and_can_be_removed()
    {
        using var game = Start(save =>
        {
            (save.GuardState[0].GuardState, save.GuardState[0].BatteryId) = (true, 1);
            save.GuardBatteryInfos[0].UpGradeNum = 4;
        });
        game.OpenRooms().PutGunnerAt(SpotOf<GuardUpgradeEnv>());
        var slot = MapManager.Instance.Node.AllInChildren<Guard>()[0];
        // Read before the upgrade, to show that the turret standing on the slot grows its range
        // without being placed again.
        float reach = slot.RangeIcon.LocalScale.X;

        game.Click(Upgrade);
        Assert.True(slot.RangeIcon.LocalScale.X > reach);

        game.Click("Repia");
        Assert.Equal((null, false), (slot.battery, game.IsShown(Panel)));
        Assert.Equal((false, 0), (Saved.GuardState[0].GuardState, Saved.GuardState[0].BatteryId));
        // Removal empties the slot but keeps the level; of the 4 pieces, 3 went into the upgrade.
        Assert.Equal((2, 1), (Saved.GuardBatteryInfos[0].Level, Saved.GuardBatteryInfos[0].UpGradeNum));
    }
}

/*
 * Checks how a door takes damage, what a restart brings back and when the gunner repairs it. A hit
 * changes only the live door; the map manager has to record it before a restart.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;

namespace Ramvolt.Game.Tests;

public class DoorTests
{
    static Door Door => MapManager.Instance._map.RoomList[0].DoorList[0];

    /// <summary>
    /// A group counts only while all its planks are active.
    /// </summary>
    static int PlankGroupsLeft => Door.Doorobj.Count(group => group.Woods.All(plank => plank.IsActive));

    static void DamageDoor(int points)
    {
        Door.Hit(points);
        MapManager.Instance.RecordDoor();
    }

    [Fact]
    public void A_door_loses_a_group_of_planks_for_each_quarter_and_ignores_hits_once_broken()
    {
        using var game = GameDriver.Start(level: 4);
        (int Hit, int Hp, int Groups)[] steps = [(9, 31, 4), (1, 30, 3), (10, 20, 2), (19, 1, 1), (1, 0, 0), (5, 0, 0)];
        // From 40 points, one group stands for each ten begun: 31 shows four, 30 three and 1 still
        // one. A hit of 5 on the broken door leaves it at 0.
        foreach (var (hit, hp, groups) in steps)
        {
            Door.Hit(hit);
            Assert.Equal((hp, groups, hp == 0), (Door.CurHp, PlankGroupsLeft, Door.IsBroken));
        }
    }

    [Fact]
    public void A_broken_door_comes_back_from_a_restart_fallen_but_needing_one_more_hit()
    {
        using var game = GameDriver.Start(level: 4);
        DamageDoor(1000);
        game.Restart();
        // The planks are still down, but the door no longer counts as broken until it is hit
        // again.
        Assert.Equal((0, false), (PlankGroupsLeft, Door.IsBroken));

        Door.Hit(2);
        Assert.True(Door.IsBroken);
    }

    [Theory]
    [InlineData(4, false, true)]
    [InlineData(4, true, false)]
    [InlineData(1, false, false)]
    public void Walking_up_to_a_door_repairs_it_between_levels_from_the_second_on(int level, bool isPlaying, bool isRepaired)
    {
        using var game = GameDriver.Start(level);
        DamageDoor(28);
        if (isPlaying)
            GameManager.Instance.StartPlay();
        game.PutGunnerAt(Door.RepairTri.Position);

        // Checks live and saved points alike. Without a repair, 40 - 28 = 12 points leave two
        // groups.
        Assert.Equal(isRepaired ? (40, 40, 4) : (12, 12, 2), (Door.CurHp, Door.info.DoorHp, PlankGroupsLeft));
    }
}

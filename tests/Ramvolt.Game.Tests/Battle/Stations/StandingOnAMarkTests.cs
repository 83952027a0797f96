namespace Ramvolt.Game.Tests;

/// <summary>A spot reacts to the gunner wherever he stands on its floor mark, and as soon as it can.</summary>
public class StandingOnAMarkTests : HudTest
{
    static Node Map => MapManager.Instance._map.Node;

    static Door FirstDoor => MapManager.Instance._map.RoomList[0].DoorList[0];

    [Fact]
    public void A_station_stood_on_through_a_level_opens_its_panel_once_the_level_is_won()
    {
        using var game = GameDriver.Start(level: 4).OpenRooms(2);
        Play(game).PutGunnerAt(SpotOf<WeaponUpgradeEnv>());
        Assert.False(game.IsShown(nameof(UIWeaponUpgradePanel)));

        Win(game, seconds: 6);
        Assert.Equal(GameState.UnStart, DataMgr.gameState);
        Assert.True(game.IsShown(nameof(UIWeaponUpgradePanel)));
    }

    [Fact]
    public void A_repair_plot_stood_on_through_the_door_tutorial_repairs_the_door_when_the_camera_is_back()
    {
        using var game = GameDriver.Start(level: 2);
        Play(game);
        FirstDoor.Hit(10);
        game.PutGunnerAt(FirstDoor.RepairTri.Position + FirstDoor.RepairTri.Right * 0.5f);
        Win(game, seconds: 8);

        Assert.Equal((3, false), (Player.Level, FirstDoor.IsWorst));
        Assert.True(game.IsShown("Go"));
    }
}

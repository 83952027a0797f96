/*
 * Checks the stations on the map by the panels they open, and by what happens to their name plates
 * and to the two stations that come and go with time. The Stations table pairs a station type with
 * its panel, feeds the theories here and is shared with StandingOnAMarkTests. Tests move the
 * gunner with PutGunnerAt and take him back to FreeFloor between tries, since a station answers a
 * new step. The starter offer and the treasure box are tested by writing their times into the
 * player's data and letting the clock run or jump.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class StationTests
{
    static PlayerData Player => DataMgr.playerData;

    static Vector3 FreeFloor => GameManager.Instance.PlayerBornPos.Position;

    public static TheoryData<Type, PanelType> Stations => new()
    {
        { typeof(WeaponUpgradeEnv), PanelType.UIWeaponUpgradePanel },
        { typeof(PlayerUpgradeEnv), PanelType.UIPlayerUpgradePanel },
        { typeof(Treasure), PanelType.UIGetTreasurePanel },
        { typeof(WeaponTryEnv), PanelType.UIWeaponTryPanel },
        { typeof(StaterEnv), PanelType.UIStarterPanel },
        { typeof(VipEnv), PanelType.UIVipPanel },
    };

    static List<T> OnTheMap<T>() where T : class => MapManager.Instance._map.Node.AllInChildren<T>();

    [Theory]
    [MemberData(nameof(Stations))]
    public void A_station_opens_its_panel_between_levels_only(Type kind, PanelType panel)
    {
        using var game = GameDriver.Start(level: 11).OpenRooms();
        var spot = OnTheMap<Station>().First(kind.IsInstanceOfType).Position;

        // The map-complete flag alone must keep the panel shut; it is cleared again so that the
        // next refusal has the running level as its cause.
        DataMgr.IsNextMapShow = true;
        Assert.False(game.PutGunnerAt(spot).IsShown($"{panel}"));
        DataMgr.IsNextMapShow = false;

        game.PutGunnerAt(FreeFloor);
        GameManager.Instance.StartPlay();
        Assert.False(game.PutGunnerAt(spot).IsShown($"{panel}"));

        // Restarting abandons the level. The spot is a plain position, so it can still be used
        // after the map has been built anew.
        game.PutGunnerAt(FreeFloor).Restart();
        Assert.True(game.PutGunnerAt(spot).IsShown($"{panel}"));
    }

    [Theory]
    [MemberData(nameof(Stations))]
    public void A_station_s_name_plate_makes_way_while_the_gunner_stands_on_it(Type kind, PanelType panel)
    {
        using var game = GameDriver.Start(level: 11).OpenRooms();
        var station = OnTheMap<Station>().First(kind.IsInstanceOfType);
        var plate = station.Node.Find("Label")!;

        game.PutGunnerAt(station.Position).Run(1);
        Assert.True(game.IsShown($"{panel}"));
        // The plate is shrunk to nothing, so its scale is what tells; the second of running lets
        // the change finish.
        Assert.Equal(0, plate.WorldScale.X, 3);

        game.PutGunnerAt(FreeFloor).Run(1);
        Assert.Equal(1, plate.WorldScale.X, 3);
    }

    [Fact]
    public void A_panel_opened_just_as_the_level_starts_does_not_stay_over_the_battle()
    {
        using var game = GameDriver.Start(level: 4).OpenRooms(2);
        game.PutGunnerAt(OnTheMap<WeaponUpgradeEnv>()[0].Position);
        // The level starts right after the step on, and the panel has one second to be gone.
        GameManager.Instance.StartPlay();

        Assert.False(game.Run(1).IsShown(nameof(UIWeaponUpgradePanel)));
    }

    [Fact]
    public void The_starter_offer_waits_for_its_end_to_be_stamped_and_then_goes_for_good()
    {
        using var game = GameDriver.Start(level: 11);
        // An end of 0 means not yet stamped, and the offer must survive three seconds of it.
        Player.SETTime = 0;
        game.Run(3);
        Assert.Single(OnTheMap<StaterEnv>());

        // The end lies two seconds ahead and the run of 4.5 seconds goes past it. Killing and
        // restarting then shows that the offer does not return with the save.
        Player.SETTime = Network.GetCurTime() + 2;
        game.Run(4.5f);
        Assert.Empty(OnTheMap<StaterEnv>());
        game.Kill().Restart();
        Assert.Empty(OnTheMap<StaterEnv>());
    }

    [Fact]
    public void A_treasure_box_refills_after_ten_minutes_three_times_a_day()
    {
        using var game = GameDriver.Start(level: 11);
        foreach (bool refills in (bool[])[true, true, false])
        {
            // Stands in for opening the box: OpenTime counts the openings, and the refill is due
            // 600 seconds from now. The third opening is the last of the day, so that round
            // expects no refill.
            var record = Player.TreasureInfos[0];
            (record.IsOpen, record.OpenTime, record.loadingTime) = (true, record.OpenTime + 1, Network.GetCurTime() + 600);
            MapManager.Instance.SetBox();
            Assert.False(IsThereAfter(minutes: 9));
            Assert.Equal(refills, IsThereAfter(minutes: 1));
        }

        // A day's passing does not bring the box back by itself; it returns once SetBox has run on
        // the new day.
        Assert.False(IsThereAfter(minutes: 24 * 60));
        MapManager.Instance.SetBox();
        Assert.True(IsThereAfter(minutes: 0));

        bool IsThereAfter(int minutes)
        {
            // Minutes count from the present clock, so calls add up: 9 and then 1 reach the ten.
            // The two seconds let the game notice the jump.
            game.Clock.Jump(TimeSpan.FromMinutes(minutes));
            game.Run(2);
            return Screen.IsShown(OnTheMap<Treasure>()[0].Node);
        }
    }
}

/*
 * Checks that a floor mark's look agrees with what its spot then does, by playing a running game
 * through a table of named cases. A case gives the start level, a finder that returns the Spot, an
 * arrangement of the game and the expected result. The theory starts the game, finds the spot,
 * arranges, reads the look, then puts the gunner on the spot and reads look and effect together.
 * Finding must come before arranging, because the finders open rooms, damage a door or note a debt
 * that the effect is later measured against. Two further tests cover the return to Ready after a
 * win and the drawing order of labels.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;

namespace Ramvolt.Game.Tests;

/// <summary>A floor mark says, before the gunner steps on it and while he stands there, whether its spot will act.</summary>
public class MarkLookTests : HudTest
{
    /// <param name="Mark">Of the spot.</param>
    /// <param name="Where">Where he stands to use it.</param>
    /// <param name="HasActed">What the player would see it do.</param>
    sealed record Spot(SpotMark Mark, Vector3 Where, Func<bool> HasActed);

    /// <summary>
    /// Acts is the expected answer twice over: for the look before he steps on, and for the effect
    /// once he stands there.
    /// </summary>
    sealed record Case(int Level, Func<GameDriver, Spot> Find, Action<GameDriver> Arrange, bool Acts);

    static Node Map => MapManager.Instance._map.Node;

    static Door FirstDoor => MapManager.Instance._map.RoomList[0].DoorList[0];

    /// <summary>
    /// Static fields are initialised in the order they are written, so these arrangements must
    /// stand above Cases, which copies them into its records; placed below it they would still be
    /// null there.
    /// </summary>
    static readonly Action<GameDriver> AsItIs = _ => { }, DuringALevel = game => Play(game);

    static readonly Action<GameDriver> UnderTheMapCompletePanel = _ => DataMgr.IsNextMapShow = true;

    /// <summary>
    /// A name used twice would not fail here: the indexer form silently replaces the earlier case.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["a station between levels"] = new(4, WeaponStation, AsItIs, Acts: true),
        ["a station during a level"] = new(4, WeaponStation, DuringALevel, Acts: false),
        ["a station under the map-complete panel"] = new(4, WeaponStation, UnderTheMapCompletePanel, Acts: false),
        ["a turret slot between levels"] = new(5, TurretSlot, AsItIs, Acts: true),
        ["a turret slot during a level"] = new(5, TurretSlot, DuringALevel, Acts: false),
        ["a padlock between levels"] = new(4, Padlock, AsItIs, Acts: true),
        ["a padlock during a level"] = new(4, Padlock, DuringALevel, Acts: true),
        ["a padlock at level 1"] = new(1, Padlock, AsItIs, Acts: false),
        ["a padlock with an empty purse"] = new(4, Padlock, _ => Player.CoinNum = 0, Acts: false),
        ["a padlock during the camera's flight"] = new(4, Padlock, _ => DataMgr.RoomUnlock = false, Acts: false),
        ["a repair plot between levels"] = new(4, RepairPlot, AsItIs, Acts: true),
        ["a repair plot at level 1"] = new(1, RepairPlot, AsItIs, Acts: false),
        ["a repair plot during the camera's flight"] = new(4, RepairPlot, _ => DataMgr.DoorRepair = false, Acts: false),
        ["a repair plot under the map-complete panel"] = new(4, RepairPlot, UnderTheMapCompletePanel, Acts: false),
    };

    /// <summary>
    /// The theory gets names and looks the case up again, since the delegates in a Case cannot be
    /// serialised as test data.
    /// </summary>
    public static TheoryData<string> Stories => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Stories))]
    public void A_mark_looks_unable_to_act_exactly_when_standing_on_it_does_nothing(string story)
    {
        var (level, find, arrange, acts) = Cases[story];
        // Fifty coins let a padlock act by default; the empty-purse case takes them away again in
        // its arrangement.
        using var game = GameDriver.Start(level, save => save.CoinNum = 50).OpenRooms(2);
        var spot = find(game);
        arrange(game);
        // Gives the marks a moment to take up the arranged state before their look is read.
        game.Run(0.1f);
        Assert.Equal(acts ? MarkLook.Ready : MarkLook.Unavailable, spot.Mark.Look);

        game.PutGunnerAt(spot.Where);
        Assert.Equal((acts, acts ? MarkLook.InUse : MarkLook.Unavailable), (spot.HasActed(), spot.Mark.Look));
    }

    [Fact]
    public void A_mark_that_could_not_act_is_ready_again_as_soon_as_its_spot_can()
    {
        using var game = GameDriver.Start(level: 5).OpenRooms(2);
        var slot = TurretSlot(game);
        Play(game);
        Assert.Equal(MarkLook.Unavailable, slot.Mark.Look);

        // The gunner has not been near the slot, so the mark must recover from the win alone.
        Win(game, seconds: 6);
        Assert.Equal(MarkLook.Ready, slot.Mark.Look);
    }

    [Fact]
    public void Every_name_plate_and_price_tag_is_drawn_over_the_gunner_s_bar()
    {
        using var game = GameDriver.Start(level: 11).OpenRooms(3);
        // OfType drops the nulls of marks that have no label.
        var labels = Map.AllInChildren<SpotMark>().Select(mark => mark.Label?.Node).OfType<Node>().ToList();
        var barPasses = PlayerController.Instance.Panel.Node.AllInChildren<WorldSprite>().Select(sprite => sprite.Pass).ToHashSet();

        // Assert.All passes on an empty list, so these two lines make sure that both kinds of
        // label were found.
        Assert.Contains(labels, label => label.Name == "Price");
        Assert.Contains(labels, label => label.Name == "Label");
        Assert.All(labels.SelectMany(label => label.AllInChildren<WorldGraphic>()),
            drawn => Assert.True(drawn.Pass > barPasses.Max(), $"{drawn.Node.Name} is drawn in {drawn.Pass}"));
    }

    static Spot WeaponStation(GameDriver game)
    {
        var station = Map.AllInChildren<WeaponUpgradeEnv>()[0];
        return new(station.Bottom, station.Position, () => game.IsShown(nameof(UIWeaponUpgradePanel)));
    }

    static Spot TurretSlot(GameDriver game)
    {
        // Rooms are opened before guardList is read, so the slot is picked from the map as it then
        // stands.
        game.OpenRooms();
        var slot = MapManager.Instance.guardList[0].Node.AllInChildren<GuardUpgradeEnv>()[0];
        return new(slot.Bottom, slot.Position, () => game.IsShown(nameof(UIGuardPanel)));
    }

    static Spot Padlock(GameDriver game)
    {
        // Single throws unless exactly one padlock is next in turn. That holds at level 1 too,
        // where the case expects no payment, so _IsCanUnlock alone does not mean that the spot
        // will act.
        var padlock = Map.AllInChildren<UnLockEnv>().Single(station => station._IsCanUnlock);
        // Noted before he steps on; a single coin paid brings NeedNum below it and counts as
        // acting.
        int owed = padlock.NeedNum;
        return new(padlock.Mark, padlock.Position, () => padlock.NeedNum < owed);
    }

    static Spot RepairPlot(GameDriver game)
    {
        // The plot needs a damaged door. IsWorst stays true until the repair, which is how the
        // effect is read.
        FirstDoor.Hit(10);
        MapManager.Instance.RecordDoor();
        var plot = FirstDoor.RepairTri;
        return new(plot.Get<RepairTri>()!.Mark, plot.Position, () => !FirstDoor.IsWorst);
    }
}

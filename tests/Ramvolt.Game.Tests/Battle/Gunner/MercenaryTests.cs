/*
 * Checks the ally who fights beside the gunner: whom he kills, how he follows, where he is set
 * down and which figure stays when there are two. He comes either from SpawnMercenary or from a
 * room where one waits to be hired. The gunner holds one at a time, so the tests on replacement
 * count the figures in the whole scene.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Tests;

public sealed class MercenaryTests
{
    const int OutpostLevel = 12;

    static PlayerController Gunner => PlayerController.Instance;

    /// <summary>
    /// Throws when there is no ally, so a test fails with a clear message and not on a null.
    /// </summary>
    static Mercenary Ally => Gunner.mercenary ?? throw new InvalidOperationException("The gunner is alone.");

    [Fact]
    public void He_kills_what_the_gunner_cannot_reach_and_the_gun_gets_no_credit()
    {
        using var game = GameDriver.Start(level: 3).OpenRange();
        Gunner.SpawnMercenary();
        // The enemy is put 11 units beyond the ally on the line away from the gunner, so it is
        // farther from the gunner than from the ally by the whole gap between them.
        var away = (Ally.Position - Gunner.Position).Normalized * 11;
        var enemy = game.PutEnemy(away.X, away.Z, hp: 60, origin: Ally.Node);

        game.RunUntil(() => enemy.isDead, seconds: 3);

        Assert.Null(Gunner.Target);
        Assert.Equal(0, DataMgr.playerData.WeaponInfos[0].KillNum);
    }

    [Fact]
    public void He_follows_round_walls_into_another_room_and_stops_short_of_the_gunner()
    {
        using var game = GameDriver.Start(level: 3).OpenRooms();
        Gunner.SpawnMercenary();

        game.PutGunnerAt(MapManager.Instance._map.RoomList[4].RoomCenentPoint.Position).Run(6);

        // He has to come near but keep a gap, so both ends of the range matter.
        Assert.InRange(Vector3.Distance(Ally.Position, Gunner.Position), 2, 3.2f);
    }

    [Fact]
    public void He_is_set_down_indoors_and_neither_a_lack_of_room_nor_of_a_path_stops_the_game()
    {
        using var game = GameDriver.Start(level: 3);
        var centre = Gunner.Position;

        for (int draw = 0; draw < 30; draw++)
        {
            // Asked for a point 6 east and 6 south, each call must answer with a spot only 1 to 3
            // units off on both axes.
            var spot = Gunner.GetMercenaryPos(centre + new Vector3(6, 0, -6)) - centre;
            Assert.InRange(spot.X, 1, 3);
            Assert.InRange(spot.Z, -3, -1);
        }

        Gunner.SpawnMercenary();
        // The gunner is put 200 units off, where no path leads. The game must run on, and the spot
        // for an ally falls back to his own position.
        game.PutGunnerAt(centre + new Vector3(0, 0, -200)).Run(2);
        Assert.Equal(Gunner.Position, Gunner.GetMercenaryPos(Gunner.Position));
    }

    [Fact]
    public void A_hired_figure_replaces_the_called_one_and_after_a_lost_level_only_a_spawned_one_is_left()
    {
        using var game = GameDriver.Start(level: OutpostLevel).OpenRooms(4);
        var waiting = MapManager.Instance._map.RoomList[3].mercenary!;
        Gunner.SpawnMercenary();

        game.PutGunnerAt(waiting.Position).Run(0.5f);
        // Single fails if the called figure is still in the scene beside the hired one.
        Assert.Same(waiting, Assert.Single(Scene.Root.AllInChildren<Mercenary>()));

        Gunner.ResetPlayer();
        // The reset takes the hired figure away and leaves another in his place.
        Assert.NotSame(waiting, Assert.Single(Scene.Root.AllInChildren<Mercenary>()));

        game.Restart().Run(1);
        Assert.Same(Ally, Assert.Single(Scene.Root.AllInChildren<Mercenary>()));
    }
}

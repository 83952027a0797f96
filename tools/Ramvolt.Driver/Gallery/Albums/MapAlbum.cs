/*
 * Shoots each map plan three times through Views, then single stations through Station, and the
 * door guides. On starts the game with a save for the map in question. Whole and station shots end
 * with LookAt, which swaps the player's view for a fixed camera; Start and Grown keep the player's
 * own view.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Driver;

/// <summary>Each map whole and as the player sees it, then every station and guide.</summary>
sealed class MapAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        .. MapPlans.All.SelectMany(Views),
        Station<UnLockEnv>(map: 1, rooms: 1, then: _ => Purse(30)),
        Station<WeaponUpgradeEnv>(map: 1),
        Station<Treasure>(map: 1),
        Station<WeaponTryEnv>(map: 1),
        Station<StaterEnv>(map: 2),
        Station<VipEnv>(map: 2),
        Station<Guard>(map: 3),
        Station<PlayerUpgradeEnv>(map: 3),
        Station<MerTri>(map: 4),

        // Marks that cannot act now: the stations' during a level, and a padlock's with an empty purse.
        Station<WeaponUpgradeEnv>(map: 1, rooms: 2, name: "InALevel", then: _ => GameManager.Instance.StartPlay()),
        Station<UnLockEnv>(map: 1, rooms: 1, name: "EmptyPurse", then: _ => Purse(0)),
        On("MapGuides", map: 1, game =>
        {
            var maps = MapManager.Instance;
            // Half of the door's health is taken and recorded before the guides are switched on,
            // so they find a damaged door.
            maps._map.RoomList[0].DoorList[0].Hit(Door.MaxHp / 2);
            maps.RecordDoor();
            maps.ShowDoorguide(true);
            maps.ShowGuide(true);
            game.Run(0.3f);
        }),
    ];

    static IEnumerable<Shot> Views(MapPlan plan) =>
    [
        On($"{plan.Name}Whole", plan.Number, game =>
        {
            game.OpenRooms();
            // The distance grows with the map but never falls below 36 * 2.15 = 77.4. A plan 100
            // wide with rooms of 20 would give (100 - 32) * 2.15 = 146.2.
            LookAt(plan.Size / 2, distance: MathF.Max(plan.Size.X - 1.6f * plan.RoomSize, 36) * 2.15f, pitch: 66);
        }),
        On($"{plan.Name}Start", plan.Number, game => game.Run(0.5f)),
        On($"{plan.Name}Grown", plan.Number, game =>
        {
            // Whole-number division picks a room two thirds of the way along: of seven rooms, 14 /
            // 3 = 4, the fifth. The index stays in range for any plan that has a room.
            var room = plan.Rooms[plan.Rooms.Count * 2 / 3];
            game.OpenRooms(room.Id).PutGunnerAt(room.Centre + new Vector3(-5, 0, -1));
        }),
    ];

    /// <summary>
    /// By default it asks for more rooms than a map can have. The optional step runs before the
    /// half second of play, so its effect on the station's mark has time to show.
    /// </summary>
    static Shot Station<T>(int map, int rooms = int.MaxValue, string name = "", Action<GameDriver>? then = null)
        where T : Component => On($"Station{typeof(T).Name}{name}", map, game =>
    {
        game.OpenRooms(rooms);
        then?.Invoke(game);
        game.Run(0.5f);
        // LookAt comes last because it hides only the canvases that exist when it is called.
        LookAt(MapManager.Instance.Node.AllInChildren<T>()[0].Position + Vector3.UnitY, distance: 18, pitch: 45);
    });

    /// <summary>Past the first level, at which no room can be paid for.</summary>
    static void Purse(int coins) => (DataMgr.playerData.Level, DataMgr.playerData.CoinNum) = (2, coins);

    static Shot On(string name, int map, Action<GameDriver> play) => Shot.OfGame(name, play, Saves.OnMap(map));

    /// <summary>Through a camera of its own, with neither fog nor panels.</summary>
    static void LookAt(Vector3 target, float distance, float pitch)
    {
        Fog.Current = null;
        Scene.Root.SelfAndDescendants().OfType<Canvas>().ToList().ForEach(canvas => canvas.SetActive(false));
        var eye = new Node().Turned(pitch, 0, 0).With(new Camera { Near = distance / 3, Far = distance * 3 });
        // The eye is turned first, then set back from the target along its own Forward. At
        // distance 18 the clip planes lie at 6 and 54, with the target between them.
        Scene.Add(eye.At(target - eye.Forward * distance));
    }
}

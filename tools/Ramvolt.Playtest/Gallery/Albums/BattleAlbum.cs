/*
 * Stages fights in a running game and stops them at the moment worth a picture. InAction starts
 * its shots from a save at one fixed level, while MidBattle picks a level for its map. The staging
 * methods build on Surrounded, or place their own enemies, then run the game until a condition or
 * a time is reached.
 */
namespace Ramvolt.Playtest;

/// <summary>Each gun, turret and skill at work, and each map in mid-battle.</summary>
sealed class BattleAlbum : IAlbum
{
    const int Level = 6;

    /// <summary>
    /// Offsets in x and z, in the order they are placed; Defending uses the first three and waits
    /// on the first.
    /// </summary>
    static readonly (float X, float Z)[] Pack = [(1.5f, 5), (3.2f, 5.6f), (-1, 6), (-4, 5), (4.8f, 4)];

    static PlayerController Gunner => PlayerController.Instance;

    /// <summary>
    /// The two Boom shots differ only in the time run after the click: 0.9 seconds against 2.05.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. WeaponConfig.PlayerGuns.Select(gun => InAction($"Gun-{gun.TemplateName}", Shooting, FiringRange.Holding((int)gun.Id))),
        .. GuardConfig.list.Values.Select(kind => InAction($"Turret-{kind.UIName}", game => Defending(game, (int)kind.Id))),
        InAction("Skill-Warning", game => Surrounded(game).Click("Boom").Run(0.9f)),
        InAction("Skill-Bomb", game => Surrounded(game).Click("Boom").Run(2.05f)),
        InAction("Skill-Freeze", game => Surrounded(game).Click("Frozen").Run(0.6f)),
        InAction("Gunner-Hit", Hurt),
        InAction("Mercenary", game =>
        {
            Gunner.SpawnMercenary();
            Shooting(game);
        }),
        .. MapPlans.All.Select(plan => MidBattle(plan.Number)),
    ];

    /// <summary>
    /// Adding a null arrange leaves the AtLevel delegate as it is, so shots without special needs
    /// can omit it.
    /// </summary>
    static Shot InAction(string name, Action<GameDriver> play, Action<PlayerData>? arrange = null) =>
        Shot.OfGame(name, play, Saves.AtLevel(Level) + arrange);

    /// <summary>The last ordinary level of the map's first visit, with a gun that leaves the wave time to arrive.</summary>
    static Shot MidBattle(int map)
    {
        // Takes only the first unbroken run of levels on the map: with maps 1, 1, 2, 1 in key
        // order, map 1 yields the first two. A map that has no level leaves the list empty, and
        // levels[0] below then throws.
        var levels = LevelConfig.list.OrderBy(row => row.Key)
            .SkipWhile(row => row.Value.map != map).TakeWhile(row => row.Value.map == map).ToList();
        // FindLast returns a default pair with a null Value when all the levels are boss levels;
        // the first level is used then.
        int level = (int)(levels.FindLast(row => !row.Value.IsBoss) is { Value: not null } last ? last : levels[0]).Key;
        return Shot.OfGame($"Battle-Map{map}", game =>
        {
            game.OpenRooms(5);
            GameManager.Instance.StartPlay();
            UIHomePanel.Instance.ShowBtn(false);
            // The result is ignored, so the picture is taken after 40 seconds even if no target
            // has come within 4 units. The gun's level is a fifth of the map level, at least 1:
            // level 3 gives 1, level 12 gives 2.
            game.TryRunUntil(() => Gunner.Target is { } enemy && enemy.targetDir.Length() < 4, seconds: 40);
        }, Saves.AtLevel(level) + FiringRange.Holding(gun: 7, level: Math.Max(level / 5, 1)));
    }

    static GameDriver Surrounded(GameDriver game)
    {
        game.Click("Go");
        foreach (var (x, z) in Pack)
            game.PutEnemy(x, z, hp: 600);
        return game;
    }

    /// <summary>Until a few frames after a shot, when the flash, the tracer and the last hit are all to be seen.</summary>
    static void Shooting(GameDriver game) =>
        Surrounded(game).Run(1).RunUntil(() => Gunner.Weapon._weapon?.fireCT == 0).Step(4);

    static void Defending(GameDriver game, int kind)
    {
        // The turret comes first because the gunner's place and the enemies' offsets are worked
        // out from its slot.
        var slot = game.BuildTurret(kind);
        var centre = slot.Node.RequireInParents<Room>().RoomCenentPoint.Position;
        game.PutGunnerAt(centre);
        var inwards = Vector3.Normalize(centre - slot.Position);
        // Scales the offsets by the direction from slot to room centre, so the group lies along
        // it. With inwards at (0, 0, 1), the three get x 0 and z 8, 8.96 and 9.6.
        var enemies = Pack.Take(3).Select(at => game.PutEnemy(at.X * inwards.X, at.Z * inwards.Z * 1.6f, 900, origin: slot.Node));
        // Select is lazy: ToList is what places all three enemies, and places them once.
        var nearest = enemies.ToList()[0];
        game.RunUntil(() => nearest.DamageTaken > 0).Step(4);
    }

    /// <summary>
    /// Waits for the hit itself before moving the stick, then runs 0.3 seconds so that the hit and
    /// the coin text are both under way.
    /// </summary>
    static void Hurt(GameDriver game)
    {
        game.Click("Go").PutEnemy(1, 3, speed: 3);
        game.RunUntil(() => Gunner.IsBeHit).HoldStick(-0.5f, -0.4f);
        Gunner.GetText(IsCoin: true, 25);
        game.Run(0.3f);
    }
}

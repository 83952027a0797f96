using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Game.UI;

namespace Ramvolt.Driver;

/// <summary>Each gun, turret and skill at work, and each map in mid-battle.</summary>
sealed class BattleAlbum : IAlbum
{
    const int Level = 6, OutpostLevel = 12;

    static readonly (float X, float Z)[] Pack = [(5, -2.5f), (5.6f, -4.2f), (3.6f, -5.6f), (-3, 5.5f), (-5.2f, 4)];

    /// <summary>Between him and the camera, close enough to cover him.</summary>
    static readonly (float X, float Z)[] Crowd =
        [(-0.8f, -1.2f), (0, -1.4f), (0.8f, -1.1f), (-1.3f, -2.2f), (-0.4f, -2.4f), (0.5f, -2.3f), (1.4f, -2.1f), (0, -3.2f)];

    static readonly (float X, float Z)[] Raiders = [(0.6f, 7), (-0.8f, 7.8f), (1.4f, 8.4f)];

    static PlayerController Gunner => PlayerController.Instance;

    public IEnumerable<Shot> Shots =>
    [
        .. WeaponConfig.PlayerGuns.Select(gun => InAction($"Gun-{gun.TemplateName}", Shooting, FiringRange.Holding((int)gun.Id))),
        .. GuardConfig.list.Values.Select(kind => InAction($"Turret-{kind.UIName}", game => Defending(game, (int)kind.Id))),
        InAction("Skill-Warning", game => Surrounded(game).Click("Boom").Run(0.9f)),
        InAction("Skill-Bomb", game => Surrounded(game).Click("Boom").Run(2.3f)),
        InAction("Skill-Freeze", game => Surrounded(game).Click("Frozen").Run(0.6f)),
        InAction("Gunner-Hit", Hurt),
        InAction("Gunner-InCrowd", Crowded),
        InAction("Mercenary", game =>
        {
            Gunner.SpawnMercenary();
            Shooting(game);
        }),
        Shot.OfGame("Mercenary-Waiting", game =>
        {
            var figure = game.OpenRooms().Current.World.Root.AllInChildren<Mercenary>()[0];
            game.PutGunnerAt(figure.Node.RequireInParents<Room>().RoomCenentPoint.Position);
        }, Saves.AtLevel(OutpostLevel)),
        .. MapPlans.All.Select(plan => MidBattle(plan.Number)),
        .. CrowdedLevels.Select(Crowded),
        Crowded(FirstBossFrom(CrowdedLevels[0])),
    ];

    /// <summary>Levels whose waves are large enough to bury the gunner.</summary>
    static readonly int[] CrowdedLevels = [25, 49, 60];

    const int CrowdAround = 25;

    const float Close = 5;

    static int FirstBossFrom(int level) => (int)LevelConfig.list.OrderBy(row => row.Key).First(row => row.Key >= level && row.Value.IsBoss).Key;

    /// <summary>A level's wave closing in on the gunner, whose machine gun is too weak to hold it off for long.</summary>
    static Shot Crowded(int level) => Shot.OfGame($"Battle-Level{level}", game =>
    {
        game.OpenRooms(5);
        GameManager.Instance.StartPlay();
        UIHomePanel.Instance.ShowBtn(false);
        game.TryRunUntil(() => EnemyManager.Instance.enemyList.Count(enemy => enemy.targetDir.Length() < Close) >= CrowdAround, seconds: 60);
    }, Saves.AtLevel(level) + MachineGun(1 + level / 4));

    static Shot InAction(string name, Action<GameDriver> play, Action<PlayerData>? arrange = null) =>
        Shot.OfGame(name, play, Saves.AtLevel(Level) + arrange);

    /// <summary>The last ordinary level of the map's first visit, with a gun that leaves the wave time to arrive.</summary>
    static Shot MidBattle(int map)
    {
        var levels = LevelConfig.list.OrderBy(row => row.Key)
            .SkipWhile(row => row.Value.map != map).TakeWhile(row => row.Value.map == map).ToList();
        int level = (int)(levels.FindLast(row => !row.Value.IsBoss) is { Value: not null } last ? last : levels[0]).Key;
        return Shot.OfGame($"Battle-Map{map}", game =>
        {
            game.OpenRooms(5);
            GameManager.Instance.StartPlay();
            UIHomePanel.Instance.ShowBtn(false);
            game.TryRunUntil(() => Gunner.Target is { } enemy && enemy.targetDir.Length() < 4, seconds: 40);
        }, Saves.AtLevel(level) + MachineGun(1 + level % LevelConfig.SecondSetOffset / 2));
    }

    /// <summary>The machine gun at a level that grows with the level fought, up to the last that its table has.</summary>
    static Action<PlayerData> MachineGun(int level)
    {
        const int Gun = 7;
        int top = WeaponUpgradeConfig.list.Keys.Where(key => (int)key / 1000 == Gun).Max(key => (int)key % 1000);
        return FiringRange.Holding(Gun, Math.Min(level, top));
    }

    static GameDriver Surrounded(GameDriver game)
    {
        game.Click("Go");
        foreach (var (x, z) in Pack)
            game.PutEnemy(x, z, hp: 900);
        return game;
    }

    /// <summary>Until a few frames after a shot, when the flash, the tracer and the last hit are all to be seen.</summary>
    static void Shooting(GameDriver game) =>
        Surrounded(game).Run(1).RunUntil(() => Gunner.Weapon._weapon?.fireCT == 0).Step(6);

    static void Defending(GameDriver game, int kind)
    {
        var slot = game.BuildTurret(kind);
        var centre = slot.Node.RequireInParents<Room>().RoomCenentPoint.Position;
        game.PutGunnerAt(centre).Click("Go");
        var inwards = centre - slot.Position;
        foreach (var (x, z) in Raiders)
            game.PutEnemy(x * MathF.Sign(inwards.X), z * MathF.Sign(inwards.Z), hp: 1500, origin: slot.Node);
        game.Run(1).RunUntil(() => slot.battery?.IsFire == false).RunUntil(() => slot.battery?.IsFire == true);
        game.Step(slot.battery is DurianBattery ? 22 : 9);
    }

    static void Crowded(GameDriver game)
    {
        game.Click("Go");
        foreach (var (x, z) in Crowd)
            game.PutEnemy(x, z, hp: 5000);
        game.Run(1.2f);
    }

    static void Hurt(GameDriver game)
    {
        game.Click("Go").PutEnemy(1, 3, speed: 3);
        game.RunUntil(() => Gunner.IsBeHit).HoldStick(-0.5f, -0.4f);
        Gunner.GetText(IsCoin: true, 25);
        game.Run(0.3f);
    }
}

/*
 * Builds shots of enemies in two ways. Figure assembles one kind from its template, and the model
 * shots take it as delegates, with or without an animator parameter switched on. InRoom plays a
 * running game instead: it hides the home panel, moves the gunner back and hands the driver to a
 * scene that puts enemies round him by means of Near. Scenes whose trails must show go through
 * Watch in place of a plain Run.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Driver;

/// <summary>Every enemy from all sides and in every pose, and in a room, all that can happen to one.</summary>
sealed class EnemyAlbum : IAlbum
{
    static readonly EnemyKind[] Kinds = Enum.GetValues<EnemyKind>();

    /// <summary>
    /// Seconds is how far into the pose the shot is taken, so WindUp and Punch are the same attack
    /// seen at 0.33 and at 0.5 seconds.
    /// </summary>
    static readonly (string Name, string Parameter, float Seconds)[] Poses =
    [
        ("WindUp", EnemyAnimatorManager.IsAttack, 0.33f),
        ("Punch", EnemyAnimatorManager.IsAttack, 0.5f),
        ("Throw", EnemyAnimatorManager.IsSpear, 0.6f),
        ("Laugh", EnemyAnimatorManager.IsLaugh, 0.45f),
        ("Fall", EnemyAnimatorManager.IsDie, 0.6f),
    ];

    public IEnumerable<Shot> Shots =>
    [
        Shot.OfModels("Enemies", 0.1f, Figures()),
        .. Kinds.Select(kind => Shot.OfModels($"Enemy{kind}", () => Figure(kind))),
        .. Poses.Select(pose => Shot.OfModels($"Enemies{pose.Name}", pose.Seconds, Figures(pose.Parameter))),
        InRoom("EnemiesHit", game => Hurt(game, Parade(game))),
        InRoom("EnemiesFrozen", game =>
        {
            EnemyManager.Instance.FrozenStart();
            Parade(game);
        }),
        InRoom("EnemiesLoot", game =>
        {
            Parade(game).ForEach(enemy => enemy.Dead());
            Drops.Scatter(Near(-3, 7), coins: 8, gems: 0, IsOut: false);
            Drops.Scatter(Near(3, 9), coins: 1, gems: 2, IsOut: false);
            game.Run(2.2f);
        }),
        InRoom("EnemiesThrowing", game =>
        {
            game.PutEnemyAt(Near(-3.5f, 5.5f), EnemyKind.SpearThrower);
            game.PutEnemyAt(Near(4, 4), EnemyKind.Bomber);
            Watch(game, 1.5f);
        }),
        InRoom("EnemyBlast", game =>
        {
            game.PutEnemyAt(Near(4, 4), EnemyKind.Bomber);
            Watch(game, 3.4f);
        }),
        InRoom("EnemiesCrowd", Crowd),
        InRoom("EnemyBossWarning", game => Provoke(game, seconds: 1.1f)),
        InRoom("EnemyBossCharge", game => Provoke(game, seconds: 2.25f)),
    ];

    /// <summary>Between levels, when the gunner holds his fire.</summary>
    static Shot InRoom(string name, Action<GameDriver> play) =>
        Shot.OfGame(name, game =>
        {
            UIHomePanel.Instance.Node.SetActive(false);
            play(game.PutGunnerAt(Near(0, -4)).Run(1));
        }, Saves.AtLevel(5));

    /// <summary>
    /// The gunner's position is read at each call, so a scene's offsets count from where InRoom has
    /// put him, not from where the level started him.
    /// </summary>
    static Vector3 Near(float x, float z) => PlayerController.Instance.Position + new Vector3(x, 0, z);

    static List<Enemy> Parade(GameDriver game)
    {
        // Rows of four, 3 apart: the sixth kind, i = 5, stands at x = 1 * 3 - 4.5 = -1.5 and z = 7
        // + 1 * 3 = 10 from the gunner.
        List<Enemy> enemies = [.. Kinds.Select((kind, i) => game.PutEnemyAt(Near(i % 4 * 3 - 4.5f, 7 + i / 4 * 3), kind))];
        game.Run(0.4f);
        return enemies;
    }

    static void Hurt(GameDriver game, List<Enemy> enemies)
    {
        int[] weapons = [1, 1001, 2001];
        foreach (var (i, enemy) in enemies.Index())
        {
            // Only the first takes its full health in one hit; the others take a third, from the
            // three weapons in turn. The steps between hits stagger the reactions, so one shot
            // shows several stages.
            enemy.Behit(i == 0 ? enemy.MaxHp : enemy.MaxHp / 3, weapons[i % weapons.Length]);
            game.Step(3);
        }
    }

    static void Crowd(GameDriver game)
    {
        // Six rows of ten, 1.2 apart. One enemy in three steps through the first six kinds, so i =
        // 21 gives Kinds[7 % 6], the second; the rest are runners.
        for (int i = 0; i < 60; i++)
            game.PutEnemyAt(Near(i % 10 * 1.2f - 5.4f, 4 + i / 10 * 1.2f), i % 3 == 0 ? Kinds[i / 3 % 6] : EnemyKind.Runner);
        game.Run(0.6f);
    }

    static void Provoke(GameDriver game, float seconds)
    {
        FogManager.InitBoosLevel();
        var boss = game.PutEnemyAt(Near(3, 9), EnemyKind.Boss);
        game.Run(0.4f);
        boss.Behit(boss.MaxHp / 3, 1);
        boss.Behit(boss.MaxHp / 3, 1);
        Watch(game, seconds);
    }

    /// <summary>Trails and wakes form only over frames that are drawn.</summary>
    static void Watch(GameDriver game, float seconds)
    {
        // The list is filled for the side effects of collecting, and its contents are not read
        // here.
        var unseen = new DrawList();
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            game.Step();
            unseen.Collect(Scene.Root, Camera.Main!.View);
        }
    }

    /// <summary>
    /// Delegates rather than nodes, so that a figure is assembled, with an animator of its own,
    /// only when a shot calls for it.
    /// </summary>
    static Func<Node>[] Figures(string? parameter = null) =>
        [.. Kinds.Select(kind => (Func<Node>)(() => Figure(kind, parameter)))];

    static Node Figure(EnemyKind kind, string? parameter = null)
    {
        var figure = EnemyTemplates.AnatomyOf(kind).Assemble(out var animator);
        if (parameter is not null)
            animator.Set(parameter, true);
        int triangles = figure.AllInChildren<MeshView>().Sum(view => view.Mesh.TriangleCount);
        return new Node($"{kind}, {triangles} triangles").With(animator).Add(figure);
    }
}

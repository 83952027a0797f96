/*
 * Compares the names that the tables, the code and the sound enumeration use with the templates
 * and clips that a started game holds. Objects come from one pool and effects from another, and
 * both are reached through singletons, so the game field has to be set up before they are read.
 * The checks subtract the known names from the wanted ones, so a failure lists exactly what is
 * missing. The last test plays effects in that same game and counts how many are shown.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.Tables;
using Ramvolt.Game.UI;

namespace Ramvolt.Game.Tests.Content;

/// <summary>A name without a template would fail only when someone reached it, perhaps a thousand levels in.</summary>
public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// These names stand in no table, so the list is kept by hand. The nameof entries and constants
    /// follow a rename, but the quoted ones must be changed here too.
    /// </summary>
    static readonly string[] ObjectsThatCodeNames =
    [
        nameof(Mercenary), nameof(BoomSkill), PlayerPanel.LineTemplate, PlayerPanel.TextTemplate, DamageNumber.Template,
        BossCharge.Lane, BossCharge.Rage, Coin.Few, Coin.Stack, Coin.Bag, nameof(Diamond),
        nameof(CoinGift), nameof(TowerGift), nameof(WeaponGift), "CoinSprite", "GemSprite", "TowerImage", nameof(UpMes),
        nameof(RankItem),
    ];

    static readonly string[] EffectsThatCodeNames =
    [
        "Shield", "Warning", "Boom", "Ice", "hit5", nameof(WoodShell), nameof(EnemyBoom), EnemyBoom.Blast, Lance.Template,
        BossCharge.Dash, EnemyLook.Poof,
    ];

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own game, which
    /// Dispose ends.
    /// </summary>
    readonly GameDriver game = GameDriver.Start();

    static Templates Objects => ResourcesManager.Instance.EnvPool.Templates;

    static Templates Effects => GamePSPool.Instance.psPool.Templates;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_object_that_a_table_or_the_code_names_exists()
    {
        // Table values become template names here: an enemy's number is turned into text, and map
        // 3 into "Map3".
        string[] named =
        [
            .. PlayerConfig.list.Values.Select(skin => skin.Name),
            .. WeaponConfig.list.Values.Select(gun => gun.TemplateName),
            .. GuardConfig.list.Values.Select(turret => turret.Name),
            .. EnemyConfig.list.Values.Select(enemy => $"{enemy.Name}"),
            .. LevelConfig.list.Values.Select(level => $"Map{level.map}"),
            .. ObjectsThatCodeNames,
        ];
        // This works in one direction: a template that nothing names passes, and a name used twice
        // counts once.
        Assert.Empty(named.Except(Objects.Names));
    }

    [Fact]
    public void Every_effect_that_a_table_or_the_code_names_exists()
    {
        string[] named =
        [
            .. WeaponConfig.list.Values.SelectMany(gun =>
                (string[])[gun.BulletName, gun.BulletShellName, gun.BulleHitName, gun.BulletFireName]),
            .. GuardConfig.list.Values.SelectMany(turret =>
                (string[])[turret.BulletName, turret.BulleHitName, turret.BulletFireName]),
            .. EffectsThatCodeNames,
        ];
        Assert.Empty(named.Except(Effects.Names));
    }

    [Fact]
    public void Every_sound_that_the_code_can_name_is_in_the_scene() =>
        Assert.Empty(Enum.GetValues<MusicAudio>().Except(Scene.Single<AudioMgr>().audioClipList.Select(row => row.name)));

    /// <summary>
    /// A widget passes as it is, while other results need something drawable in their tree, even if
    /// inactive. A null result fails.
    /// </summary>
    [Fact]
    public void Every_template_builds_something_to_see() => Assert.All([Objects, Effects], pool => Assert.All(pool.Names, name =>
        Assert.True(pool.Build(name) is var made && (made is Widget || made?.InChildren<IDraw>(true) is not null))));

    [Fact]
    public void A_splash_through_a_crowd_shows_one_blast_on_each_spot()
    {
        Vector3[] spots = [Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector3.UnitX];

        // Three of the four places are the same, so two blasts remain. The second round must show
        // two again, which proves that the first leaves nothing behind to suppress it.
        Assert.Equal(2, ShownAfterPlaying(spots));
        Assert.Equal(2, ShownAfterPlaying(spots));

        int ShownAfterPlaying(Vector3[] places)
        {
            var blasts = Array.ConvertAll(places, place => GamePSPool.Instance.PlayPS(new GamePSParam("batteryhit3", 1, place)));
            game.Step(2);
            int shown = blasts.Count(blast => blast?.Get<ParticleSystem>() is { Enabled: true });
            // A second's wait lets these blasts finish before the next round is counted.
            game.Run(1);
            return shown;
        }
    }
}

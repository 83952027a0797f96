/*
 * Builds small stages out of models and effects, without starting a game, and pictures them at a
 * chosen moment. Range supplies the camera and floor; GunLane and TurretLane put a shooter, its
 * flash and its bullet into a Lane, while Hit sets effects out in a grid. Tweens started during
 * building drive the bullets, flashes and explosions, so their delays must fit the time of the
 * shot.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Driver;

/// <summary>Shots, hits and skills as the battle's camera sees them, at the scales that the battle plays them at.</summary>
sealed class EffectAlbum : IAlbum
{
    const float LaneWidth = 3, MuzzleHeight = 1.3f, BulletScale = 0.5f;

    static readonly (string Name, float Scale)[] Hits =
    [
        ("hit1", 2), ("hit2", 2), ("hit3", 2), ("hit4", 1), ("hit7", 2), ("batteryhit1", 2), ("batteryhit4", 2), ("fire1", 1),
        ("shell1", 1), ("batteryhit2", 2), ("hit5", 2), ("batteryhit3", 1),
    ];

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of("Bullets",
            () => Range([.. Enumerable.Range(1, 7).Select(GunLane), .. Enumerable.Range(1, 5).Select(TurretLane)]), 0.25f),
        Shot.Of("HitsEarly", () => Range([.. Hits.Select(Hit)]), 0.05f),
        Shot.Of("HitsLate", () => Range([.. Hits.Select(Hit)]), 0.2f),
        Shot.Of("AirStrike", AirStrike, 2.1f),
        Shot.Of("Freeze", () => Range(Gunner(1), Effect("Ice").Scaled(7).Turned(90, 0, 0)), 1.4f),
    ];

    static Node Range(params Node[] things) => new Node("Range").Add([
        new Node("Camera").At(0, 26, -26).Turned(45, 0, 0).With(new Camera()),
        new MeshBuilder().Quad(100, 200, Palette.Tan).At(-50, 0, 0).Quad(100, 200, Palette.Olive).At(50, 0, 0).ToNode("Floor"),
        .. things]);

    static Node Effect(string name)
    {
        // Only the effects are looked up here; the other set of templates that Register fills is
        // dropped. An unknown name throws.
        var effects = new Templates();
        Catalogue.Register(new Templates(), effects);
        return effects.Build(name) ?? throw new PlaytestException($"There is no effect \"{name}\".");
    }

    static Node Gunner(int skin) => CharacterModel.Skin(skin).Holding(1).Root.Scaled(1.1f).Turned(0, 150, 0);

    /// <summary>
    /// Three to a row, 5.5 apart, with rows 7 apart: place 4 lands at x 0, z -4.
    /// </summary>
    static Node Hit((string Name, float Scale) hit, int place) =>
        Effect(hit.Name).Scaled(hit.Scale).Turned(0, 180, 0).At((place % 3 - 1) * 5.5f, 1.2f, place / 3 * 7 - 11);

    static Node GunLane(int id)
    {
        // There are more guns than the six skins used here, so gun 7 starts again with skin 1.
        var (gunner, gun) = (CharacterModel.Skin((id - 1) % 6 + 1), GunModel.Of(id));
        gunner.Animator.Set("ShootMode", (float)WeaponConfig.list[id].ShootAnimMode);
        gunner.Hand.Add(gun.Root);
        var bullet = BulletLooks.OfGun(id);
        // A bullet speed of 0 marks a beam, which stays at the muzzle, stretched, instead of
        // flying.
        bool isBeam = WeaponConfig.list[id].BulletSpeed == 0;
        if (isBeam)
            bullet.At(0.4f, MuzzleHeight, 0.6f).LocalScale = new Vector3(1, 0.3f, 2);
        return Lane(gunner.Root.Scaled(1.1f), gun.Flash, isBeam ? bullet : Flying(bullet)).At(-5, 0, id * LaneWidth - 17);
    }

    static Node TurretLane(int id)
    {
        // Turret lanes start at z 9.5, beyond the last gun lane at z 4.
        var turret = TurretModel.Of(id);
        return Lane(turret.Root, turret.Flash, Flying(BulletLooks.OfTurret(id))).At(-5, 0, id * 5.5f + 4);
    }

    static Node Lane(Node shooter, ParticleSystem flash, Node bullet)
    {
        // The flash waits until 0.2 so that it is still fresh when Bullets is taken at 0.25.
        Tween.After(0.2f, flash.Play);
        return new Node("Lane").Turned(0, 90, 0).Add(shooter, bullet);
    }

    /// <summary>
    /// Linear easing keeps the distance easy to work out: a quarter of the way from 3 to 28 is
    /// 9.25.
    /// </summary>
    static Node Flying(Node bullet)
    {
        bullet.Scaled(BulletScale).At(0.4f, MuzzleHeight, 3)
            .LocalMoveTo(new Vector3(0.4f, MuzzleHeight, 28), 1).Ease(Ease.Linear);
        return bullet;
    }

    static Node AirStrike()
    {
        var range = Range(Gunner(5).Add(Effect("Shield").At(0, 1, 0)), Effect("Warning").Scaled(15), PlaneModel.Raid());
        // The explosions join the range after it has been returned. At 2.1 they are about 0.8,
        // 0.32 and 0.1 old, so each shows a different stage.
        Tween.After(1.3f, () => range.Add(Effect("Boom").At(-4, 0, -5)));
        Tween.After(1.78f, () => range.Add(Effect("Boom").At(4, 0, -4)));
        Tween.After(2, () => range.Add(Effect("Boom").At(-5, 0, 0)));
        return range;
    }
}

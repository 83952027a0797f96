/*
 * Each test opens a firing range with a chosen gun in hand, places enemies by coordinates,
 * advances game time by frames or seconds, and reads damage, live bullets or stored kills. Range
 * starts the game, and it must come first, because Gunner, Bullets and the weapon behind Gun
 * belong to singletons of the running game. The using declaration in the tests disposes of that
 * game at the end, so the next one starts from its own.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Tests;

public sealed class GunTests
{
    const int Carbine = 1, Shotgun = 2, Pistol = 4, Rocket = 5, LaserGun = 6;

    static PlayerController Gunner => PlayerController.Instance;

    /// <summary>
    /// Looked up afresh at each use, so after ChangeWeapon it is the new gun and not the one that
    /// the test began with.
    /// </summary>
    static Weapon Gun => Gunner.Weapon._weapon!;

    static IReadOnlyList<Bullet> Bullets => BulletManager.Instance.bullets;

    public static TheoryData<int> Guns => [1, 2, 3, 4, 5, 6, 7];

    [Theory]
    [MemberData(nameof(Guns))]
    public void Each_gun_turns_round_kills_a_runner_gets_the_credit_and_leaves_no_bullet_behind(int gun)
    {
        using var game = Range(gun);
        var enemy = game.PutEnemy(-4, -5, hp: 100, speed: 2);

        // The further 1.1 seconds let shots still under way come to an end before the list of
        // bullets is checked.
        game.RunUntil(() => enemy.isDead, seconds: 2.5f).Run(1.1f);

        // Gun ids start at 1 and the list at 0, so gun 7 has its kills at index 6.
        Assert.Equal(1, DataMgr.playerData.WeaponInfos[gun - 1].KillNum);
        Assert.Empty(Bullets);
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void No_barrel_is_too_long_to_hit_an_enemy_at_arm_s_length(int gun)
    {
        using var game = Range(gun);
        var enemy = game.PutEnemy(0, 1.3f);

        game.Run(0.3f);

        Assert.NotEqual(0, enemy.DamageTaken);
    }

    [Fact]
    public void Upgrades_and_every_skin_owned_go_into_the_stats_and_a_gun_on_trial_has_the_equipped_one_s_level()
    {
        using var game = Range(Carbine);
        var player = DataMgr.playerData;

        player.CurWeaponSpeedLevel = 2;
        player.playerInfos.ForEach(skin => skin.IsUnlock = true);
        Gunner.UpdataWeapon();
        // The basic 20 rises by 11 percent to 22.2, and the fraction is cut off.
        Assert.Equal(22, Gun.Damage);
        Assert.Equal(0.97f / 4.2f, Gun.fireCD, tolerance: 1e-5f);

        // The level is raised on the carbine's row alone, so the shotgun's 561 times 1.11, cut to
        // 622, has to come from the level of the equipped gun.
        player.WeaponInfos[0].WeaponLv = 50;
        Gunner.ChangeWeapon(Shotgun);
        Assert.Equal((int)(1.11f * 561), Gun.Damage);
        Assert.Equal(8, Gunner.weaponRange);
    }

    /// <summary>
    /// The products are hits times damage: the carbine at level 50 lands three hits of 510, making
    /// 1530, and the rocket two of 30.
    /// </summary>
    [Theory]
    [InlineData(Carbine, 1, 20)]
    [InlineData(Carbine, 50, 3 * 510)]
    [InlineData(Rocket, 1, 2 * 30)]
    [InlineData(Pistol, 1, 2 * 50)]
    public void One_shot_deals_its_damage_once_for_each_hit(int gun, int level, int damage)
    {
        using var game = Range(gun, level);
        var enemy = game.PutEnemy(0, 3);

        // Three more frames let the remaining hits of the same shot land. A longer run would let
        // the next shot into the sum.
        game.RunUntil(() => enemy.DamageTaken > 0).Step(3);

        Assert.Equal(damage, enemy.DamageTaken);
    }

    [Fact]
    public void A_rocket_splashes_those_within_three_units()
    {
        using var game = Range(Rocket);
        // The second enemy stands 2 units from the one that is hit, the third 4 units, on either
        // side of the limit of three.
        var (first, beside, clear) = (game.PutEnemy(0, 4), game.PutEnemy(2, 4), game.PutEnemy(-4, 4));

        game.RunUntil(() => first.DamageTaken > 0);

        Assert.Equal((30, 0), (beside.DamageTaken, clear.DamageTaken));
    }

    [Fact]
    public void The_shotgun_fires_a_level_fan_of_five()
    {
        using var game = Range(Shotgun);
        game.PutEnemy(0, 6);

        game.RunUntil(() => Bullets.Count > 0);

        float facing = Gun.Parts.firePoint.Euler.Y;
        // Angles are taken relative to the muzzle, since the gunner may have turned, and rounded
        // to whole degrees. The order counts as well: from 8 degrees on one side to 8 on the other
        // in steps of 4.
        Assert.Equal([-8, -4, 0, 4, 8], Bullets.Select(pellet => MathF.Round(pellet.bulletInfo.angle.Y - facing)));
        Assert.All(Bullets, pellet => Assert.Equal(0, pellet.bulletInfo.angle.X));
    }

    [Fact]
    public void A_shot_that_falls_due_with_his_back_turned_costs_a_whole_interval()
    {
        using var game = Range(Carbine);
        game.PutEnemy(0.1f, -6);

        // The two checks bracket the shot: nothing has left the barrel after 0.24 seconds, and
        // exactly one bullet is out by 0.32.
        game.Run(0.24f);
        Assert.Empty(Bullets);
        game.Run(0.08f);
        Assert.Single(Bullets);
    }

    [Fact]
    public void A_reused_bullet_does_not_hit_where_its_last_flight_ended()
    {
        using var game = Range(Carbine);
        var enemy = game.PutEnemy(0, 5);
        game.RunUntil(() => enemy.DamageTaken > 0);

        // Three frames into its flight the next bullet is still short of the enemy, so the damage
        // must stay at one hit of 20. A hit left over from the previous flight would make it 40.
        game.RunUntil(() => Bullets.Count > 0).Step(3);

        Assert.Equal(20, enemy.DamageTaken);
    }

    [Fact]
    public void Behind_an_ad_no_bullet_moves_or_ages()
    {
        using var game = Range(Carbine);
        var enemy = game.PutEnemy(0, 6);
        game.RunUntil(() => Bullets.Count > 0).Step(3);

        DataMgr.IsPause = true;
        // Two seconds would be ample for the bullet to arrive if it still moved.
        game.Run(2);
        Assert.Equal(0, enemy.DamageTaken);

        DataMgr.IsPause = false;
        // The short limit is the real check: the bullet goes on from where it stopped.
        game.RunUntil(() => enemy.DamageTaken > 0, seconds: 0.2f);
    }

    [Fact]
    public void The_laser_warms_up_for_ten_frames_then_burns_only_the_first_in_line()
    {
        using var game = Range(LaserGun);
        var (first, behind) = (game.PutEnemy(0, 4), game.PutEnemy(0, 6.5f));

        // The count starts at the frame in which the beam appears: nine frames later there is no
        // damage yet, and the tenth brings the first 25.
        game.RunUntil(() => Bullets.Count > 0).Step(9);
        Assert.Equal(0, first.DamageTaken);
        game.Step();
        Assert.Equal(25, first.DamageTaken);

        game.Run(1);
        // The first burn is included, so one second later the total lies between 225 and 275.
        Assert.InRange(first.DamageTaken / 25, 9, 11);
        Assert.Equal(0, behind.DamageTaken);
        // The far end of the beam, 3.3 along its own axis, must lie just short of the first enemy
        // and not reach on to the one behind.
        var tip = Assert.Single(Bullets).Node.ToWorld(new Vector3(0, 0, 3.3f));
        Assert.InRange((first.Position - tip).Flat.Length(), 0.2f, 0.6f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Changing_gun_or_skin_in_mid_beam_leaves_no_beam_hanging(bool changesSkin)
    {
        using var game = Range(LaserGun);
        game.PutEnemy(0, 4);
        game.Run(0.5f);

        if (changesSkin)
            Gunner.InitPlayer(2);
        else
            Gunner.ChangeWeapon(Carbine);

        // No frame passes between the change and this check, so the call itself has to take the
        // beam away.
        Assert.Empty(Bullets);
        game.RunUntil(() => Bullets.Count > 0, seconds: 0.5f);
    }

    [Fact]
    public void A_skin_on_show_does_not_alter_the_gunner_even_if_he_has_worn_it()
    {
        using var game = Range(Carbine);
        Gunner.InitPlayer(2);

        // This builds a separate figure with a weapon manager of its own and arms it with another
        // gun. The gunner's range and shooting pose must stay those of his carbine.
        ResourcesManager.Instance.LoadObj("Player1").Require<WeaponManager>().InitWeapon(Pistol);

        Assert.Equal(12, Gunner.weaponRange);
        Assert.Equal(0, Gunner.AnimatorManager.Animator.Number("ShootMode"));
    }

    /// <summary>
    /// The 3 is the level of the game, while the parameter is the level of the gun.
    /// </summary>
    static GameDriver Range(int gun, int level = 1) => GameDriver.Start(level: 3, FiringRange.Holding(gun, level)).OpenRange();
}

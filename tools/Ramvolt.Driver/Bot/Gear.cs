using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Driver;

/// <summary>Gives the running game's player what one who had come so far could own, in place of weeks of chests.</summary>
public static class Gear
{
    const int TopItemLevel = 100, MachineGun = 7;

    /// <summary>A gun that would take longer than this over a level's enemies is left at home.</summary>
    const double LongestShooting = 90;

    static PlayerData Player => DataMgr.playerData;

    /// <summary>It grows with the level: a hit of half a boss's health only makes it charge, and never hurts it.</summary>
    public static void SuitLevel()
    {
        int level = Player.Level % LevelConfig.SecondSetOffset;
        Player.CurAttackLevel = TopOf(PlayerAtkConfig.list, level);
        Player.CurWeaponSpeedLevel = TopOf(PlayerAtkRateConfig.list, level);
        Player.CurSpeedlevel = TopOf(PlayerSpeedConfig.list, level);
        Player.CurHplevel = TopOf(PlayerHpConfig.list, level);
        Player.MaxHp = (int)PlayerHpConfig.list[Player.CurHplevel].Hp;
        HandOutGun(level);
        BuildTurrets(level);

        PlayerController.Instance.UpdateHp();
        PlayerController.Instance.UpdateSpeed();
        PlayerController.Instance.UpdataWeapon();
    }

    static int TopOf<T>(IReadOnlyDictionary<double, T> stat, int level) where T : IGunnerUpgrade =>
        stat.Values.Count(row => row.UnlockLv <= level);

    /// <summary>The guns take turns, so that a campaign fires them all.</summary>
    static void HandOutGun(int level)
    {
        int gunLevel = Math.Min(level, TopItemLevel);
        var guns = WeaponConfig.PlayerGuns.Where(gun => gun.UnlockLv <= level).Select(gun => (int)gun.Id).ToList();
        int turn = guns[level % guns.Count];
        Player.CurWeaponId = SecondsOfShooting(turn, gunLevel) <= LongestShooting ? turn : MachineGun;

        var owned = Player.WeaponInfos[Player.CurWeaponId - 1];
        (owned.IsUnLock, owned.WeaponLv) = (true, gunLevel);
    }

    /// <summary>Roughly: it counts on every bullet of a shot, or every enemy that one can pierce.</summary>
    static double SecondsOfShooting(int gun, int gunLevel)
    {
        var row = WeaponUpgradeConfig.For(gun, gunLevel);
        double damage = row.HitNum * (row.Attack + PlayerAtkConfig.list[Player.CurAttackLevel].Attack);
        double shots = 1 / row.FireCD + PlayerAtkRateConfig.list[Player.CurWeaponSpeedLevel].AtkSpeed;
        double health = LevelConfig.For(Player.Level).Enemies.Sum(slot => slot.Count * EnemyConfig.list[slot.EnemyId].Hp);
        return health / (damage * shots);
    }

    static void BuildTurrets(int level)
    {
        var kinds = GuardConfig.list.Values.Where(kind => kind.UnlockLv <= level).Select(kind => (int)kind.Id).ToList();
        if (kinds.Count == 0)
            return;
        foreach (int kind in kinds)
            Player.GuardBatteryInfos[kind - 1].Level = Math.Min(level, TopItemLevel);
        foreach (var slot in MapManager.Instance.guardList)
        {
            (slot.info.GuardState, slot.info.BatteryId) = (true, kinds[(slot.id + level) % kinds.Count]);
            slot.SetGuardObj();
        }
    }
}

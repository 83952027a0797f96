using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Driver;

/// <summary>A battle without a wave, for tests and pictures: the only enemies are those that are put there.</summary>
public static class FiringRange
{
    /// <summary>More than a test can shoot away.</summary>
    public const int Sturdy = 1_000_000;

    /// <summary>Not quite 0: a stride's time is its length divided by the speed.</summary>
    const float Standing = 1e-9f;

    /// <summary>The save of a player who owns that gun, at that level, and holds it.</summary>
    public static Action<PlayerData> Holding(int gun, int level = 1) => save =>
    {
        StartingKit.GrantArms(save);
        (save.CurWeaponId, save.WeaponInfos[gun - 1].IsUnLock, save.WeaponInfos[gun - 1].WeaponLv) = (gun, true, level);
    };

    extension(GameDriver game)
    {
        /// <summary>Guns fire from now on, and no number of kills wins.</summary>
        public GameDriver OpenRange()
        {
            DataMgr.StartGame?.Invoke();
            (DataMgr.gameState, DataMgr.maxEnemyCount) = (GameState.Playing, int.MaxValue);
            PlayerController.Instance.Node.Turned(0, 0, 0);
            return game.Step();
        }

        /// <summary>A runner at that offset from the gunner, or from <paramref name="origin"/>.</summary>
        public Enemy PutEnemy(float x, float z, int hp = Sturdy, float speed = Standing, Node? origin = null)
        {
            var spot = (origin ?? PlayerController.Instance.Node).Position + new Vector3(x, 0, z);
            var info = EnemyInfo.From(EnemyConfig.list.Values.First(), spot) with { Hp = hp, Speed = speed };
            var enemy = ResourcesManager.Instance.LoadObj(info.EnemyName).Scaled(info.size).At(spot).Require<Enemy>();
            enemy.Doortarget = null;
            enemy.Init(info);
            return enemy;
        }

        /// <summary>Opens the map and builds that kind of turret, for free, on its first slot.</summary>
        public Guard BuildTurret(int kind, int level = 1)
        {
            game.OpenRooms();
            var slot = MapManager.Instance.guardList[0];
            DataMgr.playerData.GuardBatteryInfos[kind - 1].Level = level;
            (slot.info.GuardState, slot.info.BatteryId) = (true, kind);
            slot.SetGuardObj();
            return slot;
        }
    }

    extension(Enemy enemy)
    {
        public int DamageTaken => enemy.MaxHp - enemy.CurHp;
    }
}

using Ramvolt.Game.Data;

namespace Ramvolt.Game.Battle;

/// <summary>Everything that hurts an enemy ends here: hit points, the kill and who is credited with it.</summary>
sealed class EnemyHealth(Enemy enemy, BossCharge charge)
{
    /// <summary>How long a killed enemy stays on the manager's list.</summary>
    const float ListedSeconds = 0.2f;

    public int curHp { get; private set; }

    public int maxHp => enemy.enemyInfo.Hp;

    public bool IsDead { get; private set; }

    public bool CanBeHurt => !IsDead && !charge.IsUnderWay;

    public void Init() => (curHp, IsDead) = (maxHp, false);

    /// <summary>Lost on the dead and on a charging boss. The hit that fills a boss's gauge costs it nothing.</summary>
    public void Behit(int damage, int weaponid)
    {
        if (!CanBeHurt || enemy.enemyInfo.enemyType == EnemyType.Boos && charge.Provoke(damage))
            return;
        curHp -= damage;
        enemy.Panel.BloodText(damage, weaponid);
        enemy.Panel.SetBloodPer(curHp, maxHp);
        if (curHp > 0)
        {
            enemy.Look.Flash();
            return;
        }

        // The ids of turrets and of the mercenary lie far beyond the gunner's guns.
        if (DataMgr.playerData.WeaponInfos.ElementAtOrDefault(weaponid - 1) is { } gun)
            gun.KillNum = RewardGrants.Plus(gun.KillNum, 1);
        Dead();
    }

    /// <summary>Kills it outright, even in a charge, with its drops and its place in the count.</summary>
    public void Dead()
    {
        if (IsDead)
            return;
        IsDead = true;
        charge.Cancel();
        enemy.ShakeOffSlows();
        enemy.cha.Enabled = false;
        enemy.Panel.HideAll();
        enemy.Look.Die();
        enemy.AnimatorManager.Die();
        CountKill();
        enemy.After(ListedSeconds, ReMove);

        // What falls outside the hunt falls outside the walls, where the gunner cannot fetch it.
        var info = enemy.enemyInfo;
        Drops.Scatter(enemy.Position, info.CoinNum, info.DiamondNum, IsOut: enemy.EnemyRunState != EnemyRunState.RunToPlayer);
    }

    static void CountKill()
    {
        DataMgr.levelKill++;
        DataMgr.enemyKillCount++;
        DataMgr.playerData.NowKillNum = RewardGrants.Plus(DataMgr.playerData.NowKillNum, 1);
        DataMgr.EnemyCountChange?.Invoke(DataMgr.enemyKillCount, DataMgr.maxEnemyCount);
        if (DataMgr.enemyKillCount == DataMgr.maxEnemyCount)
            DataMgr.KillAllEnemyHandler?.Invoke();
    }

    void ReMove() => EnemyManager.Instance.ReMoveEnemy(enemy);
}

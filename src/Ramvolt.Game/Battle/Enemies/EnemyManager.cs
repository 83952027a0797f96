using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Battle;

/// <summary>Ticks the enemies and their spears, times the freeze skill, and tells them what becomes of the gunner.</summary>
public sealed class EnemyManager : MonoSingletonBase<EnemyManager>
{
    /// <summary>How many seconds of unpaused battle a freeze lasts.</summary>
    public const float frozenCD = 20;

    float frozenCT;

    /// <summary>A candidate for a target, and its squared distance.</summary>
    public readonly record struct QuickSortStruct(float distance, Enemy enemy);

    /// <summary>In the order they came. A killed enemy stays listed for a moment.</summary>
    public List<Enemy> enemyList { get; } = [];

    public List<Lance> LanceList { get; } = [];

    public DamageNumberCrowd DamageNumbers { get; } = new();

    public bool IsPlayerDie { get; private set; }

    public bool IsFrozen { get; private set; }

    static Node Player => PlayerController.Instance.Node;

    public override void Init()
    {
        DataMgr.TurnRoomHandler += PlayerTurnRoom;
        ResetFreeze();
    }

    public List<Enemy> GetEnemyList() => enemyList;

    /// <returns>The gunner.</returns>
    public Node RegisterEnemy(Enemy e)
    {
        enemyList.Add(e);
        return Player;
    }

    public void ReMoveEnemy(Enemy e) => enemyList.Remove(e);

    public void RecycleEnemy(Enemy e) => ResourcesManager.Instance.RecycleObj(e.Node);

    public void FixedUpdataFrame(float t)
    {
        var gunner = Player.Position;
        var gunnerSeen = DamageNumbers.Gunner = GunnerOnScreen.Of(gunner, PlayerController.Instance.Panel.Node.Position);
        foreach (var enemy in enemyList)
        {
            if (!IsPlayerDie)
                enemy.targetDir = gunner - enemy.Position;
            enemy.FixedUpdataFrame(t);
            enemy.Panel.StepAside(gunnerSeen.IsCoveredBy(enemy.Panel.Node.Position), t);
        }
        if (IsFrozen && (frozenCT -= t) <= 0)
            FrozenEnd();

        // The spear that fells the gunner takes all the others out of the air.
        for (int i = LanceList.Count - 1; i >= 0; i = Math.Min(i, LanceList.Count) - 1)
            LanceList[i].LateUpdateFrame(t);
    }

    /// <summary>A freeze that starts during another ends with it.</summary>
    public void FrozenStart()
    {
        IsFrozen = true;
        enemyList.ForEach(static enemy => enemy.SetFrozen(true));
    }

    public void FrozenEnd()
    {
        ResetFreeze();
        enemyList.ForEach(static enemy => enemy.SetFrozen(false));
    }

    public void Recycle(Lance lance)
    {
        LanceList.Remove(lance);
        GamePSPool.Instance.Recycle(lance.psParam);
    }

    public void RecycleAllLance()
    {
        while (LanceList is [.., var last])
            Recycle(last);
    }

    /// <summary>At the end of a level. After a win the fallen are left to finish falling.</summary>
    public void CleanEnemyList(bool IsWin)
    {
        ResetFreeze();
        foreach (var enemy in enemyList)
        {
            enemy.ResetEnemy();
            if (!(IsWin && enemy.isDead))
                RecycleEnemy(enemy);
        }
        enemyList.Clear();
    }

    public void ResetInit() => IsPlayerDie = false;

    public void PlayerTurnRoom() => enemyList.ForEach(static enemy => enemy.JuigeRoomOrPlayer());

    public void PlayerDie()
    {
        IsPlayerDie = true;
        enemyList.ForEach(static enemy => enemy.PlayerDie());
    }

    public void PlayerRevive()
    {
        IsPlayerDie = false;
        enemyList.ForEach(static enemy => enemy.PlayRevive());
    }

    protected override void OnDisable() => DataMgr.TurnRoomHandler -= PlayerTurnRoom;

    void ResetFreeze() => (IsFrozen, frozenCT) = (false, frozenCD);
}

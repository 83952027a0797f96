namespace Ramvolt.Game.Battle;

public sealed class EnemyManager : MonoSingletonBase<EnemyManager>
{
    public readonly record struct QuickSortStruct(float distance, Enemy enemy);

    public List<Enemy> enemyList { get; } = [];

    public bool IsFrozen { get; private set; }

    public List<Enemy> GetEnemyList() => enemyList;

    public void FrozenStart()
    {
        // PENDING(enemies): body
    }

    public void FrozenEnd()
    {
        // PENDING(enemies): body
    }

    public void PlayerDie()
    {
        // PENDING(enemies): body
    }

    public override void Init()
    {
        // PENDING(enemies): body
    }

    public void FixedUpdataFrame(float t)
    {
        // PENDING(enemies): body
    }

    public void CleanEnemyList(bool IsWin)
    {
        // PENDING(enemies): body
    }

    public void ResetInit()
    {
        // PENDING(enemies): body
    }

    public void PlayerRevive()
    {
        // PENDING(enemies): body
    }
}

namespace Ramvolt.Game.Battle;

public sealed class EnemyManager : MonoSingletonBase<EnemyManager>
{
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

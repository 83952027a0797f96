namespace Ramvolt.Game.Battle;

/// <summary>What an enemy is busy with.</summary>
public enum EnemyRunState
{
    RunToDoor,
    AttackDoor,
    AttackFence,
    AttackMercenary,
    RunToPlayer,

    /// <summary>It stands and throws.</summary>
    Fire,

    /// <summary>The boss's charge, from its warning to the end of its run.</summary>
    Ram,
}

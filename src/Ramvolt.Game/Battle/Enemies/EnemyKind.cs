namespace Ramvolt.Game.Battle;

/// <summary>The codes in the enemy table's <c>Name</c> column. Each has a template that is named by its number.</summary>
public enum EnemyKind
{
    Runner = 1001,
    Heavy = 1003,
    CoinCarrier = 1004,
    GemCarrier = 1005,
    SpearThrower = 1006,
    Bomber = 1007,
    Boss = 1008,
}

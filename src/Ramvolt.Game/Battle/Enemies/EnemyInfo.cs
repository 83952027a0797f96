using System.Globalization;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Battle;

/// <summary>How an enemy fights.</summary>
public enum EnemyType
{
    Normal,
    Spear,

    /// <summary>Throws bombs.</summary>
    Throw,

    /// <summary>The boss.</summary>
    Boos,
}

/// <summary>What an enemy is spawned with: its row of the enemy table, and the point that it first heads for.</summary>
public readonly record struct EnemyInfo(
    int EnemyId,
    EnemyType enemyType,
    float Dis, // How far it throws.
    string EnemyName, // Its template.
    float size,
    int Hp,
    float Speed,
    int Attack, // Unused: whoever touches the gunner costs him one hit.
    int CoinNum,
    int DiamondNum,
    Vector3 RoomPos)
{
    public static EnemyInfo From(Class_EnemyConfig row, Vector3 roomPos) => new(
        (int)row.EnemyId, TypeOf((EnemyKind)row.Name), (float)row.Dis, TemplateOf((EnemyKind)row.Name), (float)row.Size,
        (int)row.Hp, (float)row.Speed, (int)row.Attack, (int)row.CoinNum, (int)row.DiamondNum, roomPos);

    public static string TemplateOf(EnemyKind kind) => ((int)kind).ToString(CultureInfo.InvariantCulture);

    static EnemyType TypeOf(EnemyKind kind) => kind switch
    {
        EnemyKind.SpearThrower => EnemyType.Spear,
        EnemyKind.Bomber => EnemyType.Throw,
        EnemyKind.Boss => EnemyType.Boos,
        _ => EnemyType.Normal,
    };
}

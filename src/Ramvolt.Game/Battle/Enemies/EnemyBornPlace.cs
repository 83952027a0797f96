using Ramvolt.Game.Core;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Battle;

/// <summary>The strip of ground outside a door on which its enemies appear. Its node lies below the door's.</summary>
public sealed class EnemyBornPlace : Component
{
    /// <summary>How far the strip reaches from its node, along the node's own x and z.</summary>
    public const float HalfWidth = 2, HalfLength = 6;

    const float Height = 0.05f;

    public Door? doortarget => field ??= Node.InParents<Door>(includeInactive: true);

    /// <summary>The centre of the door's room.</summary>
    public Vector3 RoomPos { get; set; }

    public void Init(Vector3 pos) => RoomPos = pos;

    /// <param name="Id">A key of the enemy table.</param>
    public Enemy InitEnemy(int Id)
    {
        var info = EnemyInfo.From(EnemyConfig.list[Id], RoomPos);
        var figure = ResourcesManager.Instance.LoadObj(info.EnemyName).Scaled(info.size);
        figure.Position = Node.ToWorld(new Vector3(Rng.Range(-HalfWidth, HalfWidth), Height, Rng.Range(-HalfLength, HalfLength)));

        var enemy = figure.Require<Enemy>();
        enemy.Doortarget = doortarget;
        enemy.Init(info);
        return enemy;
    }
}

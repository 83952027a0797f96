using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Tests;

/// <summary>
/// Base of tests that stage a few enemies on the first map between levels, when they act as ever and the gunner holds his fire.
/// </summary>
public abstract class EnemyTest : IDisposable
{
    protected GameDriver Game { get; } = GameDriver.Start(level: 4).OpenRooms(3);

    protected static PlayerController Gunner => PlayerController.Instance;

    protected static EnemyManager Enemies => EnemyManager.Instance;

    protected static PlayerData Player => DataMgr.playerData;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A spot in the room with that id, from its centre. Room 1 lies between rooms 3 and 2.</summary>
    protected static Vector3 InRoom(int id, float x = 0, float z = 0) =>
        MapManager.Instance._map.RoomList[id - 1].RoomCenentPoint.Position + new Vector3(x, 0, z);

    protected static List<Node> Shown(string template) =>
        Scene.Root.SelfAndDescendants(includeInactive: false).FindAll(node => node.Name == template);

    protected static void FillGauge(Enemy boss) => boss.Behit(boss.MaxHp / 2, weaponid: 1);

    /// <summary>The ground that it covers in the next second.</summary>
    protected float PaceOf(Enemy enemy)
    {
        var start = enemy.Position;
        Game.Run(1);
        return (enemy.Position - start).Flat.Length();
    }
}

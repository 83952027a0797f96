using System.Diagnostics;
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;

namespace Ramvolt.Playtest;

/// <summary>
/// A whole logic frame of the real game, with the largest wave alive on a map with every room open and somebody hit in every
/// other frame. First the gunner flees from room to room, each time sending every enemy looking for a new path; then he lets
/// them all catch up, and circles among them.
/// </summary>
static class HordeBench
{
    const int LargestWave = 237, Level = 30;
    const int Stays = 10, FramesInAStay = 6 * Time.FramesPerSecond;

    /// <summary>By then the gunner has noticed his new room, and a fixed step has passed.</summary>
    const int FramesToReact = 3;

    static readonly EnemyKind[] Mix = [EnemyKind.Runner, EnemyKind.Heavy, EnemyKind.Runner, EnemyKind.GemCarrier];

    static PlayerController Gunner => PlayerController.Instance;

    public static IEnumerable<Figure> Measure()
    {
        using var game = GameDriver.Start(Level).OpenRooms();
        DataMgr.playerData.MaxHp = 100;
        Gunner.UpdateHp();
        Vector3[] rooms = [.. MapManager.Instance._map.RoomList.Select(room => room.RoomCenentPoint.Position)];
        for (int i = 0; i < LargestWave; i++)
            game.PutEnemyAt(rooms[i % rooms.Length] + Vector3.UnitX * Rng.Range(-4f, 4f), Mix[i % Mix.Length]);

        var flight = Settled(frame => frame % FramesInAStay == 0 ? Rng.Pick(rooms) : Gunner.Position);
        var siege = Settled(frame => rooms[0] + 3 * new Vector3(MathF.Cos(frame / 60f), 0, MathF.Sin(frame / 60f)));
        if (EnemyManager.Instance.enemyList.Count != LargestWave || Gunner.IsDead)
            throw new PlaytestException("The battle did not last through the measurement.");

        var roomChanges = flight.Milliseconds.Chunk(FramesInAStay).Select(stay => stay.Take(FramesToReact).Max());
        return
        [
            new Figure("horde_flight_frame_ms", Median(flight.Milliseconds), Budget: 1),
            new Figure("horde_room_change_ms", Median([.. roomChanges]), Budget: 8),
            new Figure("horde_siege_frame_ms", Median(siege.Milliseconds), Budget: 1),
            new Figure("horde_frame_bytes", Math.Max(flight.Bytes, siege.Bytes), Budget: 1024),
        ];
    }

    static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);

    /// <summary>The first round fills the pools, and gives the runtime time to optimise.</summary>
    static (double[] Milliseconds, double Bytes) Settled(Func<int, Vector3> gunnerAt)
    {
        var milliseconds = new double[Stays * FramesInAStay];
        Play(gunnerAt, milliseconds);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Play(gunnerAt, milliseconds);
        return (milliseconds, (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / milliseconds.Length);
    }

    static void Play(Func<int, Vector3> gunnerAt, double[] milliseconds)
    {
        for (int frame = 0; frame < milliseconds.Length; frame++)
        {
            Gunner.Position = gunnerAt(frame);
            long start = Stopwatch.GetTimestamp();
            if (frame % 2 == 0)
                Rng.Pick(EnemyManager.Instance.enemyList).Behit(0, weaponid: 1);
            World.Current.Step();
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}

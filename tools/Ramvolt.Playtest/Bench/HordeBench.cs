using System.Diagnostics;

namespace Ramvolt.Playtest;

/// <summary>
/// A whole logic frame of the real game with the largest wave alive, on a map with every room open. The gunner keeps changing
/// rooms, which sends every enemy looking for a new path, and somebody is hit in every other frame.
/// </summary>
static class HordeBench
{
    const int LargestWave = 237;
    const int Level = 30;
    const int SecondsInARoom = 6, Moves = 10;

    static readonly EnemyKind[] Mix = [EnemyKind.Runner, EnemyKind.Runner, EnemyKind.Heavy, EnemyKind.Runner, EnemyKind.GemCarrier];

    public static IEnumerable<Figure> Measure()
    {
        using var game = GameDriver.Start(Level, save => save.MaxHp = 100).OpenRooms();
        var rooms = MapManager.Instance._map.RoomList;
        for (int i = 0; i < LargestWave; i++)
            game.PutEnemyAt(rooms[i % rooms.Count].RoomCenentPoint.Position + Vector3.UnitX * Rng.Range(-4f, 4f), Mix[i % Mix.Length]);

        // The first round fills the pools, and gives the runtime time to optimise.
        var frames = new double[Moves * SecondsInARoom * Time.FramesPerSecond];
        Play(game, rooms, frames);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Play(game, rooms, frames);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        if (EnemyManager.Instance.enemyList.Count != LargestWave || PlayerController.Instance.IsDead)
            throw new PlaytestException("The battle did not last through the measurement.");

        var moves = frames.Chunk(frames.Length / Moves).Select(stay => stay.Take(3).Max()).Order().ToList();
        return
        [
            new Figure("horde_frame_ms", frames.Order().ElementAt(frames.Length / 2), Budget: 1),
            new Figure("horde_room_change_ms", moves[Moves / 2], Budget: 8),
            new Figure("horde_frame_bytes", (double)allocated / frames.Length, Budget: 1024),
        ];
    }

    static void Play(GameDriver game, IReadOnlyList<Room> rooms, double[] milliseconds)
    {
        const int stay = SecondsInARoom * Time.FramesPerSecond;
        var enemies = EnemyManager.Instance.enemyList;
        for (int frame = 0; frame < milliseconds.Length; frame++)
        {
            if (frame % stay == 0)
                PlayerController.Instance.Position = Rng.Pick(rooms).RoomCenentPoint.Position + new Vector3(4, 0, 4);
            long start = Stopwatch.GetTimestamp();
            if (frame % 2 == 0)
                Rng.Pick(enemies).Behit(0, weaponid: 1);
            game.Current.World.Step();
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}

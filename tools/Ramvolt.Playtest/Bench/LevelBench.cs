using System.Diagnostics;
using System.Globalization;
using Ramvolt.Desktop;
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Game.UI;

namespace Ramvolt.Playtest;

/// <summary>
/// Level 49 at its height: the whole of its wave alive at once in a map with every room open, a turret on every slot and the
/// gunner's machine gun firing. The gunner circles in the first room, so the crowd never comes to rest.
/// </summary>
static class LevelBench
{
    const int Level = 49, MachineGun = 7, GunLevel = 20;
    const int WarmUpFrames = 10 * Time.FramesPerSecond, LogicFrames = 30 * Time.FramesPerSecond;
    const int DrawnFrames = 10 * Time.FramesPerSecond;

    /// <summary>In pixels; the first window's size on a screen of 1280 x 1024 is about this.</summary>
    const int PictureHeight = 960;

    /// <summary>A window the height of a large screen, with four times the pixels.</summary>
    const int LargePictureHeight = 1920;

    const float CircleRadius = 3, SpawnSpread = 5;

    /// <summary>
    /// More hits than the crowd lands in a measurement, since each is followed by seconds of shelter. The bar over the gunner
    /// has a mark for each point, so a number beyond a player's reach would draw what no player sees.
    /// </summary>
    const int GunnerHitPoints = 30;

    static PlayerController Gunner => PlayerController.Instance;

    /// <summary>The battle's logic alone.</summary>
    public static IEnumerable<Figure> MeasureLogic()
    {
        // The larger crowd goes first, which gives the runtime time to optimise the code for both.
        var fourfold = Logic(crowds: 4);
        var wave = Logic(crowds: 1);
        return
        [
            new Figure("level_enemies", wave.Enemies),
            new Figure("logic_ms_p50", Percentile(wave.Milliseconds, 50), Budget: 1),
            new Figure("logic_ms_p99", Percentile(wave.Milliseconds, 99), Budget: 4),
            new Figure("alloc_kb_per_frame", wave.Bytes / 1024, Budget: 4),
            new Figure("scale_4x", Percentile(fourfold.Milliseconds, 50) / Percentile(wave.Milliseconds, 50), Budget: 6),
            new Figure("gen2_collections", wave.FullCollections, Budget: 0),
        ];
    }

    /// <summary>Whole frames of the battle, its picture included.</summary>
    public static IEnumerable<Figure> MeasureFrames()
    {
        var frames = Frames(PictureHeight);
        return
        [
            new Figure("frame_ms_p50", Percentile(frames.Milliseconds, 50), Budget: 13),
            new Figure("frame_ms_p99", Percentile(frames.Milliseconds, 99), Budget: 16.7),
            new Figure("draw_ms_p50", Percentile(frames.DrawMilliseconds, 50)),
            new Figure("frame_cpu_ms", frames.CpuMilliseconds),
            new Figure("frame_main_cpu_ms", frames.MainCpuMilliseconds),
            new Figure("triangles", frames.Worst.Triangles, Budget: 60_000),
            new Figure("draw_calls", frames.Worst.DrawCalls, Budget: 100),
            new Figure("frame_gen2_collections", frames.FullCollections, Budget: 0),
        ];
    }

    /// <summary>The same frames in a window twice as wide and twice as high.</summary>
    public static IEnumerable<Figure> MeasureLargeFrames()
    {
        var frames = Frames(LargePictureHeight);
        return
        [
            new Figure("frame_1080_ms_p50", Percentile(frames.Milliseconds, 50)),
            new Figure("frame_1080_ms_p99", Percentile(frames.Milliseconds, 99)),
        ];
    }

    /// <summary>
    /// Logic frames alone, <paramref name="crowds"/> times the level's wave. Full collections are counted in play, not while the
    /// battle is set, as a player's would be.
    /// </summary>
    static (int Enemies, double[] Milliseconds, double Bytes, int FullCollections) Logic(int crowds)
    {
        using var game = Battle(crowds);
        var milliseconds = new double[LogicFrames];
        Play(new double[WarmUpFrames]);
        int collections = GC.CollectionCount(2);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Play(milliseconds);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return (Alive(crowds), milliseconds, (double)allocated / LogicFrames, GC.CollectionCount(2) - collections);
    }

    /// <summary>Whole frames, logic and picture, in a window <paramref name="pictureHeight"/> high and unthrottled.</summary>
    /// <remarks>
    /// The processor time is that of every thread, software GL's included, over a frame: a busy machine stretches the
    /// frame's wall time far more than it changes this. That of the game's own thread alone is what no other thread can take
    /// on: a frame can never be shorter.
    /// </remarks>
    static (double[] Milliseconds, double[] DrawMilliseconds, double CpuMilliseconds, double MainCpuMilliseconds, DrawnFrame Worst,
        int FullCollections) Frames(int pictureHeight)
    {
        using var screen = new Offscreen(pictureHeight);
        screen.Renderer.Antialias = false;
        using var game = Battle(crowds: 1);

        // Each picture is followed by the next step, taken while GL fills the picture in, as the window takes it.
        int steps = 0;
        Action nextStep = () => Step(steps++);
        nextStep();
        for (int frame = 1; frame < WarmUpFrames / 4; frame++)
            screen.Draw(nextStep);

        // The measured frames start the gunner's circle afresh. The first of their steps is taken while the last picture before
        // them is filled in.
        steps = 0;
        screen.Draw(nextStep);

        var (milliseconds, drawing) = (new double[DrawnFrames], new double[DrawnFrames]);
        var worst = new DrawnFrame();
        int collections = GC.CollectionCount(2);
        var processor = Process.GetCurrentProcess().TotalProcessorTime;
        var mainProcessor = ThisThreadsProcessorTime();
        for (int frame = 0; frame < DrawnFrames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            var drawn = screen.Draw(nextStep);
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            drawing[frame] = drawn.Milliseconds;
            worst = new DrawnFrame(Math.Max(worst.DrawCalls, drawn.DrawCalls), Math.Max(worst.Triangles, drawn.Triangles), 0);
        }
        processor = Process.GetCurrentProcess().TotalProcessorTime - processor;
        mainProcessor = ThisThreadsProcessorTime() - mainProcessor;
        collections = GC.CollectionCount(2) - collections;
        Alive(crowds: 1);
        return (milliseconds, drawing, processor.TotalMilliseconds / DrawnFrames, mainProcessor.TotalMilliseconds / DrawnFrames,
            worst, collections);
    }

    /// <summary>As the system counts it, in hundredths of a second.</summary>
    static TimeSpan ThisThreadsProcessorTime()
    {
        const int TicksPerSecond = 100, UserTime = 11, SystemTime = 12;
        string status = File.ReadAllText("/proc/thread-self/stat");

        // The fields are counted from the end of the thread's name, which may hold spaces.
        string[] fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
        long ticks = long.Parse(fields[UserTime], CultureInfo.InvariantCulture) + long.Parse(fields[SystemTime], CultureInfo.InvariantCulture);
        return TimeSpan.FromSeconds((double)ticks / TicksPerSecond);
    }

    static GameDriver Battle(int crowds)
    {
        // What an earlier measurement left behind, such as the battle of four crowds, is no part of a player's level.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var game = GameDriver.Start(Level, FiringRange.Holding(MachineGun, GunLevel)).OpenRooms();
        try
        {
            DataMgr.playerData.MaxHp = GunnerHitPoints;
            Gunner.UpdateHp();
            foreach (var slot in MapManager.Instance.guardList)
            {
                int kind = 1 + MapManager.Instance.guardList.IndexOf(slot) % GuardConfig.list.Count;
                DataMgr.playerData.GuardBatteryInfos[kind - 1].Level = Math.Max(1, DataMgr.playerData.GuardBatteryInfos[kind - 1].Level);
                (slot.info.GuardState, slot.info.BatteryId) = (true, kind);
                slot.SetGuardObj();
            }
            game.OpenRange();
            UIHomePanel.Instance.ShowBtn(false);

            Vector3[] rooms = [.. MapManager.Instance._map.RoomList.Select(room => room.RoomCenentPoint.Position)];
            var wave = Wave();
            for (int i = 0; i < crowds * wave.Count; i++)
            {
                var spot = rooms[i % rooms.Length] + new Vector3(Rng.Range(-SpawnSpread, SpawnSpread), 0, Rng.Range(-SpawnSpread, SpawnSpread));
                Hunter(wave[i % wave.Count], spot);
            }
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>The enemies of the level as its spawner would draw them, all of them.</summary>
    static List<int> Wave()
    {
        var level = LevelConfig.For(Level);
        var map = MapManager.Instance;
        map.InitLevelConfig();
        return [.. Enumerable.Range(0, level.KillTarget).Select(_ => map.EnemyID())];
    }

    /// <summary>An enemy that no gun will bring down in the time that is measured, already through its door.</summary>
    static void Hunter(int id, Vector3 spot)
    {
        var info = EnemyInfo.From(EnemyConfig.list[id], spot) with { Hp = FiringRange.Sturdy };
        var enemy = ResourcesManager.Instance.LoadObj(info.EnemyName).Scaled(info.size).At(spot).Require<Enemy>();
        enemy.Doortarget = null;
        enemy.Init(info);
        (enemy.EnemyRunState, enemy.IsAttackDoor) = (EnemyRunState.RunToPlayer, true);
    }

    static int Alive(int crowds)
    {
        int alive = EnemyManager.Instance.enemyList.Count;
        if (alive != crowds * LevelConfig.For(Level).KillTarget || Gunner.IsDead)
            throw new PlaytestException($"The battle did not last through the measurement: {alive} enemies are left.");
        return alive;
    }

    static void Play(double[] milliseconds)
    {
        for (int frame = 0; frame < milliseconds.Length; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            Step(frame);
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    static void Step(int frame)
    {
        var centre = MapManager.Instance._map.RoomList[0].RoomCenentPoint.Position;
        var (sin, cos) = MathF.SinCos(frame / (float)Time.FramesPerSecond);
        Gunner.Position = centre + CircleRadius * new Vector3(cos, 0, sin);
        World.Current.Step();
    }

    static double Percentile(double[] values, int percent)
    {
        double[] sorted = [.. values];
        Array.Sort(sorted);
        return sorted[Math.Min(sorted.Length - 1, sorted.Length * percent / 100)];
    }
}

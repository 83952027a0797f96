using System.Diagnostics;
using Ramvolt.Game.Battle;
using Ramvolt.Publisher;

namespace Ramvolt.Playtest;

/// <summary>
/// The largest wave of the game, all pressing on one point and each feeling around itself in every step. The point circles,
/// as the gunner does: a crowd that has come to rest repeats the same work in every step, which flatters the figure.
/// </summary>
static class CrowdBench
{
    const int LargestWave = 237;
    const int Seconds = 20;

    public static IEnumerable<Figure> Measure()
    {
        // The larger crowd goes first, which gives the runtime time to optimise the code for both.
        var fourfold = Run(4 * LargestWave);
        var wave = Run(LargestWave);
        yield return new Figure("crowd_step_ms", wave.Milliseconds, Budget: 0.6);
        yield return new Figure("crowd_step_bytes", wave.Bytes, Budget: 0);
        yield return new Figure("crowd_x4_step_ms", fourfold.Milliseconds);
        yield return new Figure("crowd_x4_ratio", fourfold.Milliseconds / wave.Milliseconds, Budget: 6);
    }

    /// <summary>The cost of a fixed step once the crowd has gathered. The best second counts: noise only ever adds.</summary>
    static (double Milliseconds, double Bytes) Run(int count)
    {
        // Nothing is saved, so the folder is never made.
        using var world = new World(new Host { DataFolder = Path.Combine(Path.GetTempPath(), "ramvolt-bench"), Random = new(1) });
        using var faults = Log.Subscribe(entry => throw new InvalidOperationException(entry.Message, entry.Exception));
        Physics.Matrix = Layers.Collisions();
        float spread = MathF.Sqrt(count);
        for (int i = 0; i < count; i++)
        {
            var character = new Character(0.35f, 1.6f);
            Scene.Add(new Node().OnLayer(Layers.Enemy).Scaled(1.3f).At(Rng.Range(-spread, spread), 0, Rng.Range(-spread, spread))
                .With(character, new Smoothing(), new Walker(character)));
        }

        var times = new double[Seconds];
        Play(world, times);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Play(world, times);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return (times.Min() / Time.StepsPerSecond, (double)allocated / (Seconds * Time.StepsPerSecond));
    }

    static void Play(World world, Span<double> millisecondsOfEachSecond)
    {
        foreach (ref double milliseconds in millisecondsOfEachSecond)
        {
            long start = Stopwatch.GetTimestamp();
            for (int frame = 0; frame < Time.FramesPerSecond; frame++)
                world.Step();
            milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    sealed class Walker(Character character) : Component, IFixedUpdate
    {
        const float Speed = 4;
        const float Orbit = 3;
        const float FeelRadius = 0.8f;

        readonly Collider[] nearby = new Collider[50];

        public void FixedUpdate()
        {
            var (sin, cos) = MathF.SinCos((float)Time.Now);
            character.Move((Orbit * new Vector3(cos, 0, sin) - Position).Normalized * Speed * Time.FixedDelta);
            Physics.OverlapSphere(Position, FeelRadius, Masks.Enemy, nearby);
        }
    }
}

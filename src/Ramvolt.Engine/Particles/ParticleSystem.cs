namespace Ramvolt.Engine;

/// <summary>
/// Sprays particles of some styles from its node. Nothing in the game depends on them, so they only catch up with the
/// clock when they are drawn, and never draw on <see cref="Rng"/>. Every command also reaches the systems below the node.
/// </summary>
public sealed class ParticleSystem(params ParticleStyle[] styles) : Component, IDraw
{
    /// <summary>After more frames unseen than this, the way that the node took is anybody's guess.</summary>
    const int LongestWake = 4;

    readonly ParticleCloud[] clouds = [.. styles.Select(style => new ParticleCloud(style))];

    /// <summary>No particle born longer ago than this many frames is still alive.</summary>
    readonly int memory = (int)(styles.Max(style => style.Life.Max) * Time.FramesPerSecond) + 2;

    Random random = Random.Shared;
    Vector3? lastSource;
    long? pausedAt;

    // All on the system's own clock, which stands still in a pause.
    long framesPaused, simulated = -1, start, stop;

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>With a seed, every play looks the same.</summary>
    public uint? Seed { get; set; }

    /// <summary>Takes the place of the mesh of every style that has one.</summary>
    public Mesh? Mesh { get; set; }

    long Now => (pausedAt ?? Time.Frame) - framesPaused;

    /// <summary>Starts from the beginning, leaving live particles to finish; after a pause, carries on.</summary>
    public void Play() => Command(Node, static system => system.PlayAlone());

    public void Pause() => Command(Node, static system => system.pausedAt ??= Time.Frame);

    /// <summary>Bears no more particles; the live ones finish unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        Command(Node, static system => system.StopAlone());
        if (clear)
            Clear();
    }

    public void Clear() => Command(Node, static system => system.ClearAlone());

    public void Draw(DrawList list)
    {
        var source = Node.WorldMatrix;
        source.Translation += list.Offset;
        CatchUp(source);
        foreach (var cloud in clouds)
            cloud.Draw(list, source, Mesh);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            PlayAlone();
    }

    protected override void OnDisable()
    {
        StopAlone();
        ClearAlone();
    }

    static void Command(Node node, Action<ParticleSystem> command)
    {
        foreach (var component in node.Components)
        {
            if (component is ParticleSystem system && node.IsActive)
                command(system);
        }
        foreach (var child in node.Children)
            Command(child, command);
    }

    void PlayAlone()
    {
        if (pausedAt is not null)
        {
            Resume();
            return;
        }
        (start, stop, lastSource) = (Math.Max(Now, simulated + 1), long.MaxValue, null);
        random = Seed is { } seed ? new Random((int)seed) : Random.Shared;
    }

    void StopAlone()
    {
        Resume();
        stop = Math.Min(stop, Now);
    }

    void Resume() => (framesPaused, pausedAt) = (Time.Frame - Now, null);

    void ClearAlone()
    {
        // What was due but has not been simulated yet goes too.
        simulated = Math.Max(simulated, Now - 1);
        foreach (var cloud in clouds)
            cloud.Clear();
    }

    void CatchUp(in Matrix4x4 source)
    {
        var wake = Now - simulated <= LongestWake ? lastSource - source.Translation ?? Vector3.Zero : Vector3.Zero;
        lastSource = source.Translation;
        for (simulated = Math.Max(simulated, Now - memory); simulated < Now;)
        {
            simulated++;
            foreach (var cloud in clouds)
            {
                cloud.Advance();
                if (simulated < stop)
                    cloud.Emit(simulated - start, source, wake, random);
            }
        }
    }
}

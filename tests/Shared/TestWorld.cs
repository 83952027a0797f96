namespace Ramvolt.Testing;

/// <summary>An empty world on a scratch data folder. An exception that a frame swallows fails the test.</summary>
public sealed class TestWorld : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ramvolt-test-");
    readonly List<Exception> faults = [];

    public TestWorld(Func<Host, Host>? arrange = null)
    {
        var host = new Host { DataFolder = folder.FullName, Random = new Random(1) };
        World = new World(arrange?.Invoke(host) ?? host);
        World.Own(Log.Subscribe(entry =>
        {
            // Plugins and servers log from threads of their own.
            lock (faults)
            {
                Logged.Add(entry);
                if (entry.Exception is { } fault)
                    faults.Add(fault);
            }
        }));
    }

    public World World { get; }

    public List<LogEntry> Logged { get; } = [];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Step();
            Assert.True(World.Background.WaitUntilIdle(TimeSpan.FromSeconds(30)), "Background work did not finish.");
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Hands over the exceptions logged so far, for a test that expects them.</summary>
    public Exception[] TakeFaults()
    {
        Exception[] taken = [.. faults];
        faults.Clear();
        return taken;
    }

    public void Dispose()
    {
        World.Dispose();
        folder.Delete(recursive: true);
        if (faults.Count > 0)
            throw new AggregateException(faults);
    }
}

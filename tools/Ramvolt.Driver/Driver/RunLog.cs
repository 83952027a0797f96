namespace Ramvolt.Driver;

/// <summary>Listens to the log, from any thread, and turns an exception that a frame swallowed into a failure.</summary>
public sealed class RunLog : IDisposable
{
    /// <summary>A campaign logs for hours of game time; only this much of it is kept.</summary>
    const int Kept = 10_000;

    readonly Lock gate = new();
    readonly Queue<LogEntry> entries = [];
    readonly IDisposable subscription;
    Exception? fault;

    internal RunLog() => subscription = Log.Subscribe(Add);

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (gate)
                return [.. entries];
        }
    }

    public bool Mentions(string text) => Entries.Any(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    public void Dispose() => subscription.Dispose();

    internal void ThrowIfFaulted()
    {
        if (Interlocked.Exchange(ref fault, null) is { } first)
            throw new PlaytestException($"The game logged an exception: {first.Message}", first);
    }

    void Add(LogEntry entry)
    {
        Interlocked.CompareExchange(ref fault, entry.Exception, null);
        lock (gate)
        {
            entries.Enqueue(entry);
            if (entries.Count > Kept)
                entries.Dequeue();
        }
    }
}

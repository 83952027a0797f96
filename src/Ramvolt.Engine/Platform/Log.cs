using System.Collections.Immutable;

namespace Ramvolt.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,

    /// <summary>Something that the code takes for granted is not so.</summary>
    Assert,

    /// <summary>A fault that nobody expected or handled.</summary>
    Exception,
}

public readonly record struct LogEntry(LogKind Kind, string Message, Exception? Exception = null);

/// <summary>The process's log. Safe from any thread; subscribers are called on the thread that writes.</summary>
public static class Log
{
    static ImmutableArray<Subscription> subscriptions = [];

    public static void Info(string message) => Write(new LogEntry(LogKind.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogKind.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogKind.Error, message));

    public static void Assert(bool holds, string message)
    {
        if (!holds)
            Write(new LogEntry(LogKind.Assert, message));
    }

    /// <summary>For a bug. A failure that was foreseen and handled is an <see cref="Error"/>.</summary>
    public static void Exception(Exception fault) =>
        Write(new LogEntry(LogKind.Exception, $"{fault.GetType().Name}: {fault.Message}", fault));

    /// <summary>Hand the result to <see cref="World.Own{T}"/> to listen for as long as a run lasts.</summary>
    public static IDisposable Subscribe(Action<LogEntry> listener)
    {
        var subscription = new Subscription(listener);
        ImmutableInterlocked.Update(ref subscriptions, all => all.Add(subscription));
        return subscription;
    }

    static void Write(LogEntry entry)
    {
        foreach (var subscription in subscriptions)
            subscription.Listener(entry);
    }

    sealed class Subscription(Action<LogEntry> listener) : IDisposable
    {
        public Action<LogEntry> Listener => listener;

        public void Dispose() => ImmutableInterlocked.Update(ref subscriptions, all => all.Remove(this));
    }
}

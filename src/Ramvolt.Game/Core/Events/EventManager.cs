namespace Ramvolt.Game.Core;

/// <summary>
/// Named events, and the way onto the main thread for everything that arrives on another. Only
/// <see cref="MainThreadDispatchEvent"/> and <see cref="Dispatch"/> may be called from any thread.
/// </summary>
public static class EventManager
{
    const int MaxPerQueuePerFrame = 5;

    static readonly Dictionary<string, List<Delegate>> events = [];
    static readonly Queue<string> calllist = [];
    static readonly Queue<Callback> MainThreadCallList = [];
    static readonly Lock Gate = new();

    public delegate void Callback();

    public static void AddEvent(string eventName, Action callback) => Add(eventName, callback);

    public static void AddEvent<T>(string eventName, Action<T> callback) => Add(eventName, callback);

    public static void AddEvent<T, U>(string eventName, Action<T, U> callback) => Add(eventName, callback);

    public static void AddEvent<T, U, V>(string eventName, Action<T, U, V> callback) => Add(eventName, callback);

    public static void RemoveEvent(string eventName, Action callback) => Remove(eventName, callback);

    public static void RemoveEvent<T>(string eventName, Action<T> callback) => Remove(eventName, callback);

    public static void RemoveEvent<T, U>(string eventName, Action<T, U> callback) => Remove(eventName, callback);

    public static void RemoveEvent<T, U, V>(string eventName, Action<T, U, V> callback) => Remove(eventName, callback);

    public static void RemoveAllEvents() => events.Clear();

    public static void DispatchEvent(string eventName) => Raise<Action>(eventName, handler => handler());

    public static void DispatchEvent<T>(string eventName, T arg) => Raise<Action<T>>(eventName, handler => handler(arg));

    public static void DispatchEvent<T, U>(string eventName, T arg, U arg2) =>
        Raise<Action<T, U>>(eventName, handler => handler(arg, arg2));

    public static void DispatchEvent<T, U, V>(string eventName, T arg, U arg2, V arg3) =>
        Raise<Action<T, U, V>>(eventName, handler => handler(arg, arg2, arg3));

    /// <summary>Dispatches the event, without arguments, on the main thread in a coming frame.</summary>
    public static void MainThreadDispatchEvent(string eventName)
    {
        lock (Gate)
            calllist.Enqueue(eventName);
    }

    /// <summary>Runs the callback on the main thread in a coming frame.</summary>
    public static void Dispatch(Callback callback)
    {
        lock (Gate)
            MainThreadCallList.Enqueue(callback);
    }

    /// <summary>One frame's share of the queues: names first, then callbacks.</summary>
    public static void MainThreadCall()
    {
        for (int taken = 0; taken < MaxPerQueuePerFrame && Take(calllist) is { } eventName; taken++)
        {
            Log.Info($"执行主线程事件：{eventName}");
            DispatchEvent(eventName);
        }
        for (int taken = 0; taken < MaxPerQueuePerFrame && Take(MainThreadCallList) is { } callback; taken++)
            callback();
    }

    internal static void Reset()
    {
        RemoveAllEvents();
        lock (Gate)
        {
            calllist.Clear();
            MainThreadCallList.Clear();
        }
    }

    // The lock is not held while an item runs: a handler may queue more, and a producer never waits for a handler.
    static T? Take<T>(Queue<T> queue) where T : class
    {
        lock (Gate)
            return queue.TryDequeue(out var oldest) ? oldest : null;
    }

    static void Add(string eventName, Delegate handler)
    {
        if (!events.TryGetValue(eventName, out var handlers))
            events[eventName] = handlers = [];
        handlers.Add(handler);
    }

    static void Remove(string eventName, Delegate handler)
    {
        if (events.TryGetValue(eventName, out var handlers) && handlers.Remove(handler) && handlers.Count == 0)
            events.Remove(eventName);
    }

    static void Raise<THandler>(string eventName, Action<THandler> call) where THandler : Delegate
    {
        if (events.TryGetValue(eventName, out var handlers))
            handlers.ForEach(handler => call((THandler)handler));
    }
}

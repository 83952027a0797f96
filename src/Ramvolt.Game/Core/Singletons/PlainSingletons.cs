using System.Collections.Concurrent;

namespace Ramvolt.Game.Core;

/// <summary>Knows every singleton that lives outside the scene, so that a new run starts with none.</summary>
static class PlainSingletons
{
    static readonly ConcurrentQueue<Action> Forgetters = [];

    public static T Keep<T>(T instance, Action forget)
    {
        Forgetters.Enqueue(forget);
        return instance;
    }

    public static void Reset()
    {
        while (Forgetters.TryDequeue(out var forget))
            forget();
    }
}

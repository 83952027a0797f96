namespace Ramvolt.Game.Core;

/// <summary>A plain service that any thread may be the first to ask for. Its constructor need not be public.</summary>
public abstract class Singleton<T> where T : Singleton<T>
{
    static readonly Lock _lock = new();
    static T? _instance;

    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                if (_instance is { } existing)
                    return existing;
                var created = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
                _instance = PlainSingletons.Keep(created, forget: () => _instance = null);
                created.InitInstance();
                return created;
            }
        }
    }

    /// <summary>Runs once, on the new instance.</summary>
    public virtual void InitInstance() { }
}

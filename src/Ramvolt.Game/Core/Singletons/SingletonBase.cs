namespace Ramvolt.Game.Core;

/// <summary>A plain service, created on first use and kept for the run. For the main thread only.</summary>
public abstract class SingletonBase<T> where T : SingletonBase<T>, new()
{
    static T? instance;

    public static T Instance => instance ??= PlainSingletons.Keep(new T(), forget: () => instance = null);
}

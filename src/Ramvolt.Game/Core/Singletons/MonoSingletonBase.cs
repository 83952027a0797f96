using System.Runtime.CompilerServices;

namespace Ramvolt.Game.Core;

/// <summary>A manager of which the scene has one, reachable from anywhere on the main thread.</summary>
public abstract class MonoSingletonBase<T> : Component where T : MonoSingletonBase<T>
{
    /// <summary>The scene's <typeparamref name="T"/>. One that needs no parts from a template is created when missing.</summary>
    public static T Instance => Scene.Find<T>() ?? Create();

    /// <summary>Called by the game's start-up, in an order of its choosing; never by this class.</summary>
    public abstract void Init();

    static T Create() => typeof(T).IsDefined(typeof(RequiredMemberAttribute), inherit: true)
        ? throw new InvalidOperationException($"The scene has no {typeof(T).Name}, and only its template can make one.")
        : Scene.Add(new Node($"(Singleton){typeof(T).Name}")).Attach(Activator.CreateInstance<T>());
}

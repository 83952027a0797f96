namespace Ramvolt.Engine;

/// <summary>The node tree of the current world.</summary>
public static class Scene
{
    public static Node Root => World.Current.Root;

    /// <summary>Puts <paramref name="node"/> at the top of the scene, which wakes everything active in it.</summary>
    public static T Add<T>(T node) where T : Node
    {
        node.SetParent(Root, keepPlacement: false);
        return node;
    }

    /// <summary>
    /// The scene's one <typeparamref name="T"/>, active or not. It is remembered until it is destroyed or its world
    /// ends, so asking again is as cheap as reading a field.
    /// </summary>
    public static T? Find<T>() where T : Component =>
        Remembered<T>.Component is { IsDestroyed: false } known
            ? known
            : Remembered<T>.Component = Root.InChildren<T>(includeInactive: true);

    /// <summary>Like <see cref="Find{T}"/>, for a component that must be there.</summary>
    public static T Single<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    static class Remembered<T> where T : Component
    {
        public static T? Component;
    }
}

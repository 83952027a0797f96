namespace Ramvolt.Engine;

/// <summary>
/// Hands out instances of its templates and takes them back, so that nothing is built or destroyed during play. It
/// grows on demand and never resets an instance: that is the taker's job. The pool's name is that of its node.
/// </summary>
public sealed class SpawnPool(Templates templates) : Component
{
    readonly Dictionary<string, Stack<Node>> shelves = [];
    readonly Dictionary<Node, Stack<Node>> lent = [];

    public Templates Templates => templates;

    public int LentCount => lent.Count;

    public static SpawnPool Named(string name) =>
        Scene.Root.AllInChildren<SpawnPool>().Find(pool => pool.Node.Name == name)
        ?? throw new InvalidOperationException($"The scene has no pool named {name}.");

    /// <summary>An instance under the pool's node, named after its template; null for an unknown name.</summary>
    /// <param name="name">The template.</param>
    /// <param name="activate">False leaves it switched off, for a taker who is not ready to show it.</param>
    public Node? Take(string name, bool activate = true)
    {
        if (!shelves.TryGetValue(name, out var shelf))
            shelves[name] = shelf = [];
        if ((TakeFrom(shelf) ?? templates.Build(name)?.Named(name).Inactive()) is not { } instance)
            return null;
        lent.Add(instance, shelf);
        instance.SetParent(Node, keepPlacement: false);
        instance.SetActive(activate);
        return instance;
    }

    /// <summary>Deactivates and shelves an instance. One that is not out on loan is left alone.</summary>
    /// <param name="instance">What <see cref="Take"/> handed out.</param>
    /// <param name="newParent">Where it waits, keeping its local placement; null leaves it where it is.</param>
    public void Return(Node instance, Node? newParent = null)
    {
        if (!lent.Remove(instance, out var shelf))
            return;
        instance.SetActive(false);
        if (newParent is not null)
            instance.SetParent(newParent, keepPlacement: false);
        shelf.Push(instance);
    }

    public bool HasLent(Node instance) => lent.ContainsKey(instance);

    static Node? TakeFrom(Stack<Node> shelf)
    {
        while (shelf.TryPop(out var instance))
        {
            if (!instance.IsDestroyed)
                return instance;
        }
        return null;
    }
}

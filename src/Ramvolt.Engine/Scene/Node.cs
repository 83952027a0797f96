using System.Runtime.InteropServices;

namespace Ramvolt.Engine;

/// <summary>
/// A named place in the scene tree that carries components. A new node is outside the scene, so a template can be
/// put together in peace: nothing in it wakes until it is added under an active node.
/// </summary>
public class Node(string name = "") : Placement
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    // The components that show something, and those that change how all below them is shown, kept apart as they are
    // attached: the draw list visits every node in every frame, and would otherwise sort all the components again. Arrays,
    // since a node seldom gets more than one of each, and the walk then reaches them without going through a list.
    (Component Component, IDraw Drawing)[] drawn = [];
    Component[] looks = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31. What the numbers mean is the game's business.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;

            // Colliders file themselves anew when their node moves, and so pick up the layer.
            Invalidate();
        }
    }

    public Node? Parent { get; private set; }

    /// <summary>The children in sibling order. Copy them first to reparent or destroy any on the way.</summary>
    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The components that are <see cref="IDraw"/>, in their order.</summary>
    internal ReadOnlySpan<(Component Component, IDraw Drawing)> Drawn => drawn;

    /// <summary>The <see cref="Smoothing"/> and <see cref="Tint"/> components, in their order.</summary>
    internal ReadOnlySpan<Component> Looks => looks;

    /// <summary>The node's own switch; see <see cref="IsActive"/> for the inherited one.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, and switched on like every node above it.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>The running tweens of this node, so that killing them needs no search.</summary>
    internal List<Tween>? Tweens { get; set; }

    private protected sealed override Placement? Above => Parent;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Parent?.OnChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>; null stands for the top of the scene.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepPlacement">True keeps the world position, rotation and scale; false keeps the local ones.</param>
    public void SetParent(Node? parent, bool keepPlacement = true)
    {
        parent ??= Scene.Root;
        if (parent == Parent || IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put inside itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var former = Parent;
        former?.children.Remove(this);
        parent.children.Add(this);
        Parent = parent;
        Invalidate();
        if (keepPlacement)
            (Position, Rotation, LocalScale) = (position, rotation, scale.DividedBy(parent.WorldScale));
        OnReparented(former, keepPlacement);
        former?.OnChildrenChanged();
        parent.OnChildrenChanged();
        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Attaches <paramref name="component"/> and returns it.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (component is IDraw drawing)
            drawn = [.. drawn, (component, drawing)];
        if (component is Smoothing or Tint)
            looks = [.. looks, component];
        component.SyncLiveness();
        return component;
    }

    /// <summary>Takes the node and all below it out of the scene, at once and for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        foreach (var component in this.AllInChildren<Component>(includeInactive: true))
            component.RunDestroy();
        MarkDestroyed();
        Parent?.children.Remove(this);
        Parent = null;
        Invalidate();
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal static Node CreateRoot() => new("Scene") { IsActive = true };

    internal void MarkDestroyed()
    {
        (IsDestroyed, IsActive) = (true, false);
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private protected virtual void OnReparented(Node? former, bool keptPlacement) { }

    /// <summary>A child came, went, changed its place in the order or was switched on or off.</summary>
    private protected virtual void OnChildrenChanged() { }

    private protected sealed override void InvalidateChildren()
    {
        foreach (var child in Children)
            child.Invalidate();
    }

    void RefreshActivity()
    {
        bool active = ActiveSelf && !IsDestroyed && Parent is { IsActive: true };
        if (active == IsActive)
            return;

        // The whole branch changes before any callback runs, and a callback may switch other branches: each nested
        // change takes the next stretch of the one shared list.
        var affected = World.Current.SwitchedComponents;
        int first = affected.Count;
        SpreadActivity(active, affected);
        int end = affected.Count;
        for (int i = first; i < end && !active; i++)
            affected[i].StopAllRoutines();
        for (int i = first; i < end; i++)
            affected[i].Wake();
        for (int i = first; i < end; i++)
            affected[i].SyncLiveness();
        affected.RemoveRange(first, end - first);
    }

    void SpreadActivity(bool active, List<Component> affected)
    {
        IsActive = active;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.ActiveSelf)
                child.SpreadActivity(active, affected);
        }
    }
}

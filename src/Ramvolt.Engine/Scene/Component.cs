namespace Ramvolt.Engine;

/// <summary>
/// Behaviour attached to a <see cref="Engine.Node"/>. To be ticked, implement <see cref="IUpdate"/>,
/// <see cref="IFixedUpdate"/> or <see cref="ILateUpdate"/>.
/// </summary>
public abstract class Component
{
    Node? node;
    List<Routine>? routines;
    bool isAwake, hasEnded;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    /// <summary>The component's own switch. Switching it off leaves its routines running.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (node is not null)
                SyncLiveness();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => Node.IsDestroyed;

    /// <summary>The world position of the node.</summary>
    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    internal bool HasStarted { get; private set; }

    /// <summary>Runs <paramref name="steps"/> up to its first wait. On an inactive node it does not start.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(this, steps, name);
        if (!Node.IsActive)
        {
            routine.Stop();
            return routine;
        }
        (routines ??= []).Add(routine);
        World.Current.Routines.Start(routine);
        return routine;
    }

    /// <summary>Runs <paramref name="action"/> later, as a routine: not at all if the node is deactivated first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Stops every routine of this component that was started under <paramref name="name"/>.</summary>
    public void StopRoutine(string name)
    {
        // The clean-up of one routine may stop others, so the list can shrink by more than one at a time.
        for (int i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (i < routines!.Count && routines[i].Name == name)
                routines[i].Stop();
        }
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Once, when the node first becomes active. All that become active together wake before any is enabled.</summary>
    protected virtual void Awake() { }

    /// <summary>Each time the component becomes live.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first tick after the component became live.</summary>
    protected virtual void Start() { }

    /// <summary>Each time the component stops being live.</summary>
    protected virtual void OnDisable() { }

    /// <summary>When the node of a component that has woken is destroyed.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already attached to {node}.");

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void Wake()
    {
        if (isAwake || !Node.IsActive)
            return;
        isAwake = true;
        Safely.Run(this, static self => self.Awake());
    }

    internal void SyncLiveness()
    {
        Wake();
        if (IsLive == (Enabled && Node.IsActive))
            return;
        IsLive = !IsLive;
        if (IsLive)
        {
            World.Current.Callbacks.Add(this);
            Safely.Run(this, static self => self.OnEnable());
        }
        else
        {
            World.Current.Callbacks.Remove(this);
            Safely.Run(this, static self => self.OnDisable());
        }
    }

    internal void RunStart()
    {
        HasStarted = true;
        Safely.Run(this, static self => self.Start());
    }

    internal void RunDestroy()
    {
        if (!isAwake || hasEnded)
            return;
        hasEnded = true;
        Safely.Run(this, static self => self.OnDestroy());
    }
}

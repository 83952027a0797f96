namespace Ramvolt.Engine;

/// <summary>
/// A volume that follows its node's position, scale and layer. It counts while it is live and not scaled to nothing.
/// Components beside it hear of visitors through <see cref="ITriggerListener"/> and <see cref="IContactListener"/>.
/// </summary>
public abstract class Collider : Component
{
    Sensor? sensor;
    bool isStale;

    /// <summary>The middle of the volume, in the node's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>A trigger stops nobody. Queries see it like any other collider.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The place of this collider among all that have woken.</summary>
    internal int Order => Entry.Order;

    /// <summary>Counts the times it was switched off, so that a pair can tell that it was broken between two steps.</summary>
    internal int Life { get; private set; }

    internal SpatialGrid.Entry Entry => field ??= new SpatialGrid.Entry(this);

    private protected static PhysicsSpace Space => World.Current.Physics;

    /// <summary>Brings the grid's picture of this collider up to date.</summary>
    internal void Refile(SpatialGrid grid)
    {
        isStale = false;
        if (IsLive && Node.WorldScale != Vector3.Zero)
            grid.File(Entry, Measure(Node.ToWorld(Center), Vector3.Abs(Node.WorldScale)), Node.Layer);
        else
            grid.Remove(Entry);
    }

    protected sealed override void Awake()
    {
        Entry.Order = Space.NextOrder();
        Node.Moved += MarkStale;
    }

    protected sealed override void Start()
    {
        if (Sensor.IsWantedBy(this))
            Space.Sensors.Add(sensor = new Sensor(this));
    }

    protected override void OnEnable()
    {
        MarkStale();
        if (sensor is not null)
            Space.Sensors.Add(sensor);
    }

    protected override void OnDisable()
    {
        Life++;
        MarkStale();
        if (sensor is null)
            return;
        sensor.Forget();
        Space.Sensors.Remove(sensor);
    }

    private protected abstract Shape Measure(Vector3 center, Vector3 scale);

    void MarkStale()
    {
        if (isStale || IsDestroyed)
            return;
        isStale = true;
        Space.Invalidate(this);
    }
}

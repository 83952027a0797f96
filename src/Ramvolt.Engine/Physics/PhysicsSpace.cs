namespace Ramvolt.Engine;

/// <summary>The colliders of one world, and their share of the fixed step.</summary>
sealed class PhysicsSpace
{
    readonly SpatialGrid grid = new();
    readonly Stack<Collider> stale = [];
    int woken;

    /// <summary>The grid, with every change up to this moment filed in it.</summary>
    public SpatialGrid Grid
    {
        get
        {
            Refile();
            return grid;
        }
    }

    public CollisionMatrix Matrix { get; set; } = CollisionMatrix.AllSolid();

    public Roster<Body> Bodies { get; } = new();

    public Roster<Sensor> Sensors { get; } = new();

    public Sweep Sweep { get; } = new();

    public int NextOrder() => woken++;

    public void Invalidate(Collider collider) => stale.Push(collider);

    public void Step()
    {
        Bodies.ForEach(static body => body.Advance());
        Refile();

        // Whoever steps from one zone into another has left the first before the second hears of it.
        Sensors.ForEach(static sensor => sensor.Look());
        Sensors.ForEach(static sensor => sensor.ReportDepartures());
        Sensors.ForEach(static sensor => sensor.ReportArrivals());
    }

    void Refile()
    {
        while (stale.TryPop(out var collider))
            collider.Refile(grid);
    }
}

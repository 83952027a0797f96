namespace Ramvolt.Game.Content;

/// <summary>How a map looks. Every mesh stands on its origin, with its front towards the camera at -Z.</summary>
public abstract class MapTheme
{
    /// <summary>The ground drifts between these two.</summary>
    public abstract (Color Light, Color Dark) Ground { get; }

    /// <summary>Where the enemies have worn the ground bare.</summary>
    public abstract Color Trail { get; }

    /// <summary>The ground is laid in slabs, and what stands on it is square to them.</summary>
    public virtual bool IsPaved => false;

    /// <summary>Stands where walls meet.</summary>
    public abstract Mesh Post { get; }

    /// <summary>Low enough to walk over. In this list and the next two, what is named twice comes twice as often.</summary>
    public abstract Mesh[] Litter { get; }

    /// <summary>No higher than a wall.</summary>
    public abstract Mesh[] LowProps { get; }

    public abstract Mesh[] TallProps { get; }

    /// <summary>Each fills a clearing beside the rooms.</summary>
    public abstract Mesh[] Landmarks { get; }

    /// <summary>Square, about the origin. Rooms differ by their id, so that the player can tell where he is.</summary>
    public abstract Mesh Floor(int size, int id);

    /// <summary>Along X.</summary>
    public abstract Mesh Wall(float length);

    /// <summary>The middles of the equal parts, about <paramref name="step"/> long, of a length about the origin.</summary>
    protected static IEnumerable<float> Spaced(float length, float step)
    {
        int count = Math.Max(1, (int)MathF.Round(length / step));
        return Enumerable.Range(0, count).Select(part => ((part + 0.5f) / count - 0.5f) * length);
    }
}

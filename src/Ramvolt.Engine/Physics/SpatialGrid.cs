using System.Runtime.InteropServices;

namespace Ramvolt.Engine;

/// <summary>
/// Files each collider under the floor cells that it covers. The cells wrap round, so the grid has no edge: far-apart
/// colliders that share a cell only cost a test.
/// </summary>
sealed class SpatialGrid
{
    const float CellSize = 2;
    const int CellsAcross = 64;

    readonly List<Entry>?[] cells = new List<Entry>?[CellsAcross * CellsAcross];
    readonly List<Entry> found = [];
    long searches;

    public void File(Entry entry, in Shape shape, int layer)
    {
        (entry.Shape, entry.Layer) = (shape, layer);
        var area = Area.Under(shape);
        if (entry.Area == area)
            return;
        Remove(entry);
        entry.Area = area;
        for (int z = area.Z; z <= area.LastZ; z++)
        {
            for (int x = area.X; x <= area.LastX; x++)
                (Cell(x, z) ??= new List<Entry>(16)).Add(entry);
        }
    }

    public void Remove(Entry entry)
    {
        if (entry.Area is not { } area)
            return;
        entry.Area = null;
        for (int z = area.Z; z <= area.LastZ; z++)
        {
            for (int x = area.X; x <= area.LastX; x++)
                Cell(x, z)?.Remove(entry);
        }
    }

    /// <summary>What overlaps <paramref name="shape"/> as seen from above. The result lasts until the next search.</summary>
    public Span<Entry> Search(in Shape shape, LayerMask mask)
    {
        searches++;
        found.Clear();
        var area = Area.Under(shape);
        for (int z = area.Z; z <= area.LastZ; z++)
        {
            for (int x = area.X; x <= area.LastX; x++)
            {
                foreach (var entry in CollectionsMarshal.AsSpan(Cell(x, z)))
                {
                    if (!mask.Contains(entry.Layer) || !entry.Shape.OverlapsOnFloor(shape) || entry.LastSearch == searches)
                        continue;
                    entry.LastSearch = searches;
                    found.Add(entry);
                }
            }
        }
        return CollectionsMarshal.AsSpan(found);
    }

    ref List<Entry>? Cell(int x, int z) => ref cells[(z & CellsAcross - 1) * CellsAcross + (x & CellsAcross - 1)];

    /// <summary>A collider as the grid last saw it.</summary>
    public sealed class Entry(Collider collider)
    {
        public readonly Collider Collider = collider;
        public Shape Shape;
        public int Layer;
        public Area? Area;
        public long LastSearch;

        public bool IsFiled => Area is not null;
    }

    /// <summary>A rectangle of cells, never so large that it wraps onto itself.</summary>
    public readonly record struct Area(int X, int Z, int LastX, int LastZ)
    {
        public static Area Under(in Shape shape)
        {
            var (low, high) = (shape.Lowest, shape.Highest);
            var (x, z) = (Index(low.X), Index(low.Z));
            return new Area(x, z, Math.Min(Index(high.X), x + CellsAcross - 1), Math.Min(Index(high.Z), z + CellsAcross - 1));
        }

        static int Index(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
    }
}

using System.Runtime.InteropServices;

namespace Ramvolt.Engine;

/// <summary>
/// Files each collider under the floor cells that it covers. The cells wrap round, so the grid has no edge: far-apart
/// colliders that share a cell only cost a test.
/// </summary>
/// <remarks>
/// A cell keeps its characters apart from what stands still, and knows the layers of each: a crowd that has heaped up in
/// one cell then costs nothing to a ray that looks for floors, and a walker can stop counting the crowd round it.
/// </remarks>
sealed class SpatialGrid
{
    const float CellSize = 2;
    const int CellsAcross = 64;

    readonly Cell?[] cells = new Cell?[CellsAcross * CellsAcross];
    readonly List<Entry> found = [];
    long searches;

    public void File(Entry entry, in Shape shape, int layer)
    {
        var area = Area.Under(shape);
        bool isMoved = entry.Area != area || entry.Layer != layer;
        if (isMoved)
            Remove(entry);
        (entry.Shape, entry.Layer) = (shape, layer);
        if (!isMoved)
            return;
        entry.Area = area;
        for (int z = area.Z; z <= area.LastZ; z++)
        {
            for (int x = area.X; x <= area.LastX; x++)
                (CellAt(x, z) ??= new Cell()).Add(entry);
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
                CellAt(x, z)?.Remove(entry);
        }
    }

    /// <summary>What overlaps <paramref name="shape"/> as seen from above. The result lasts until the next search.</summary>
    /// <param name="crowdLayer">A layer of which no more than <paramref name="crowdLimit"/> characters are wanted.</param>
    public Span<Entry> Search(in Shape shape, LayerMask mask, int crowdLayer = -1, int crowdLimit = int.MaxValue)
    {
        searches++;
        found.Clear();
        var (crowd, walls) = (new Quota(crowdLayer, crowdLimit), Quota.None);
        var area = Area.Under(shape);
        for (int z = area.Z; z <= area.LastZ; z++)
        {
            for (int x = area.X; x <= area.LastX; x++)
            {
                if (CellAt(x, z) is not { } cell)
                    continue;
                if ((cell.FixtureLayers & mask.Bits) != 0)
                    Collect(cell.Fixtures, cell.FixtureLayers, shape, mask, ref walls);
                if ((cell.CharacterLayers & mask.Bits) != 0)
                    Collect(cell.Characters, cell.CharacterLayers, shape, mask, ref crowd);
            }
        }
        return CollectionsMarshal.AsSpan(found);
    }

    void Collect(List<Slot> slots, int layers, in Shape shape, LayerMask mask, ref Quota crowd)
    {
        foreach (var (entry, layer) in CollectionsMarshal.AsSpan(slots))
        {
            if (crowd.IsOver(layers & mask.Bits))
                return;
            if (!mask.Contains(layer) || crowd.IsFullFor(layer) || entry.LastSearch == searches || !entry.Shape.OverlapsOnFloor(shape))
                continue;
            entry.LastSearch = searches;
            found.Add(entry);
            crowd.Count(layer);
        }
    }

    ref Cell? CellAt(int x, int z) => ref cells[(z & CellsAcross - 1) * CellsAcross + (x & CellsAcross - 1)];

    /// <summary>
    /// The colliders over one cell. Each list knows every layer that it holds, and perhaps a few that it held since it was
    /// last empty.
    /// </summary>
    sealed class Cell
    {
        public readonly List<Slot> Fixtures = new(16), Characters = new(16);
        public int FixtureLayers, CharacterLayers;

        public void Add(Entry entry)
        {
            (entry.IsCharacter ? Characters : Fixtures).Add(new Slot(entry, entry.Layer));
            (entry.IsCharacter ? ref CharacterLayers : ref FixtureLayers) |= 1 << entry.Layer;
        }

        /// <remarks>
        /// Told apart by reference alone: asking each entry in a heaped-up cell whether it equals another would visit them
        /// all in memory. The order of the rest stays, since it decides which of a deep heap a walker counts.
        /// </remarks>
        public void Remove(Entry entry)
        {
            var slots = entry.IsCharacter ? Characters : Fixtures;
            var filed = CollectionsMarshal.AsSpan(slots);
            for (int i = 0; i < filed.Length; i++)
            {
                if (ReferenceEquals(filed[i].Entry, entry))
                {
                    slots.RemoveAt(i);
                    break;
                }
            }
            if (slots.Count == 0)
                (entry.IsCharacter ? ref CharacterLayers : ref FixtureLayers) = 0;
        }
    }

    /// <summary>An entry with its layer beside it, so that a search passes over other layers without looking further.</summary>
    readonly record struct Slot(Entry Entry, int Layer);

    /// <summary>How many characters of one layer a search still takes.</summary>
    struct Quota(int layer, int limit)
    {
        public static Quota None => new(-1, int.MaxValue);

        int left = limit;

        public readonly bool IsFullFor(int other) => other == layer && left <= 0;

        /// <summary>Whether a list that holds only these layers has nothing more to give.</summary>
        public readonly bool IsOver(int layers) => left <= 0 && (layers & ~(1 << layer)) == 0;

        public void Count(int other)
        {
            if (other == layer)
                left--;
        }
    }

    /// <summary>
    /// A collider as the grid last saw it, with all that a walker's survey asks of a neighbour. A crowd's sweep thus stays in
    /// the grid's own records, and does not reach for hundreds of colliders scattered over the heap.
    /// </summary>
    public sealed class Entry(Collider collider)
    {
        /// <summary>Not every frame has a fixed step, so a walker can be this many frames from its last move.</summary>
        const int LongestPause = 2;

        public readonly Collider Collider = collider;
        public readonly bool IsCharacter = collider is Character;
        public readonly bool IsTrigger = collider.IsTrigger;
        public Shape Shape;
        public int Layer = -1;
        public int Order;
        public Area? Area;
        public long LastSearch;
        Vector3 heading;
        long lastMoveFrame;

        public bool IsFiled => Area is not null;

        /// <summary>The unit direction in which its character is pressing on, or zero while it makes way for nobody.</summary>
        public Vector3 HeadingAt(long frame) => frame - lastMoveFrame <= LongestPause ? heading : Vector3.Zero;

        public void PressOn(Vector3 direction, long frame) => (heading, lastMoveFrame) = (direction, frame);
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

using System.Runtime.Intrinsics;

namespace Ramvolt.Game.Battle;

/// <summary>
/// The cells that a search has found and not yet expanded, in the order found. That order is part of the choice of the next
/// cell, so a heap cannot stand in for it; the costs lie in flat arrays instead, to be compared several at a time.
/// </summary>
sealed class OpenList
{
    /// <summary>The cost of a place that holds no cell: it is never the lower one.</summary>
    const int Vacant = int.MaxValue;

    NodeItem[] cells = [];
    int[] fCosts = [], hCosts = [];
    int first, end;

    public bool IsEmpty => first == end;

    static int Lanes => Vector256<int>.Count;

    public void Clear(int capacity)
    {
        if (cells.Length < capacity)
        {
            (cells, fCosts, hCosts) = (new NodeItem[capacity], new int[capacity + Lanes], new int[capacity + Lanes]);
            end = fCosts.Length;
        }
        fCosts.AsSpan(0, end).Fill(Vacant);
        first = end = 0;
    }

    /// <summary>The cell's place, which it keeps until it is taken.</summary>
    public int Add(NodeItem cell, int fCost, int hCost)
    {
        (cells[end], fCosts[end], hCosts[end]) = (cell, fCost, hCost);
        return end++;
    }

    public void Lower(int place, int fCost) => fCosts[place] = fCost;

    public NodeItem Take(int place)
    {
        fCosts[place] = Vacant;
        while (first < end && fCosts[first] == Vacant)
            first++;
        return cells[place];
    }

    /// <summary>
    /// The place to expand next: going down the list, a cell displaces the choice only if both its costs are lower.
    /// </summary>
    public int GetMinFOfList()
    {
        int choice = first;
        for (int place = first + 1; place < end;)
        {
            var cheaper = Vector256.LessThan(Vector256.Create(fCosts, place), Vector256.Create(fCosts[choice]));
            var nearer = Vector256.LessThan(Vector256.Create(hCosts, place), Vector256.Create(hCosts[choice]));
            int lane = Vector256.IndexOfWhereAllBitsSet(cheaper & nearer);
            if (lane >= 0)
                choice = place + lane;
            place = lane >= 0 ? choice + 1 : place + Lanes;
        }
        return choice;
    }
}

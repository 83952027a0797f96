namespace Ramvolt.Engine;

/// <summary>
/// Members to be visited in the order they joined. They may join and leave during a visit, in constant time and
/// without allocating; one that joins during a visit is first seen by the next.
/// </summary>
sealed class Roster<T> where T : class
{
    readonly List<T?> seats = [];
    readonly Dictionary<T, int> seatOf = new(ReferenceEqualityComparer.Instance);

    public int Count => seatOf.Count;

    public void Add(T member)
    {
        if (seatOf.TryAdd(member, seats.Count))
            seats.Add(member);
    }

    public void Remove(T member)
    {
        if (seatOf.Remove(member, out int seat))
            seats[seat] = null;
    }

    /// <summary>Visits every member. An exception is logged and the visit goes on.</summary>
    public void ForEach(Action<T> visit)
    {
        CloseGaps();
        for (int i = 0, count = seats.Count; i < count; i++)
        {
            if (seats[i] is { } member)
                Safely.Run(member, visit);
        }
    }

    void CloseGaps()
    {
        // Renumbering costs a lookup a member, so a few empty seats are left standing.
        if (seats.Count - Count <= Count / 4)
            return;
        seats.RemoveAll(static member => member is null);
        for (int i = 0; i < seats.Count; i++)
            seatOf[seats[i]!] = i;
    }
}

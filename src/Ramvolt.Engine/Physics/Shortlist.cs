namespace Ramvolt.Engine;

interface IRanking<T>
{
    static abstract bool Precedes(T left, T right);
}

/// <summary>Keeps the best of what it is offered, in order, in a buffer of the caller's.</summary>
ref struct Shortlist<T, TRanking>(Span<T> buffer) where TRanking : struct, IRanking<T>
{
    readonly Span<T> seats = buffer;
    int count;

    public readonly Span<T> Items => seats[..count];

    public void Offer(T item)
    {
        int seat = count;
        count = Math.Min(count + 1, seats.Length);
        for (; seat > 0 && TRanking.Precedes(item, seats[seat - 1]); seat--)
        {
            if (seat < count)
                seats[seat] = seats[seat - 1];
        }
        if (seat < count)
            seats[seat] = item;
    }
}

namespace Ramvolt.Game.Battle;

/// <summary>
/// Keeps the damage numbers of a crowd apart. A pack of enemies can take a dozen hits at once, and each number hangs over its
/// own enemy's head, so left alone they print on one another. A new number takes the place around its enemy's head that
/// lies farthest from the numbers already shown nearby; where that spot already shows its fill, the oldest there fades
/// out at once to make room.
/// </summary>
public sealed class DamageNumberCrowd
{
    /// <summary>How many numbers one spot shows at a time: the last few hits, read one by one.</summary>
    public const int MostOnOneSpot = 4;

    /// <summary>How many of those that made way may still be fading there; under fast fire the oldest go at once.</summary>
    public const int MostFadingOnOneSpot = 2;

    /// <summary>Enemies whose heads are this close, in world units, show their numbers on the same spot of the screen.</summary>
    public const float Near = 2;

    /// <summary>
    /// How far, in world units, the numbers lie that a new one must keep clear of: those of the spots beside too, as far as
    /// two of the widest numbers in their places can reach towards each other.
    /// </summary>
    const float Reach = 5;

    /// <summary>The clear space between two numbers side by side, and the height of a row, in the hundredths of a bar.</summary>
    const float Gap = 30, High = 90;

    const float Jitter = 6, Lowest = 40;

    /// <summary>Where the number of an enemy with none near it may start, at random.</summary>
    const float LoneSpread = 50, LoneLowest = 30, LoneHighest = 100;

    /// <summary>Above the head, in two columns as wide as the new number and in rows: nearest first.</summary>
    static readonly Vector2[] Places =
        [new(-0.5f, 0), new(0.5f, 0), new(-0.5f, 1), new(0.5f, 1), new(-0.5f, 2), new(0.5f, 2), new(-0.5f, 3), new(0.5f, 3)];

    readonly List<DamageNumber> shown = [];

    /// <summary>Where the gunner is seen, as of the last step: numbers over him fade.</summary>
    public GunnerOnScreen Gunner { get; set; }
    readonly List<DamageNumber> nearby = [], fading = [], around = [];

    /// <summary>Where a number over <paramref name="bar"/> starts, in the bar's own plane and units.</summary>
    public Vector2 Join(DamageNumber number, Node bar)
    {
        // Numbers face the camera and are as large as their bar: so their room is measured.
        var (anchor, scale) = (bar.Position, bar.WorldScale);
        var (right, up) = Camera.Main?.View is { } view ? (view.Right, view.Up) : (Vector3.UnitX, Vector3.UnitY);
        (right, up) = (right * scale.X, up * scale.Y);
        FindNearby(anchor);
        shown.Add(number);
        if (around.Count == 0)
            return new Vector2(Rng.Range(-LoneSpread, LoneSpread), Rng.Range(LoneLowest, LoneHighest));
        MakeRoom();

        // The nearest place where it is read clear of all the others, or failing one, the roomiest.
        var (place, column) = (Vector2.Zero, number.WidestWidth + Gap);
        float roomiest = -1;
        foreach (var cell in Places)
        {
            var candidate = new Vector2(cell.X * column, Lowest + cell.Y * High);
            float room = RoomAt(number, candidate, anchor, right, up);
            if (room > roomiest)
                (place, roomiest) = (candidate, room);
            if (room >= 1)
                break;
        }

        // Where every place is taken, as in the thick of a horde, the newest hit is the one to read.
        if (roomiest < 1)
        {
            foreach (var other in around)
            {
                if (other.IsSeen && !other.IsMakingWay && Room(number, place, other, anchor, right, up) < 1)
                    other.MakeWay();
            }
        }
        return place + new Vector2(Rng.Range(-Jitter, Jitter), Rng.Range(-Jitter, Jitter));
    }

    public void Leave(DamageNumber number)
    {
        int index = shown.IndexOf(number);
        if (index < 0)
            return;
        shown[index] = shown[^1];
        shown.RemoveAt(shown.Count - 1);
    }

    /// <summary>The oldest numbers on the spot make way for the new one: they fade, or go at once if enough are fading.</summary>
    void MakeRoom()
    {
        int overflow = nearby.Count - MostOnOneSpot + 1;
        while (fading.Count > 0 && fading.Count + Math.Max(overflow, 0) > MostFadingOnOneSpot)
            Oldest(fading).Vanish();
        for (; overflow > 0; overflow--)
        {
            var oldest = Oldest(nearby);
            if (fading.Count < MostFadingOnOneSpot)
                fading.Add(oldest.MakeWay());
            else
                oldest.Vanish();
        }
    }

    void FindNearby(Vector3 anchor)
    {
        nearby.Clear();
        fading.Clear();
        around.Clear();
        foreach (var other in shown)
        {
            float distance = Vector3.DistanceSquared(other.Anchor, anchor);
            if (distance < Near * Near)
                (other.IsMakingWay ? fading : nearby).Add(other);
            if (distance < Reach * Reach)
                around.Add(other);
        }
    }

    /// <summary>Takes the oldest off the list, and returns it.</summary>
    static DamageNumber Oldest(List<DamageNumber> numbers)
    {
        int oldest = 0;
        for (int i = 1; i < numbers.Count; i++)
        {
            if (numbers[i].Age > numbers[oldest].Age)
                oldest = i;
        }
        var number = numbers[oldest];
        numbers.RemoveAt(oldest);
        return number;
    }

    /// <summary>How far the nearest number still to be seen lies from a place, in numbers: below 1 they overlap.</summary>
    float RoomAt(DamageNumber number, Vector2 place, Vector3 anchor, Vector3 right, Vector3 up)
    {
        float room = float.MaxValue;
        foreach (var other in around)
        {
            if (other.IsSeen)
                room = MathF.Min(room, Room(number, place, other, anchor, right, up));
        }
        return room;
    }

    /// <remarks>Each rises as it fades, so what counts is the nearest that the two come over the whole rise of both.</remarks>
    static float Room(DamageNumber number, Vector2 place, DamageNumber other, Vector3 anchor, Vector3 right, Vector3 up)
    {
        var apart = other.Anchor - anchor;
        var seen = new Vector2(Vector3.Dot(apart, right) / right.LengthSquared(), Vector3.Dot(apart, up) / up.LengthSquared());
        var (from, to) = (seen + other.Place, seen + other.LastPlace);
        float across = from.X - place.X;
        float upwards = MathF.Max(0, MathF.Max(from.Y - (place.Y + DamageNumber.Drift), place.Y - to.Y));
        var gap = new Vector2(across, upwards) / new Vector2((number.WidestWidth + other.Width) / 2 + Gap, High);
        return MathF.Max(MathF.Abs(gap.X), MathF.Abs(gap.Y));
    }
}

namespace Ramvolt.Game.Content;

/// <summary>Where a room is paid for: at this side of an earlier one.</summary>
public sealed record Entrance(RoomPlan Locked, RoomPlan Host, Compass Side)
{
    const int MostPerHost = 2;

    /// <summary>
    /// One for each room but the first. A plain wall is a better place than one with a door in it, and a recent room better than
    /// an old one, since the player is more likely to be there.
    /// </summary>
    public static List<Entrance> AllOf(MapPlan plan)
    {
        var candidates = plan.Rooms.Skip(1).Select(locked => (locked, ways:
            from host in plan.Rooms.Take(locked.Index)
            from side in Enum.GetValues<Compass>()
            where plan.Beside(host, side) == locked
            orderby host.Doors.Contains(side), host.Id descending
            select new Entrance(locked, host, side)));

        // Rooms with no choice go first, or others might take their places.
        List<Entrance> chosen = [];
        foreach (var (locked, ways) in candidates.OrderBy(room => room.ways.Count()))
        {
            chosen.Add(ways.FirstOrDefault(way => chosen.Count(taken => taken.Host == way.Host) < MostPerHost)
                ?? throw new InvalidOperationException(Stranded(plan, locked, ways)));
        }
        return chosen;
    }

    static string Stranded(MapPlan plan, RoomPlan locked, IEnumerable<Entrance> ways)
    {
        var touched = ways.Select(way => way.Host.Id).Distinct().ToList();
        var hosts = string.Join(", ", touched);
        return touched.Count == 0
            ? $"Map {plan.Number}: room {locked.Id} touches no room of a lower id, so there is nowhere to pay for it."
            : $"Map {plan.Number}: room {locked.Id} has no wall left for its padlock plot. A room holds the plots of at most "
                + $"{MostPerHost} rooms after it, and room {locked.Id} touches only {hosts}, "
                + (touched.Count == 1 ? $"which holds {MostPerHost} already." : $"which hold {MostPerHost} each already.");
    }
}

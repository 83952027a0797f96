namespace Ramvolt.Game.Content;

/// <summary>Where a room is paid for: at this side of an earlier one.</summary>
sealed record Entrance(RoomPlan Locked, RoomPlan Host, Compass Side)
{
    const int MostPerHost = 2;

    /// <summary>
    /// One for each room but the first. A plain wall is a better place than one with a door in it, and a recent room better than
    /// an old one, since the player is more likely to be there.
    /// </summary>
    public static List<Entrance> AllOf(MapPlan plan)
    {
        var candidates = plan.Rooms.Skip(1).Select(locked =>
            from host in plan.Rooms.Take(locked.Index)
            from side in Enum.GetValues<Compass>()
            where plan.Beside(host, side) == locked
            orderby host.Doors.Contains(side), host.Id descending
            select new Entrance(locked, host, side));

        // Rooms with no choice go first, or others might take their places.
        List<Entrance> chosen = [];
        foreach (var ways in candidates.OrderBy(ways => ways.Count()))
            chosen.Add(ways.First(way => chosen.Count(taken => taken.Host == way.Host) < MostPerHost));
        return chosen;
    }
}

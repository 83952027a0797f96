/*
 * Describes each map as data and registers a builder for it. A layout is a grid with north at the
 * top, where numbers are rooms, dots are empty cells and arrows mark the sides with doors.
 * Stations pair a room number from that grid with a function that makes the station. Register
 * gives each plan to MapBuilder only when its template is built.
 */
using Ramvolt.Game.Battle;
using static Ramvolt.Game.Content.StationTemplates;

namespace Ramvolt.Game.Content;

/// <summary>The five maps. Most doors face north, where the camera sees furthest, and most new rooms cover an old door.</summary>
public static class MapPlans
{
    /// <summary>
    /// A single room with a door on each of its four sides.
    /// </summary>
    public static readonly MapPlan Arena = new()
    {
        Number = 0,
        Theme = new ArenaTheme(),
        RoomSize = 16,
        Layout = "<1^v>",
        Stations = [(1, PlayerUpgrade), (1, Starter)],
    };

    /// <summary>It closes round one yard, so a beginner can watch all doors at once. The tutorial's door stays.</summary>
    public static readonly MapPlan Cabin = new()
    {
        Number = 1,
        Theme = new MeadowTheme(),
        HasGuides = true,
        Layout = """
            4>   .   <5
            3^   1^   2
            """,
        Stations = [(2, WeaponUpgrade), (4, () => WeaponTry(gun: 2)), (5, Starter)],
    };

    /// <summary>
    /// WeaponTry needs a gun, so it is wrapped in a lambda; the other stations are passed as they
    /// are.
    /// </summary>
    public static readonly MapPlan Outpost = new()
    {
        Number = 2,
        Theme = new DesertTheme(),
        Layout = """
            .     13^   14^   .
            .      9^   11^   12^
            10^    7^    6^   .
            8^     3^    5^   .
            .      1^    2^   4
            """,
        Stations =
        [
            (1, Starter), (2, WeaponUpgrade), (4, PlayerUpgrade), (4, () => WeaponTry(gun: 3)), (4, Mercenary), (8, Vip),
            (10, () => WeaponTry(gun: 4)),
        ],
    };

    /// <summary>
    /// Room 1 has doors to the north and east, where rooms 3 and 2 lie; room 4 has them north and
    /// south, towards 8 and 11.
    /// </summary>
    public static readonly MapPlan SnowStation = new()
    {
        Number = 3,
        Theme = new SnowTheme(),
        Layout = """
            .     12^   .     .
            10^   7^>   9^>   13
            5^    3^    .     8^
            <6    1^>   2>    4^v
            .     .     .     11
            """,
        Stations =
        [
            (2, WeaponUpgrade), (4, PlayerUpgrade), (6, Vip), (10, () => WeaponTry(gun: 4)), (11, Mercenary),
            (13, () => WeaponTry(gun: 4)),
        ],
    };

    /// <summary>
    /// Like the other plans it must stand above All, which would otherwise pick up a null.
    /// </summary>
    public static readonly MapPlan Factory = new()
    {
        Number = 4,
        Theme = new FactoryTheme(),
        Layout = """
            .     13^   .     12^
            11^   10^   7^    9^
            8^    .     4^    3^
            6^    <5    <1^   2
            """,
        Stations = [(2, WeaponUpgrade), (2, Mercenary), (4, PlayerUpgrade), (4, () => WeaponTry(gun: 4)), (7, Vip)],
    };

    /// <summary>By number.</summary>
    public static readonly IReadOnlyList<MapPlan> All = [Arena, Cabin, Outpost, SnowStation, Factory];

    public static void Register(Templates objects, Templates effects)
    {
        // Each turn of the loop has its own plan, so each lambda builds the map it was registered
        // for.
        foreach (var plan in All)
            objects.Register(plan.Name, () => MapBuilder.Build(plan));
        // The key is the name of the type, so renaming WoodShell changes it.
        effects.Register(nameof(WoodShell), DoorTemplate.FlyingPlank);
    }
}

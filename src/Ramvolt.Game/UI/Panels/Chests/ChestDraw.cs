using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>One result of a chest: <see cref="Num"/> pieces of gun or turret kind <see cref="id"/>.</summary>
public readonly record struct Mes(int id, int Num);

/// <summary>Draws from a chest's table: first whose pieces, then how many.</summary>
public static class ChestDraw
{
    /// <summary>Draws are out of this many.</summary>
    public const int Total = 100;

    public static Mes From(IEnumerable<IChestEntry> table)
    {
        var rows = table.ToList();
        int row = randomNum(rows.Select((entry, i) => (i, entry.Weight)), Total);
        var entry = rows[row];
        int count = randomNum(entry.Counts.Select(chance => (chance.Count, chance.Weight)), Total);
        return new Mes((int)entry.id, count);
    }

    /// <summary>
    /// The first key whose running sum of weights reaches a draw from 1 to <paramref name="total"/>. Weights that fall short
    /// of the total leave the top of the range to the last key, so that a draw always gives something.
    /// </summary>
    public static int randomNum(IEnumerable<(int Key, int Weight)> rate, int total) => Pick(rate, Rng.Range(1, total + 1));

    public static int Pick(IEnumerable<(int Key, int Weight)> rate, int r)
    {
        int sum = 0, last = 0;
        foreach (var (key, weight) in rate)
        {
            sum += weight;
            last = key;
            if (sum >= r)
                return key;
        }
        return last;
    }
}

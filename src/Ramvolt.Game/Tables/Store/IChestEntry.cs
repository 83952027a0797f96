namespace Ramvolt.Game.Tables;

/// <summary>The pieces of one gun or turret kind in a chest.</summary>
public interface IChestEntry
{
    double id { get; }

    string GetNum { get; }

    double Probability { get; }
}

public static class ChestEntries
{
    extension(IChestEntry entry)
    {
        /// <summary>The chance, out of 100, that a draw falls on this entry.</summary>
        public int Weight => (int)(entry.Probability * 100);

        /// <summary>How many pieces it then gives.</summary>
        public IReadOnlyList<CountChance> Counts => CountChance.ParseList(entry.GetNum);
    }
}

using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Data;

/// <summary>
/// The level just won. The win makes it, before it moves the player's level on, and hands it to the results, the map
/// change and the pay-out; a start that finds a win still owed makes it from the save (<see cref="LevelPayout.Interrupted"/>).
/// </summary>
/// <param name="Number">The won level's key in the level table.</param>
public sealed record LevelWon(int Number)
{
    /// <summary>Whether it pays extra rewards, and the ads and offers that come with them.</summary>
    public bool PaysRewards => LevelPayout.PaysRewards(Number);

    /// <summary>Its extra rewards, as far as the game knows their items.</summary>
    public IReadOnlyList<Reward> Rewards => LevelPayout.RewardsOf(Number);

    /// <summary>The last level that a player won: a win moves his level on at once and saves it, so the one before his.</summary>
    public static LevelWon LastOf(PlayerData player) => new(player.Level - 1);
}

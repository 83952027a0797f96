namespace Ramvolt.Game.Tests;

public class CampaignTests
{
    [Theory]
    [InlineData(30, 217, 65)] // from the outpost to the snow station
    [InlineData(80, 236, 122)] // from the factory back to the outpost
    [InlineData(1510, 216, 216)] // the last level, which is then played again
    [InlineData(10100, 100, 100)] // likewise in the arena
    public void The_bot_wins_the_last_level_of_a_map_and_the_next(int level, int kills, int nextKills)
    {
        List<string> lines = [];
        Campaign.Play(level, level + 1, seed: 1, lines.Add);

        Assert.StartsWith($"level={level} won kills={kills} ", lines[0]);
        Assert.StartsWith($"level={level + 1} won kills={nextKills} ", lines[^1]);
    }
}

using Ramvolt.Game.Content;

namespace Ramvolt.Game.Tests;

/// <summary>The numbers of the maps that the game declares, so that a new map is in every test of maps by itself.</summary>
public static class EveryMap
{
    public static TheoryData<int> Numbers => [.. MapPlans.All.Select(plan => plan.Number)];
}

namespace Ramvolt.Game.Tables;

/// <summary>The steps of the pass, each with a free and a premium reward.</summary>
public static class PassLevelConfig
{
    public static IReadOnlyDictionary<double, Class_PassLevelConfig> list { get; } = TableFile.Load<Class_PassLevelConfig>();
}

public sealed record Class_PassLevelConfig(double id, double Level, string Reward, string RewardPro)
{
    public IReadOnlyList<Reward> FreeRewards => Tables.Reward.ParseList(Reward);

    public IReadOnlyList<Reward> PremiumRewards => Tables.Reward.ParseList(RewardPro);
}

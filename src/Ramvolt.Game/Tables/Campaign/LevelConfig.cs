namespace Ramvolt.Game.Tables;

/// <summary>The levels: a main set from 1 and a second, for the special mode, from 10001.</summary>
public static class LevelConfig
{
    public const int LastOfMainSet = 1510;
    public const int SecondSetOffset = 10000;
    public const int LastOfSecondSet = SecondSetOffset + 100;

    public static IReadOnlyDictionary<double, Class_LevelConfig> list { get; } = TableFile.Load<Class_LevelConfig>();

    /// <summary>The player's level keeps counting past the end of a set; the set's last row is then played again.</summary>
    public static Class_LevelConfig For(int level) =>
        list[level > SecondSetOffset ? Math.Min(level, LastOfSecondSet) : Math.Clamp(level, 1, LastOfMainSet)];

    /// <summary>How many maps a player who has won his way to <paramref name="level"/> has entered, counting from 1.</summary>
    public static int MapsReachedAt(int level)
    {
        int first = level > SecondSetOffset ? SecondSetOffset + 1 : 1, maps = 1;
        for (int won = first; won < level; won++)
        {
            if (For(won).map != For(won + 1).map)
                maps++;
        }
        return maps;
    }
}

public sealed record Class_LevelConfig(
    double id,
    double EnemyNum, // Often more than the slots can send: see KillTarget.
    double map,
    double LevelType,
    double Enemy1Id, double Enemy1Num,
    double Enemy2Id, double Enemy2Num,
    double Enemy3Id, double Enemy3Num,
    double Enemy4Id, double Enemy4Num,
    double Enemy5Id, double Enemy5Num,
    double Enemy6Id, double Enemy6Num,
    double Enemy7Id, double Enemy7Num,
    double Enemy8Id, double Enemy8Num,
    double FlyBoxRewardMult, // The coins of the flying gift; also sizes the shop's coin offer.
    string AdRewards)
{
    const double BossLevel = 2;

    public bool IsBoss => LevelType == BossLevel;

    /// <summary>The slots that name an enemy, in slot order. The count of a slot without one means nothing.</summary>
    public IEnumerable<EnemySlot> Enemies => Slots.Where(slot => slot.EnemyId != 0);

    /// <summary>The kills that win the level. Never more than its slots can send, or it could not be won.</summary>
    public int KillTarget => Math.Min((int)EnemyNum, Enemies.Sum(slot => slot.Count));

    /// <summary>The extra rewards for finishing the level.</summary>
    public IReadOnlyList<Reward> Rewards => Reward.ParseList(AdRewards);

    EnemySlot[] Slots =>
    [
        new((int)Enemy1Id, (int)Enemy1Num), new((int)Enemy2Id, (int)Enemy2Num),
        new((int)Enemy3Id, (int)Enemy3Num), new((int)Enemy4Id, (int)Enemy4Num),
        new((int)Enemy5Id, (int)Enemy5Num), new((int)Enemy6Id, (int)Enemy6Num),
        new((int)Enemy7Id, (int)Enemy7Num), new((int)Enemy8Id, (int)Enemy8Num),
    ];
}

/// <summary>How many enemies of one <see cref="EnemyConfig"/> row a level sends.</summary>
public readonly record struct EnemySlot(int EnemyId, int Count);

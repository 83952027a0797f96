namespace Ramvolt.Playtest;

/// <summary>One level from its first enemy to its win. The gunner lets them come to him, so their ways are put to the test.</summary>
sealed class Fight(GameDriver game)
{
    const int FramesPerDecision = 4;
    const float LongestLevel = 1800;

    /// <summary>After so long with nothing to shoot he goes looking, but not before a stuck enemy has been found out.</summary>
    const float Lull = StuckWatch.Seconds + 5;

    readonly int level = DataMgr.playerData.Level;
    StuckWatch watch = new();
    Vector3 heading;
    float seconds, lastShot;
    int revivals;

    static PlayerController Gunner => PlayerController.Instance;

    bool IsWon => DataMgr.playerData.Level != level;

    public LevelReport Play()
    {
        while (!IsWon)
        {
            if (seconds > LongestLevel)
                throw new PlaytestException($"Level {level} stands at {DataMgr.enemyKillCount} of {DataMgr.maxEnemyCount} kills.");
            if (Gunner.IsDead)
                Revive();
            else
                Act();
        }
        game.ReleaseStick();
        return new LevelReport(level, DataMgr.enemyKillCount, seconds, revivals);
    }

    /// <summary>The revival kills a roomful at once, and they are gone before the watch could see them dead.</summary>
    void Revive()
    {
        game.CloseDialogs().RunUntil(() => !Gunner.IsDead, seconds: 1);
        watch = new StuckWatch();
        revivals++;
    }

    void Act()
    {
        watch.Look(seconds);
        if (Gunner.Target is not null)
            lastShot = seconds;

        heading = Footwork.Choose(heading).Normalized;
        if (seconds - lastShot > Lull && NearestEnemy() is { } quarry)
        {
            game.WalkTo(quarry.Position, until: () => Gunner.Target is not null || quarry.isDead || IsWon);
            lastShot = seconds;
        }
        game.Steer(heading).Step(FramesPerDecision);
        seconds += (float)FramesPerDecision / Time.FramesPerSecond;
    }

    static Enemy? NearestEnemy() =>
        EnemyManager.Instance.enemyList.Where(enemy => !enemy.isDead).MinBy(enemy => enemy.targetDir.LengthSquared());
}

using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;

namespace Ramvolt.Driver;

/// <summary>
/// One level from its first enemy to its win. The gunner lets them come to him, so their ways are put to the test.
/// </summary>
sealed class Fight(GameDriver game)
{
    const int FramesPerDecision = 4;
    const float LongestLevel = 1800;

    /// <summary>After so long with nothing to shoot he goes looking, but not before a stuck enemy has been found out.</summary>
    const float Lull = StuckWatch.Seconds + 5;

    readonly int level = DataMgr.playerData.Level;
    readonly double start = Time.Now;
    StuckWatch watch = new();
    Vector3 heading;
    float lastShot;
    int revivals;

    static PlayerController Gunner => PlayerController.Instance;

    float Seconds => (float)(Time.Now - start);

    bool IsWon => DataMgr.playerData.Level != level;

    /// <summary>Fights on until the level is won or is that many seconds old.</summary>
    public void Last(float until)
    {
        while (!IsWon && Seconds < until)
        {
            if (Gunner.IsDead)
                Revive();
            else
                Act();
        }
        game.ReleaseStick();
    }

    public LevelReport Finish()
    {
        Last(LongestLevel);
        return IsWon
            ? new LevelReport(level, DataMgr.enemyKillCount, Seconds, revivals)
            : throw new PlaytestException($"The fight stands at {DataMgr.enemyKillCount} of {DataMgr.maxEnemyCount} kills.");
    }

    /// <summary>The watch starts over: the enemies have rightly stood still while he was down.</summary>
    void Revive()
    {
        game.CloseDialogs().RunUntil(() => !Gunner.IsDead, seconds: 1);
        watch = new StuckWatch();
        revivals++;
    }

    void Act()
    {
        watch.Look(Seconds);
        if (Gunner.Target is not null)
            lastShot = Seconds;

        heading = Footwork.Choose(heading).Normalized;
        if (Seconds - lastShot > Lull && NearestEnemy() is { } quarry)
        {
            game.WalkTo(quarry.Position, until: () => Gunner.Target is not null || quarry.isDead || IsWon);
            lastShot = Seconds;
        }
        game.Steer(heading).Step(FramesPerDecision);
    }

    static Enemy? NearestEnemy() =>
        EnemyManager.Instance.enemyList.Where(enemy => !enemy.isDead).MinBy(enemy => enemy.targetDir.LengthSquared());
}

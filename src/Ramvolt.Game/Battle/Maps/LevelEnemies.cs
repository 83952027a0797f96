using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Battle;

/// <summary>The enemies that a level has still to send, by their key in the enemy table.</summary>
sealed class LevelEnemies
{
    readonly List<EnemySlot> left = [];

    public void Fill(Class_LevelConfig level)
    {
        left.Clear();
        left.AddRange(level.Enemies.Where(slot => slot.Count > 0));
    }

    /// <summary>Every kind that is left is equally likely, whatever its count, so the rare ones come early.</summary>
    public int Draw()
    {
        int index = Rng.Range(0, left.Count);
        var (enemy, count) = left[index];
        if (count > 1)
            left[index] = new EnemySlot(enemy, count - 1);
        else
            left.RemoveAt(index);
        return enemy;
    }
}

using Ramvolt.Game.Battle;

namespace Ramvolt.Driver;

/// <summary>Fails the run when an enemy stays on one spot, away from the gunner, for longer than any door takes.</summary>
sealed class StuckWatch
{
    public const float Seconds = 30;

    /// <summary>Smaller than the ring that a slow enemy treads while the gunner runs round it.</summary>
    const float Spot = 0.7f;

    const float AtTheGunner = 3;

    readonly Dictionary<Enemy, (Vector3 Place, float Since)> stays = [];

    /// <param name="now">In seconds.</param>
    public void Look(float now)
    {
        foreach (var enemy in EnemyManager.Instance.enemyList)
        {
            if (enemy.isDead || enemy.EnemyRunState == EnemyRunState.Fire || enemy.targetDir.Length() < AtTheGunner)
                stays.Remove(enemy);
            else if (!stays.TryGetValue(enemy, out var stay) || Vector3.Distance(stay.Place, enemy.Position) > Spot)
                stays[enemy] = (enemy.Position, now);
            else if (now - stay.Since > Seconds)
                throw new PlaytestException(Describe(enemy));
        }
    }

    static string Describe(Enemy enemy) =>
        $"Enemy {enemy.Node.Name} is stuck at {enemy.Position:F1} on {MapManager.Instance._map.Node.Name}, in state "
        + $"{enemy.EnemyRunState} and room {enemy.StayRoomId}; its door is at {enemy.Doortarget?.Position:F1}, and the gunner "
        + $"at {PlayerController.Instance.Position:F1} in room {PlayerController.Instance.StayRoomId}.";
}

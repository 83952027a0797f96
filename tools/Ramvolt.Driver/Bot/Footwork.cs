using Ramvolt.Game.Battle;

namespace Ramvolt.Driver;

/// <summary>Where the gunner runs in a fight. His gun aims and fires by itself, so keeping clear is all there is to it.</summary>
static class Footwork
{
    const int Directions = 16;

    /// <summary>An enemy nearer than this makes him move.</summary>
    const float Alarm = 4;

    /// <summary>How far ahead he judges a direction.</summary>
    const float Stride = 2;

    /// <summary>He runs round the middle of the room at this distance: further out he would be cornered.</summary>
    const float Orbit = 4.5f;

    const float OrbitPull = 0.02f, Persistence = 0.05f;

    /// <summary>The direction to run in; zero to stand.</summary>
    /// <param name="heading">The last one: a crowd is led round in circles, never doubled back into.</param>
    public static Vector3 Choose(Vector3 heading)
    {
        var (here, middle) = (PlayerController.Instance.Position.Flat, PlayerController.Instance.StayRoomTra.Flat);
        var threats = EnemyManager.Instance.enemyList.FindAll(enemy => IsThreat(enemy, here));
        if (threats.Count == 0)
            return Vector3.Distance(here, middle) > Orbit ? middle - here : Vector3.Zero;

        return Enumerable.Range(0, Directions)
            .Select(turn => MathF.SinCos(MathF.Tau * turn / Directions))
            .Select(angle => new Vector3(angle.Sin, 0, angle.Cos))
            .Where(way => FloorPlan.IsFree(here + way * Stride / 2) && FloorPlan.IsFree(here + way * Stride))
            .DefaultIfEmpty(middle - here)
            .MinBy(way => Danger(here + way * Stride / 2) + Danger(here + way * Stride)
                - Persistence * Vector3.Dot(way, heading));

        float Danger(Vector3 spot) =>
            threats.Sum(threat => 1 / MathF.Pow(Vector3.Distance(threat.Position, spot) + 0.1f, 3))
            + OrbitPull * MathF.Abs(Vector3.Distance(spot, middle) - Orbit);
    }

    static bool IsThreat(Enemy enemy, Vector3 here) => !enemy.isDead
        && (enemy.EnemyRunState is EnemyRunState.Fire or EnemyRunState.Ram || Vector3.Distance(enemy.Position, here) < Alarm);
}

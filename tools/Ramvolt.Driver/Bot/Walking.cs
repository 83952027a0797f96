using Ramvolt.Game.Battle;

namespace Ramvolt.Driver;

/// <summary>Getting about the map by the stick.</summary>
public static class Walking
{
    const float LongestWalk = 60;

    static Vector3 Gunner => PlayerController.Instance.Position.Flat;

    extension(GameDriver game)
    {
        public GameDriver WalkTo(Vector3 spot) => game.WalkTo(spot, until: () => Vector3.Distance(Gunner, spot.Flat) < 0.5f);

        /// <summary>Walks round walls and stations towards <paramref name="spot"/>, closing what pops up on the way.</summary>
        public GameDriver WalkTo(Vector3 spot, Func<bool> until)
        {
            var plan = new FloorPlan(spot.Flat);
            if (!game.TryRunUntil(HasArrived, LongestWalk))
                throw new PlaytestException($"The walk to {spot:F1} ended at {Gunner:F1}.");
            return game.ReleaseStick().Step();

            bool HasArrived()
            {
                if (until())
                    return true;
                game.CloseDialogs().Steer(plan.Waypoint(Gunner) - Gunner);
                return false;
            }
        }

        /// <summary>Holds the stick fully over in a direction on the floor; for none, lets it go.</summary>
        public GameDriver Steer(Vector3 direction) =>
            direction == Vector3.Zero ? game.ReleaseStick() : game.HoldStick(new Vector2(direction.X, direction.Z).Normalized);
    }
}

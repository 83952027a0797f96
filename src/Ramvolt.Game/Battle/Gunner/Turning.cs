namespace Ramvolt.Game.Battle;

static class Turning
{
    /// <summary>Turns about the vertical, by that share of the way to facing along <paramref name="direction"/>.</summary>
    public static void TurnTowards(this Node node, Vector3 direction, float share = 1) =>
        node.Rotation = Quaternion.Lerp(node.Rotation, Quaternion.Look(direction.Flat), MathF.Min(share, 1));
}

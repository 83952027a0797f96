namespace Ramvolt.Engine;

/// <summary>Moves that do not go in a straight line.</summary>
public static class FlightTweens
{
    const int SwingsPerSecond = 10;

    extension(Node node)
    {
        /// <summary>Travels evenly to a world position in <paramref name="jumps"/> arcs.</summary>
        public Tween JumpTo(Vector3 position, float height, int jumps, float seconds) => new ShapedTween(node, seconds, () =>
        {
            var start = node.Position;
            return amount => node.Position = Hop(start, position, height, jumps, amount);
        }).Ease(Ease.Linear);

        /// <summary>Like <see cref="JumpTo"/>, in the parent's space.</summary>
        public Tween LocalJumpTo(Vector3 position, float height, int jumps, float seconds) => new ShapedTween(node, seconds, () =>
        {
            var start = node.LocalPosition;
            return amount => node.LocalPosition = Hop(start, position, height, jumps, amount);
        }).Ease(Ease.Linear);

        /// <summary>Knocks the node out to a local offset; it rebounds once and ends where it began.</summary>
        public Tween Punch(Vector3 offset, float seconds) => Swing(node, offset, swings: 2, seconds);

        /// <summary>Swings the node to either side of its place, less and less, and ends where it began.</summary>
        public Tween Shake(Vector3 strength, float seconds) =>
            Swing(node, strength, Math.Max(2, (int)(seconds * SwingsPerSecond)), seconds);

        /// <summary>Follows a smooth curve from where the node is through the world points, at an even pace.</summary>
        public Tween MoveAlong(Vector3[] points, float seconds) => new ShapedTween(node, seconds, () =>
        {
            var path = new CurvedPath([node.Position, .. points]);
            return amount => node.Position = path.At(amount);
        });
    }

    static Vector3 Hop(Vector3 start, Vector3 end, float height, int jumps, float amount)
    {
        float arc = amount * Math.Max(jumps, 1) % 1;
        return Vector3.Lerp(start, end, amount) + Vector3.UnitY * (4 * height * arc * (1 - arc));
    }

    static Tween Swing(Node node, Vector3 reach, int swings, float seconds) => new ShapedTween(node, seconds, () =>
    {
        var rest = node.LocalPosition;
        float firstPeak = 0.5f / swings;
        return amount =>
            node.LocalPosition = rest + reach * float.SinPi(amount * swings) * MathF.Min(1, (1 - amount) / (1 - firstPeak));
    }).Ease(Ease.Linear);
}

namespace Ramvolt.Game.Core;

/// <summary>Endless to-and-fro motions that draw the eye. Each takes the place of the tweens that the node had.</summary>
public static class IdleMotions
{
    extension(Node node)
    {
        /// <summary>Between two local positions, <paramref name="seconds"/> each way.</summary>
        public Tween Sway(Vector3 from, Vector3 to, float seconds)
        {
            node.KillTweens();
            return node.At(from).LocalMoveTo(to, seconds).Ease(Ease.InOutSine).Forever(LoopMode.Yoyo);
        }

        /// <summary>Between two local heights, <paramref name="seconds"/> each way.</summary>
        public Tween Bob(float from, float to, float seconds) =>
            node.Sway(node.LocalPosition with { Y = from }, node.LocalPosition with { Y = to }, seconds);

        /// <summary>Between two scales, <paramref name="seconds"/> each way.</summary>
        public Tween Pulse(float from, float to, float seconds)
        {
            node.KillTweens();
            return node.Scaled(from).ScaleTo(to, seconds).Ease(Ease.InOutSine).Forever(LoopMode.Yoyo);
        }
    }
}

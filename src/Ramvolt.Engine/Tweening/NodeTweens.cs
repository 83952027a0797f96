namespace Ramvolt.Engine;

/// <summary>Tweens of a node's placement. They are in world space unless their name says local; scale is always local.</summary>
public static class NodeTweens
{
    static readonly Tweenable<Node, Vector3> Position = new(n => n.Position, (n, v) => n.Position = v, Vector3.Lerp);
    static readonly Tweenable<Node, Vector3> Local = new(n => n.LocalPosition, (n, v) => n.LocalPosition = v, Vector3.Lerp);
    static readonly Tweenable<Node, Vector3> Scale = new(n => n.LocalScale, (n, v) => n.LocalScale = v, Vector3.Lerp);
    static readonly Tweenable<Node, Vector3> Euler = new(n => n.Euler, (n, v) => n.Euler = v, Vector3.Lerp);
    static readonly Tweenable<Node, Vector3> LocalEuler = new(n => n.LocalEuler, (n, v) => n.LocalEuler = v, Vector3.Lerp);

    static readonly Tweenable<Node, Quaternion> LocalRotation =
        new(n => n.LocalRotation, (n, v) => n.LocalRotation = v, Quaternion.Slerp);

    static readonly Tweenable<Node, float> X = Axis(0), Y = Axis(1), Z = Axis(2), LocalX = LocalAxis(0), LocalY = LocalAxis(1);

    extension(Node node)
    {
        public Tween MoveTo(Vector3 position, float seconds) => Position.To(node, position, seconds);

        public Tween MoveXTo(float x, float seconds) => X.To(node, x, seconds);

        public Tween MoveYTo(float y, float seconds) => Y.To(node, y, seconds);

        public Tween MoveZTo(float z, float seconds) => Z.To(node, z, seconds);

        public Tween LocalMoveTo(Vector3 position, float seconds) => Local.To(node, position, seconds);

        public Tween LocalMoveXTo(float x, float seconds) => LocalX.To(node, x, seconds);

        public Tween LocalMoveYTo(float y, float seconds) => LocalY.To(node, y, seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) => Scale.To(node, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Turns the shortest way to these angles.</summary>
        public Tween LocalRotateTo(Vector3 degrees, float seconds) => LocalRotation.To(node, Quaternion.Euler(degrees), seconds);

        /// <summary>Turns each angle the full way: from rest, (0, 360, 0) is once around.</summary>
        public Tween SpinTo(Vector3 degrees, float seconds) => Euler.To(node, degrees, seconds);

        /// <inheritdoc cref="SpinTo"/>
        public Tween LocalSpinTo(Vector3 degrees, float seconds) => LocalEuler.To(node, degrees, seconds);

        /// <summary>Turns about the node's own axes by these angles, whole turns included.</summary>
        public Tween SpinBy(Vector3 degrees, float seconds) => new ShapedTween(node, seconds, () =>
        {
            var start = node.LocalRotation;
            return amount => node.LocalRotation = start * Quaternion.Euler(degrees * amount);
        });

        /// <summary>Kills the node's own tweens, and every sequence that one of them is part of.</summary>
        public void KillTweens(bool complete = false)
        {
            if (complete)
            {
                // A copy, because what the callbacks start is to run on.
                foreach (var tween in node.Tweens?.ToArray() ?? [])
                    tween.Kill(complete: true);
                return;
            }
            while (node.Tweens is [.., var last])
                last.Kill();
        }
    }

    static Tweenable<Node, float> Axis(int axis) =>
        new(n => n.Position[axis], (n, v) => n.Position = n.Position.WithElement(axis, v), float.Lerp);

    static Tweenable<Node, float> LocalAxis(int axis) =>
        new(n => n.LocalPosition[axis], (n, v) => n.LocalPosition = n.LocalPosition.WithElement(axis, v), float.Lerp);
}

namespace Ramvolt.Game.Core;

/// <summary>Bézier curves, and flights along a bent line.</summary>
public sealed class Besizer
{
    const int _pointCount = 5;

    /// <summary>Turns <paramref name="source"/> about a direction, by degrees.</summary>
    public Vector3 Rotate(Vector3 source, Vector3 axis, float angle) =>
        axis.Normalized == Vector3.Zero
            ? source
            : Vector3.Transform(source, Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(angle)));

    public Vector3 GetBetweenPoint(Vector3 start, Vector3 end, float percent) => Vector3.Lerp(start, end, percent);

    public Vector3 GetBetweenPointByDis(Vector3 start, Vector3 end, float distance) =>
        start + (end - start).Normalized * distance;

    /// <summary>Bends by a random angle, to the side that <paramref name="dir"/> picks.</summary>
    public Tween DoBezierMov(Node tf, Vector3 endPos, float duration, bool dir) =>
        DoBezierMov(tf, endPos, duration, dir, dir ? Rng.Range(-60f, -10f) : Rng.Range(10f, 60f));

    /// <summary>
    /// Flies through the midpoint, turned by <paramref name="ang"/> about the line from the origin to the start.
    /// </summary>
    public Tween DoBezierMov(Node tf, Vector3 endPos, float duration, bool dir, float ang) =>
        tf.MoveAlong([Rotate(GetBetweenPoint(tf.Position, endPos, 0.5f), tf.Position, ang), endPos], duration);

    public Vector3 Bezier2(Vector3 startPos, Vector3 controlPos, Vector3 endPos, float t) =>
        Vector3.Lerp(Vector3.Lerp(startPos, controlPos, t), Vector3.Lerp(controlPos, endPos, t), t);

    public Vector3 Bezier3(Vector3 startPos, Vector3 controlPos1, Vector3 controlPos2, Vector3 endPos, float t) =>
        Vector3.Lerp(Bezier2(startPos, controlPos1, controlPos2, t), Bezier2(controlPos1, controlPos2, endPos, t), t);

    /// <summary>Points along the curve: the end is among them, the start is not.</summary>
    public Vector3[] Bezier2Path(Vector3 startPos, Vector3 controlPos, Vector3 endPos) =>
        [.. Enumerable.Range(1, _pointCount).Select(i => Bezier2(startPos, controlPos, endPos, (float)i / _pointCount))];
}

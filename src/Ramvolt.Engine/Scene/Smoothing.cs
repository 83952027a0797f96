namespace Ramvolt.Engine;

/// <summary>
/// For a node that moves in fixed steps. Fifty steps do not divide into sixty frames, so such a node is drawn, with
/// all below it, between its last two positions.
/// </summary>
public sealed class Smoothing : Component
{
    /// <summary>A longer move in one step is a teleport, and is shown as one.</summary>
    const float LongestStride = 2;

    Vector3 stepStart, stride;
    bool isMeasuring;

    /// <summary>Where the node is drawn, relative to where it is.</summary>
    public Vector3 Offset => stride * (World.Current.StepFraction - 1);

    /// <summary>Where the node is drawn: what a camera should follow.</summary>
    public Vector3 ShownPosition => Position + Offset;

    protected override void OnEnable() => World.Current.Smoothed.Add(this);

    protected override void OnDisable()
    {
        World.Current.Smoothed.Remove(this);
        (stride, isMeasuring) = (Vector3.Zero, false);
    }

    internal void BeginStep() => (stepStart, isMeasuring) = (Position, true);

    internal void EndStep()
    {
        stride = Position - stepStart;
        if (!isMeasuring || stride.LengthSquared() > LongestStride * LongestStride)
            stride = Vector3.Zero;
    }
}

/*
 * Supplies the wiggle that TweenWidget.Play asks for when loopInterval is set. An anchored move or
 * a scaling is refused, and Play then runs the plain movement.
 */
namespace Ramvolt.Game.UI;

/// <summary>Its wiggle is its own move or turn, there and back, at a period of its own.</summary>
public sealed class RedDotTweenAnimation : TweenWidget
{
    public event Action? RedDotTweenComplateEvent
    {
        add => Rewound += value;
        remove => Rewound -= value;
    }

    public float loopIntervalTime { get; init; }

    public float loopIntervalTimeRange { get; init; }

    protected override bool StartWiggling()
    {
        if (tweenType is not (TweenType.Move or TweenType.Rotate))
            return false;
        // The period is drawn once per start: 4 with a range of 1 gives 3 to 5 seconds. Each swing
        // takes half of useTime.
        float period = Varied(loopIntervalTime, loopIntervalTimeRange), half = useTime / 2;
        if (tweenType == TweenType.Move)
            Wiggle(period, easeType, () => Node.LocalMoveTo(end, half), () => Node.LocalMoveTo(begin, half));
        else
            Wiggle(period, easeType, () => Node.LocalRotateTo(end, half), () => Node.LocalRotateTo(default, half));
        return true;
    }
}

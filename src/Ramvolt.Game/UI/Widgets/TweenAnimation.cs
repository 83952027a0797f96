namespace Ramvolt.Game.UI;

/// <summary>Its wiggle is a fixed rocking every five seconds, and only for a rotation.</summary>
public sealed class TweenAnimation : TweenWidget
{
    public event Action? TweenComplateEvent
    {
        add => Rewound += value;
        remove => Rewound -= value;
    }

    protected override bool StartWiggling()
    {
        if (tweenType != TweenType.Rotate)
            return false;
        Rock(easeType);
        return true;
    }
}

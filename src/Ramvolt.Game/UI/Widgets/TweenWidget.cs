/*
 * Runs a decoration's movement, or a wiggle repeated on a timer, for as long as its node is
 * active. OnEnable calls Play if autoPlay is set; Play stops what is running, then either lets the
 * subclass start a wiggle or jumps to the beginning and tweens to the end. Rewind plays the way
 * back and finishes in Tell, which calls the listeners that subclasses expose as an event.
 */
namespace Ramvolt.Game.UI;

public enum TweenType
{
    Move,
    AnchorMove,
    Rotate,
    Scale,
}

/// <summary>
/// One movement of a decoration, from <see cref="begin"/> to <see cref="end"/>, set up entirely by its template.
/// </summary>
public abstract class TweenWidget : Component
{
    const float RockPeriod = 5;
    const int WigglesInARow = 3;

    /// <summary>
    /// The first holds the movement or the wiggle's timer, the second the burst that the timer last
    /// started. They are separate tweens, so Stop has to end both.
    /// </summary>
    Tween? running, wiggle;

    /// <summary>Plays whenever the node is activated.</summary>
    public bool autoPlay { get; init; }

    public TweenType tweenType { get; init; }
    public Vector3 begin { get; init; }
    public Vector3 end { get; init; }
    public float useTime { get; init; } = 1;
    public float useTimeRandomRange { get; init; }
    public float delayTime { get; init; }
    public float dalayRandomRange { get; init; }
    public LoopMode looptype { get; init; }

    /// <summary>-1 for no end.</summary>
    public int loopTimes { get; init; } = 1;

    public Ease easeType { get; init; } = Ease.Linear;
    public Ease rewindEaseType { get; init; } = Ease.OutQuad;
    public float rewindUseTime { get; init; } = 0.1f;
    public float rewindDelayTime { get; init; }

    /// <summary>Wiggles now and then, in place of the movement.</summary>
    public bool loopInterval { get; init; }

    /// <summary>Raised once, when a rewind ends on an active node.</summary>
    protected Action? Rewound { get; set; }

    public void Play()
    {
        Stop();
        if (loopInterval && StartWiggling())
            return;
        // Done before the delay starts, so the node waits at its beginning and not where the last
        // run left it.
        JumpToBeginning();
        running = Shaped(Towards(end, Varied(useTime, useTimeRandomRange)), delayTime, easeType);
    }

    /// <summary>Goes back to <see cref="begin"/>; <paramref name="e"/> takes the place of earlier listeners.</summary>
    public void Rewind(Action? e = null)
    {
        Stop();
        Rewound = e ?? Rewound;
        if (loopInterval && tweenType == TweenType.Rotate)
            Rock(rewindEaseType);
        else
            running = Shaped(Towards(begin, Varied(rewindUseTime, useTimeRandomRange)), rewindDelayTime, rewindEaseType)
                .Then(Tell);
    }

    public void Stop()
    {
        running?.Kill();
        // Completed, not just cut off, so that the node comes to rest at the end of its swing back
        // instead of staying tilted.
        wiggle?.Kill(complete: true);
    }

    /// <summary>
    /// A value of 2 with a range of 0.5 gives 1.5 to 2.5. Nothing clamps the sum, so keep a range
    /// of seconds below its value.
    /// </summary>
    protected static float Varied(float value, float range) => range == 0 ? value : value + Rng.Range(-range, range);

    /// <summary>False if this kind of movement has no wiggle.</summary>
    protected abstract bool StartWiggling();

    protected void Rock(Ease ease) => Wiggle(
        RockPeriod, ease, () => Node.LocalRotateTo(new Vector3(0, 0, -35), 0.14f), () => Node.LocalRotateTo(default, 0.15f));

    /// <summary>
    /// Takes functions because every tick of the timer needs new tweens. A Rock burst lasts 3 *
    /// (0.14 + 0.15) = 0.87 seconds of its five.
    /// </summary>
    protected void Wiggle(float period, Ease ease, Func<Tween> there, Func<Tween> back) =>
        running = Tween.Timer(period).Forever().OnLoop(() =>
            wiggle = Tween.Sequence().Append(there()).Append(back()).Ease(ease).Loop(WigglesInARow));

    protected override void OnEnable()
    {
        if (autoPlay)
            Play();
    }

    protected override void OnDisable() => Stop();

    void JumpToBeginning()
    {
        switch (tweenType)
        {
            case TweenType.Move: Node.LocalPosition = begin; break;
            // The cast means that an AnchorMove needs a Widget for its node; the other types work
            // on any node.
            case TweenType.AnchorMove: ((Widget)Node).AnchoredPosition = begin.AsVector2(); break;
            case TweenType.Rotate: Node.LocalEuler = begin; break;
            case TweenType.Scale: Node.LocalScale = begin; break;
        }
    }

    /// <summary>
    /// A rotation turns by the value, where the others go to it: played with begin at 30 and end at
    /// 90, it finishes at 120.
    /// </summary>
    Tween Towards(Vector3 value, float seconds) => tweenType switch
    {
        TweenType.Move => Node.LocalMoveTo(value, seconds),
        TweenType.AnchorMove => ((Widget)Node).AnchorTo(value.AsVector2(), seconds),
        TweenType.Rotate => Node.SpinBy(value, seconds),
        _ => Node.ScaleTo(value, seconds),
    };

    Tween Shaped(Tween tween, float delay, Ease ease) =>
        tween.Delay(Varied(delay, dalayRandomRange)).Loop(loopTimes, looptype).Ease(ease);

    void Tell()
    {
        if (!Node.IsActive)
            return;
        (var listeners, Rewound) = (Rewound, null);
        // The list was emptied before this call, so a listener may subscribe again or start
        // another rewind without its entry being wiped.
        listeners?.Invoke();
    }
}

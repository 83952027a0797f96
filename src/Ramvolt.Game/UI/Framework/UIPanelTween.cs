namespace Ramvolt.Game.UI;

public enum _HideTweenMode
{
    LeftToRight,
    RightToLeft,
    TopToBottom,
    BottomToTop,
    Shrink,
    HorizontalShrink,
    VerticalShrink,
}

/// <summary>Which ways a panel fades.</summary>
public enum FadeTween
{
    Both,
    FadeIn,
    FadeOut,
}

/// <summary>
/// Animates the show and hide of the panel beside it. In the positional style (<see cref="TweenEnabled"/>) both complete at
/// once and the panel then leaves for its hiding place; in the fade style it fades while it pops.
/// </summary>
public sealed class UIPanelTween : Component
{
    static readonly Vector3 Small = new(0.85f, 0.85f, 1), Large = new(1.08f, 1.08f, 1);

    Tween? running;

    /// <summary>In the fade style, what pops in place of the whole panel; in the other, what does not shrink with it.</summary>
    public Widget? BG { get; init; }

    public bool TweenEnabled { get; init; } = true;
    public _HideTweenMode HideTweenMode { get; init; }
    public Ease HideEasyType { get; init; } = Ease.InBack;
    public float HideDuration { get; init; } = 0.4f;
    public Vector3 ShowPos { get; init; }
    public Vector3 LeftHidePos { get; init; } = new(-1000, 0, 0);
    public Vector3 RightHidePos { get; init; } = new(1000, 0, 0);
    public Vector3 TopHidePos { get; init; } = new(0, 1000, 0);
    public Vector3 BottomHidePos { get; init; } = new(0, -1000, 0);
    public Vector3 ShowScale { get; init; } = Vector3.One;
    public Vector3 HideScale { get; init; }
    public Vector3 HorizontalHideScale { get; init; } = Vector3.UnitY;
    public Vector3 VerticalHideScale { get; init; } = Vector3.UnitX;
    public bool AlphaTweenEnabled { get; init; } = true;
    public FadeTween fadeTween { get; init; }

    Widget Root => (Widget)Node;

    Widget Popping => BG ?? Root;

    bool Fades => AlphaTweenEnabled && !TweenEnabled;

    public void ShowUITween(Action onOpenCB)
    {
        // The end of a slide that is still running would switch the panel off again.
        Finish();
        Root.SetActive(true);
        if (Fades && fadeTween != FadeTween.FadeOut)
        {
            (Root.Alpha, Popping.LocalScale) = (0, Small);
            Play(onOpenCB, Tween.Sequence()
                .Append(Popping.ScaleTo(Large, 0.17f).Ease(Ease.OutSine))
                .Append(Popping.ScaleTo(Vector3.One, 0.11f).Ease(Ease.InSine))
                .Insert(0, Root.FadeTo(1, 0.26f).Ease(Ease.OutSine)));
            return;
        }

        if (Fades)
            (Root.Alpha, Popping.LocalScale) = (1, Vector3.One);
        if (TweenEnabled)
        {
            Root.LocalPosition = Popping.LocalPosition = ShowPos;
            Root.LocalScale = Popping.LocalScale = ShowScale;
        }
        onOpenCB();
    }

    public void HideUITween(Action onCloseCB)
    {
        var panel = Node.Require<BasePanel>();
        panel.isClosing = true;
        if (Fades && fadeTween != FadeTween.FadeIn)
        {
            Play(Close, Tween.Sequence()
                .Append(Popping.ScaleTo(Small, 0.16f).Ease(Ease.OutSine))
                .Join(Root.FadeTo(0, 0.16f).Ease(Ease.OutSine)));
            return;
        }

        if (TweenEnabled)
            running = Leave().Ease(HideEasyType).Then(Park);
        Close();

        // Closed before it is told, so that a hide action may show the panel again.
        void Close()
        {
            panel.isClosing = false;
            Root.SetActive(false);
            onCloseCB();
        }
    }

    /// <summary>Takes the show or hide in progress to its end, callback and all.</summary>
    public void Finish() => running?.Kill(complete: true);

    void Play(Action then, Tween fade)
    {
        Root.InputEnabled = false;
        running = fade.Then(() =>
        {
            Root.InputEnabled = true;
            then();
        });
    }

    Tween Leave() => HideTweenMode switch
    {
        _HideTweenMode.LeftToRight => Root.LocalMoveTo(RightHidePos, HideDuration),
        _HideTweenMode.RightToLeft => Root.LocalMoveTo(LeftHidePos, HideDuration),
        _HideTweenMode.TopToBottom => Root.LocalMoveTo(BottomHidePos, HideDuration),
        _HideTweenMode.BottomToTop => Root.LocalMoveTo(TopHidePos, HideDuration),
        _HideTweenMode.HorizontalShrink => ShrinkTo(HorizontalHideScale),
        _HideTweenMode.VerticalShrink => ShrinkTo(VerticalHideScale),
        _ => ShrinkTo(HideScale),
    };

    Tween ShrinkTo(Vector3 scale)
    {
        PutBackgroundUnder(Root.Parent);
        return Root.ScaleTo(scale, HideDuration);
    }

    void Park()
    {
        PutBackgroundUnder(Root);
        Root.SetActive(false);
    }

    void PutBackgroundUnder(Node? parent)
    {
        BG?.SetParent(parent, keepPlacement: false);
        BG?.SiblingIndex = 0;
    }
}

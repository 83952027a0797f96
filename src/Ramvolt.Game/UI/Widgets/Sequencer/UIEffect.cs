using static Ramvolt.Game.UI.UIAnimatorType;

namespace Ramvolt.Game.UI;

/// <summary>One step of a <see cref="UIAnimator"/>.</summary>
public sealed class UIEffect
{
    Widget? oriTarget;
    Vector3 oriLocalPos, oriLocalScale;
    float oriAlpha;

    public Widget? target { get; set; }
    public ParticleSystem? ps { get; init; }

    /// <summary>With none, the clip plays on the animator beside the <see cref="UIAnimator"/>.</summary>
    public Animator? ani { get; init; }

    public string aniClipName { get; init; } = "";
    public UIAnimatorType action { get; init; }
    public Ease ease { get; init; } = Ease.OutQuad;
    public float dur { get; init; }

    /// <summary>The seconds until the next step starts, whatever <see cref="dur"/> is.</summary>
    public float completeTime { get; init; }

    public UIAnimatorCallbackType onComplete { get; init; }
    public Action<UIAnimator>? eventComplete { get; init; }

    /// <summary>The height of a bounce.</summary>
    public float data1 { get; init; }

    /// <summary>The number of bounces.</summary>
    public float data2 { get; init; }

    bool Fades => action is (>= 从左淡入 and <= 从下淡出) or 淡入 or 淡出 or 渐大 or 渐小;

    bool Slides => action is >= 从左淡入 and <= 从下移出;

    /// <summary>Among the slides, every way in has an odd number.</summary>
    bool Enters => action is 淡入 or 渐大 || (Slides && int.IsOddInteger((int)action));

    /// <summary>Notes, once for each target, the place and look that an entrance ends in.</summary>
    internal void Record()
    {
        if (target is not null && target != oriTarget)
            (oriTarget, oriLocalPos, oriLocalScale, oriAlpha) = (target, target.LocalPosition, target.LocalScale, target.Alpha);
    }

    /// <summary>Takes a target that is yet to enter out of sight, beyond the window's edge.</summary>
    internal void Prepare()
    {
        if (target is null || !Enters)
            return;
        if (Fades)
            target.Alpha = 0;
        if (Slides)
            target.LocalPosition = OffScreen(target);
        if (action == 渐大)
            target.LocalScale = Vector3.Zero;
    }

    internal void Animate()
    {
        if (target is null)
            return;
        if (Fades)
            target.FadeTo(Enters ? oriAlpha : 0, dur).Ease(ease);
        Move(target)?.Ease(ease);
    }

    Tween? Move(Widget widget) => action switch
    {
        渐大 => widget.ScaleTo(oriLocalScale, dur),
        渐小 => widget.ScaleTo(Vector3.UnitZ, dur),
        左旋转 => widget.SpinBy(new Vector3(0, 0, 360), dur),
        右旋转 => widget.SpinBy(new Vector3(0, 0, -360), dur),
        弹跳 => widget.LocalJumpTo(widget.LocalPosition, data1, (int)data2, dur),
        _ when Slides => widget.LocalMoveTo(Enters ? oriLocalPos : OffScreen(widget), dur),
        _ => null,
    };

    Vector3 OffScreen(Widget widget)
    {
        var (min, max, size) = (InParent(Canvas.Window.Min), InParent(Canvas.Window.Max), widget.Bounds.Size);
        return action switch
        {
            从左淡入 or 从左淡出 or 从左移入 or 从左移出 => oriLocalPos with { X = min.X - size.X },
            从右淡入 or 从右淡出 or 从右移入 or 从右移出 => oriLocalPos with { X = max.X + size.X },
            从上淡入 or 从上淡出 or 从上移入 or 从上移出 => oriLocalPos with { Y = max.Y + size.Y },
            _ => oriLocalPos with { Y = min.Y - size.Y },
        };

        Vector2 InParent(Vector2 corner) => (widget.Parent as Widget)?.ToLocal(corner) ?? corner;
    }
}

/*
 * Stages three gallery pictures: icons partway through a tween, icons partway through an effect
 * sequence, and rich text with links. Shots passes the scene methods to Shot.Of, which runs them
 * only when a picture is staged. Tweening, Wiggling and Sequenced each hand Cell a callback, and
 * Cell calls it once per copy of the icon with that copy's lag. Page sets the finished cards in a
 * grid of three columns.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Driver;

/// <summary>The widgets that move by themselves, caught on their way, and the label with links.</summary>
sealed class WidgetAlbum : IAlbum
{
    /// <summary>
    /// Moment is in seconds. It falls inside the leading icon's 1 s tween and its 1.2 s effect, so
    /// both are caught before they finish.
    /// </summary>
    const float CellWidth = 312, CellHeight = 408, Moment = 0.7f;
    const int Ghosts = 4;

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of(nameof(TweenAnimation), Tweens, Moment),
        Shot.Of(nameof(UIAnimator), Effects, Moment),
        Shot.Of(nameof(VlmRichText), Links),
    ];

    static Canvas Tweens() => Page("Tween Widgets",
        Tweening(Icons.Next, TweenType.Move, new(-130, 24, 0), new(140, 24, 0)),
        Tweening(Icons.Arrow, TweenType.AnchorMove, new(0, -60, 0), new(0, 160, 0)),
        Tweening(Icons.Wrench, TweenType.Rotate, default, new(0, 0, -180)),
        Tweening(Icons.Heart, TweenType.Scale, new(2), new(0.2f)),
        Wiggling(Icons.Mail, TweenType.Move, new(70, 60, 0)),
        Wiggling(Icons.Trophy, TweenType.Rotate, new(0, 0, -60)));

    static Canvas Effects() => Page("Effect Sequencer",
        Sequenced("Fade in", UIAnimatorType.淡入),
        Sequenced("Fade out", UIAnimatorType.淡出),
        Sequenced("Bounce", UIAnimatorType.弹跳),
        Sequenced("From left", UIAnimatorType.从左移入),
        Sequenced("Grow", UIAnimatorType.渐大),
        Sequenced("From right", UIAnimatorType.从右淡入),
        Sequenced("Turn left", UIAnimatorType.左旋转),
        Sequenced("Shrink", UIAnimatorType.渐小),
        Sequenced("Turn right", UIAnimatorType.右旋转));

    static Canvas Links()
    {
        const string Text = "Please read our <a href=https://example.com/terms><color=#FFE65A>Terms of Use</color></a> and " +
            "the <a href=https://example.com/privacy><color=#7FDBFF>Privacy Policy for players</color></a> before you go on.";
        // The same text is laid out twice, first at the dialog's width with the test bounds off,
        // then stretched inside a well with that flag left at its default.
        return new Canvas().Add(Kit.Page(), Kit.Dialog("Links", out _,
            new VlmRichText(Text) { _showTestBound = false }.Sized(Dialog.InnerWidth, 0),
            Kit.Heading("Hit Boxes", Dialog.InnerWidth),
            Kit.Well(Dialog.InnerWidth, 216).Add(new VlmRichText(Text).Stretch(Kit.Gap))));
    }

    static Canvas Page(string title, params IEnumerable<Node> cells) => new Canvas().Add(
        Kit.Page(), new Column(2 * Kit.Gap, new Ribbon(title), new Grid(3, CellWidth, CellHeight, Kit.Gap).Add(cells)));

    /// <summary>
    /// The lag stretches the duration instead of delaying the start. The icon takes 1 s and its
    /// copies 1.45, 1.9 and 2.35 s, so at 0.7 s they have used about 70, 48, 37 and 30 percent of
    /// their time.
    /// </summary>
    static Card Tweening(Sprite icon, TweenType type, Vector3 begin, Vector3 end) => Cell($"{type}", icon, (image, lag) =>
        image.With(new TweenAnimation { autoPlay = true, tweenType = type, begin = begin, end = end, useTime = 1 + 5 * lag }));

    /// <summary>
    /// Here the lag lengthens the pause between loops, from 0.4 s for the icon to 0.67 s for the
    /// last copy.
    /// </summary>
    static Card Wiggling(Sprite icon, TweenType type, Vector3 end) => Cell($"{type} wiggle", icon, (image, lag) =>
        image.With(new RedDotTweenAnimation
        {
            autoPlay = true,
            tweenType = type,
            end = end,
            loopInterval = true,
            loopIntervalTime = 0.4f + lag,
        }));

    /// <summary>
    /// The first effect has neither target nor action and only carries the lag, so that a copy's
    /// visible effect starts later than the icon's.
    /// </summary>
    static Card Sequenced(string caption, UIAnimatorType action) => Cell(caption, Icons.Star, (image, lag) =>
        image.With(new UIAnimator
        {
            自动播放 = true,
            动作列表 =
            [
                new UIEffect { completeTime = lag },
                new UIEffect { target = image, action = action, dur = 1.2f, data1 = 96, data2 = 1 },
            ],
        }));

    /// <summary>Fainter copies that lag behind the icon show which way it is going.</summary>
    static Card Cell(string caption, Sprite icon, Action<Image, float> animate)
    {
        var card = new Card(CellWidth, CellHeight).Clipping().Add(Kit.Text(caption, 34).Pin(Anchor.Bottom, 0, 30));
        // Counts down so that the icon itself, ghost 0, is added last and lies over its copies.
        for (int ghost = Ghosts - 1; ghost >= 0; ghost--)
        {
            var image = Kit.Icon(icon, 136).At(0, 24);
            // Ghost 0 needs its own case because 0.4 / 0 is infinite; the copies get 0.4, 0.2 and
            // 0.13.
            image.Color = Palette.White.WithAlpha(ghost == 0 ? 1 : 0.4f / ghost);
            animate(image, ghost * 0.09f);
            card.Add(image);
        }
        return card;
    }
}

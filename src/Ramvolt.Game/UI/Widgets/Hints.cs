using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>
/// Movements that draw the eye. The endless ones start afresh whenever the widget is shown, and end when it is hidden.
/// </summary>
public static class Hints
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Swells to <paramref name="scale"/> and back, taking <paramref name="seconds"/> each way.</summary>
        public T Pulsing(float scale = 1.1f, float seconds = 0.75f) =>
            widget.With(ToAndFro(TweenType.Scale, Vector3.One, new Vector3(scale), seconds));

        /// <summary>Moves by (x, y) and back, taking <paramref name="seconds"/> each way. Place the widget first.</summary>
        public T Bobbing(float x, float y, float seconds = 0.75f)
        {
            var rest = new Vector3(widget.AnchoredPosition, 0);
            return widget.With(ToAndFro(TweenType.AnchorMove, rest, rest + new Vector3(x, y, 0), seconds));
        }

        /// <summary>Swells once, as when something lands on it.</summary>
        public void Bump() => Tween.Sequence().Append(widget.ScaleTo(1.2f, 0.25f)).Append(widget.ScaleTo(1, 0.25f));

        /// <summary>Grows from nothing.</summary>
        public Tween GrowIn(float seconds = 0.2f)
        {
            widget.KillTweens();
            return widget.Scaled(0).ScaleTo(1, seconds);
        }
    }

    static TweenAnimation ToAndFro(TweenType type, Vector3 from, Vector3 to, float seconds) => new()
    {
        autoPlay = true,
        tweenType = type,
        begin = from,
        end = to,
        useTime = seconds,
        looptype = LoopMode.Yoyo,
        loopTimes = -1,
        easeType = Ease.InOutSine,
    };
}

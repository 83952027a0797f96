/*
 * Each call pairs a shared property accessor with one target, end value and length; the tween
 * reads its start value only once its delay is over, so it sets off from wherever the target then
 * is.
 */
namespace Ramvolt.Engine;

public static class WidgetTweens
{
    static readonly Tweenable<Widget, Vector2> Anchored =
        new(w => w.AnchoredPosition, (w, v) => w.AnchoredPosition = v, Vector2.Lerp);

    static readonly Tweenable<Widget, float> Alpha = new(w => w.Alpha, (w, v) => w.Alpha = v, float.Lerp);
    static readonly Tweenable<Image, float> Fill = new(i => i.FillAmount, (i, v) => i.FillAmount = v, float.Lerp);

    extension(Widget widget)
    {
        public Tween AnchorTo(Vector2 anchoredPosition, float seconds) => Anchored.To(widget, anchoredPosition, seconds);

        /// <summary>Changes <see cref="Widget.Alpha"/>, so all that is in the widget fades with it.</summary>
        public Tween FadeTo(float alpha, float seconds) => Alpha.To(widget, alpha, seconds);
    }

    extension(Image image)
    {
        // The amount is where the fill ends, not a change: from 0.2 to 0.8, a curve value of 0.5
        // shows 0.5.
        public Tween FillTo(float amount, float seconds) => Fill.To(image, amount, seconds);
    }
}

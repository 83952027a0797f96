namespace Ramvolt.Engine;

public static class WidgetTweens
{
    static readonly Tweenable<Widget, Vector2> Anchored =
        new(w => w.AnchoredPosition, (w, v) => w.AnchoredPosition = v, Vector2.Lerp);

    static readonly Tweenable<Widget, float> Alpha = new(w => w.Alpha, (w, v) => w.Alpha = v, float.Lerp);
    static readonly Tweenable<Image, float> Fill = new(i => i.FillAmount, (i, v) => i.FillAmount = v, float.Lerp);
    static readonly Tweenable<Image, Color> ImageColor = new(i => i.Color, (i, v) => i.Color = v, Color.Lerp);
    static readonly Tweenable<Label, Color> LabelColor = new(l => l.Color, (l, v) => l.Color = v, Color.Lerp);

    extension(Widget widget)
    {
        public Tween AnchorTo(Vector2 anchoredPosition, float seconds) => Anchored.To(widget, anchoredPosition, seconds);

        /// <summary>Changes <see cref="Widget.Alpha"/>, so all that is in the widget fades with it.</summary>
        public Tween FadeTo(float alpha, float seconds) => Alpha.To(widget, alpha, seconds);
    }

    extension(Image image)
    {
        public Tween FillTo(float amount, float seconds) => Fill.To(image, amount, seconds);

        public Tween ColorTo(Color color, float seconds) => ImageColor.To(image, color, seconds);
    }

    extension(Label label)
    {
        public Tween ColorTo(Color color, float seconds) => LabelColor.To(label, color, seconds);
    }
}

namespace Ramvolt.Engine;

public static class GraphicTweens
{
    extension(WorldGraphic graphic)
    {
        /// <summary>Changes the alpha of its colour; the tween belongs to its node.</summary>
        public Tween FadeTo(float alpha, float seconds) => new ShapedTween(graphic.Node, seconds, () =>
        {
            float start = graphic.Color.A;
            return amount => graphic.Color = graphic.Color.WithAlpha(float.Lerp(start, alpha, amount));
        });
    }
}

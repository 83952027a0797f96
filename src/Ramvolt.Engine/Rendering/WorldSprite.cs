namespace Ramvolt.Engine;

/// <summary>A picture in the world, or a plain rectangle: a health bar, a mark on the floor.</summary>
public sealed class WorldSprite(float width, float height, Sprite? sprite = null) : WorldGraphic
{
    public enum FillStyle
    {
        FromLeft,
        FromBottom,

        /// <summary>Like the hand of a clock, from the top.</summary>
        Clockwise,
    }

    public Sprite? Sprite { get; set; } = sprite;

    public Vector2 Size { get; set; } = new(width, height);

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    public FillStyle Fill { get; init; }

    public bool Additive { get; init; }

    private protected override void Draw(DrawList list, Vector3 centre, Vector3 right, Vector3 up, Color color, DrawPass pass)
    {
        (right, up) = (right * Size.X / 2, up * Size.Y / 2);
        if (FillAmount == 0 || !list.View.Sees(centre, (right + up).Length()))
            return;
        var ink = new Ink(Sprite, Additive, pass);
        if (Fill == FillStyle.Clockwise)
        {
            // An eighth of a turn runs along one straight piece of the edge.
            float eighths = FillAmount * 8;
            for (int i = 0; i < eighths; i++)
                list.Triangle(At(0, 0), OnEdge(i), OnEdge(MathF.Min(i + 1, eighths)), ink);
            return;
        }
        var (x, y) = Fill == FillStyle.FromLeft ? (FillAmount * 2 - 1, 1f) : (1f, FillAmount * 2 - 1);
        list.Quad(At(-1, y), At(x, y), At(x, -1), At(-1, -1), ink);

        DrawVertex At(float x, float y) => new(centre + right * x + up * y, color, new Vector2(1 + x, 1 - y) / 2);

        DrawVertex OnEdge(float eighths)
        {
            var (sin, cos) = float.SinCosPi(eighths / 4);
            float longer = MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
            return At(sin / longer, cos / longer);
        }
    }
}

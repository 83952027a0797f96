namespace Ramvolt.Engine;

/// <summary>The side from which a partly filled image grows.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite stretched over a rectangle, as a frame if it has a border. It starts at the sprite's own size.</summary>
public class Image : Widget
{
    /// <summary>One white pixel.</summary>
    public static readonly PaintedSprite Plain = new(1, 1, () => [Color.White.Packed]);

    public Image(Sprite? sprite = null, Color? color = null)
    {
        (Sprite, Color) = (sprite, color ?? Color.White);
        Size = sprite is null ? Vector2.Zero : new Vector2(sprite.Width, sprite.Height);
    }

    /// <summary>With none, nothing is drawn.</summary>
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; }

    /// <summary>The colour that is drawn: a control shades its own to show its state.</summary>
    public virtual Color ShownColor => Color;

    /// <summary>Scales the corners and edges of a frame.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Fits the sprite inside the rectangle without distorting it.</summary>
    public bool KeepAspect { get; set; }

    public bool Greyscale { get; set; }

    public FillFrom FillFrom { get; set; }

    /// <summary>How much is shown, from 0 to 1. A frame shrinks and keeps its ends; any other sprite is cut off.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>A block of one colour.</summary>
    public static Image Solid(Color color) => new(Plain, color);
}

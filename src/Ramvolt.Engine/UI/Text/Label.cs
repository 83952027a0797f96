namespace Ramvolt.Engine;

/// <summary>Text in a rectangle. Where it is given no width or height it takes that of its text.</summary>
public class Label(string text = "", float fontSize = 40, Color? color = null) : Widget
{
    readonly TextLayout layout = new();
    bool isLaidOut;

    /// <summary>A link was clicked; gives its address. The label must take clicks.</summary>
    public event Action<string>? LinkClicked;

    public string Text { get; set => Change(ref field, value); } = text;

    public float FontSize { get; set => Change(ref field, value); } = fontSize;

    public FontWeight Weight { get; set => Change(ref field, value); }

    /// <summary>An <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineHeight { get; set => Change(ref field, value); } = 1.25f;

    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>Wraps into lines of like length, so that a paragraph never ends on one word alone.</summary>
    public bool BalancesLines { get; set => Change(ref field, value); }

    /// <summary>Makes the font smaller where the text would overflow a width or height that was given.</summary>
    public bool ShrinkToFit { get; set => Change(ref field, value); } = true;

    /// <summary>Reads colour and link tags. Leave it off for anything that a player wrote.</summary>
    public bool RichText { get; set => Change(ref field, value); }

    public Color Color { get; set; } = color ?? Color.White;

    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    /// <summary>The colour of a copy of the text, outline included, drawn behind it at <see cref="ShadowOffset"/>.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    public Vector2 ShadowOffset { get; set; }

    public bool StrikeThrough { get; set; }

    /// <summary>The size of the text as it is shown.</summary>
    public Vector2 PreferredSize => Laid.Size;

    /// <summary>The font size after any shrinking.</summary>
    public float ShownFontSize => Laid.FontSize;

    public ReadOnlySpan<Glyph> Glyphs => Laid.Glyphs;

    public override Rect Bounds => Rect.Around(Pivot, SizeOr(PreferredSize));

    public override bool AnswersClicks => base.AnswersClicks || (TakesClicks && RichText);

    TextLayout Laid
    {
        get
        {
            if (!isLaidOut)
            {
                layout.Measure(this);
                isLaidOut = true;
                layout.Place(Bounds, Alignment);
            }
            return layout;
        }
    }

    /// <summary>The middle of the gap before the character at <paramref name="index"/>, in the label's space.</summary>
    internal Vector2 CaretAt(int index)
    {
        foreach (var glyph in Glyphs)
        {
            if (glyph.Index >= index)
                return glyph.Box.PointAt(Anchor.Left);
        }
        return layout.End;
    }

    protected internal override void OnClick(Vector2 scenePoint)
    {
        var point = ToLocal(scenePoint);
        foreach (var glyph in Glyphs)
        {
            if (glyph.Link is { } address && glyph.Box.Contains(point))
            {
                LinkClicked?.Invoke(address);
                return;
            }
        }
    }

    private protected override void OnReshaped() => isLaidOut = false;

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        (setting, isLaidOut) = (value, false);
        ReportBounds();
    }
}

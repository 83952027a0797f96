namespace Ramvolt.LocalPublisher.Plugin;

/// <summary>
/// A modal card in front of everything. It is plain and light on purpose: it belongs to the platform, and should not be
/// mistaken for a part of the game.
/// </summary>
static class Sheet
{
    public const float InnerWidth = 744;
    const float Margin = 72, Gap = 48, ButtonHeight = 120;
    const int Radius = 48;

    public static readonly Color Accent = Color.Hex(0x2F6FED);
    public static readonly Color Mist = Color.Hex(0xE9EDF5);
    static readonly Color Ink = Color.Hex(0x1B2336), Faint = Color.Hex(0x5C667D);

    static readonly Sprite Rounded = new PaintedSprite(2 * Radius + 2, 2 * Radius + 2, PaintDisc) { Border = new(Radius) };

    /// <summary>Destroy the result to close the card.</summary>
    public static Canvas Show(string name, params Widget[] rows)
    {
        var column = new Column(Gap, rows);
        var card = Plate(Color.White, InnerWidth + 2 * Margin, column.Bounds.Height + 2 * Margin).Add(column).Scaled(0.9f);
        card.ScaleTo(1, 0.2f).Ease(Ease.OutBack);
        var sheet = Scene.Add(new Canvas(name) { Order = int.MaxValue }
            .Add(Image.Solid(Color.Hex(0x0B1020).WithAlpha(0.8f)).Stretch().Blocking(), card));

        // It comes when the platform is ready, whatever the player is about to press in the game.
        sheet.HoldPressesAMoment();
        return sheet;
    }

    /// <summary>A rounded rectangle; a low one becomes a pill.</summary>
    public static Image Plate(Color color, float width, float height) =>
        new Image(Rounded, color) { BorderScale = MathF.Min(1, height / Rounded.Height) }.Sized(width, height);

    public static Image Tag(string text) => Plate(Mist, 336, 64).Add(new Label(text, 30, Accent));

    public static Label Title(string text, float size = 60) => new Label(text, size, Ink).Sized(InnerWidth, size * 1.25f);

    public static Label Note(string text) =>
        new Label(text, 36, Faint) { Weight = FontWeight.SemiBold }.Sized(InnerWidth, 0).Wrapped();

    public static Button Button(string caption, bool isPrimary = false) =>
        new Button(caption, Rounded, isPrimary ? Accent : Mist) { BorderScale = 0.6f }
            .Sized((InnerWidth - Gap / 2) / 2, ButtonHeight)
            .Add(new Label(caption, 44, isPrimary ? Color.White : Ink));

    public static Row Buttons(params Button[] buttons) => new(Gap / 2, buttons);

    static uint[] PaintDisc() => [.. Enumerable.Range(0, Rounded.Width * Rounded.Height).Select(pixel =>
    {
        var (row, column) = Math.DivRem(pixel, Rounded.Width);
        float distance = Vector2.Distance(new(column + 0.5f, row + 0.5f), new(Radius + 1));
        return Color.From(new Vector4(Math.Clamp(Radius + 1.5f - distance, 0, 1))).Packed;
    })];
}

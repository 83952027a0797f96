using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>The pieces that every panel is put together from, so that all of them share one look.</summary>
public static class Kit
{
    /// <summary>Spacing goes in steps of this.</summary>
    public const float Gap = 24;

    /// <summary>Extra-bold and outlined. Give it a size and it shrinks to fit.</summary>
    public static Label Text(string text = "", float size = 40, Color? color = null) =>
        new Label(text, size, color).Outlined(Palette.Ink, 2 + size / 16).Shadowed(Palette.Ink, size / 14);

    /// <summary>Running text, as tall as it needs to be.</summary>
    public static Label Paragraph(string text, float width = UI.Dialog.InnerWidth, float size = 38) =>
        new Label(text, size, Palette.SoftText) { Weight = FontWeight.SemiBold, BalancesLines = true }.Wrapped().Sized(width, 0);

    /// <summary>A price that no longer holds.</summary>
    public static Label OldPrice(string text = "", float size = 36) => new(text, size, Palette.SoftText) { StrikeThrough = true };

    public static Image Icon(Sprite? sprite, float size) => new Image(sprite) { KeepAspect = true }.Sized(size);

    /// <summary>An icon with a number or a few words beside it.</summary>
    public static Row Amount(Sprite? icon, out Label amount, float size = 40) =>
        new(size / 5, Icon(icon, size * 1.45f), Text("", size).As(out amount));

    public static Image Tile(float width, float height, Color? color = null) =>
        new Image(Frames.Tile(color ?? Palette.Tile)).Sized(width, height);

    public static Image Well(float width, float height) => new Image(Frames.Well).Sized(width, height);

    /// <summary>A dark lozenge that keeps a number readable over the map.</summary>
    public static Image Plate(float width, float height) =>
        new Image(Frames.Rounded, Palette.Ink.WithAlpha(0.72f)).Sized(width, height);

    /// <summary>A short coloured caption such as "FREE" or "50% OFF".</summary>
    public static Image Tag(string text, Color color, float width, out Label caption) =>
        new Image(Frames.Pill(color)).Sized(width, 56).Add(Text(text, 32).Stretch(14, 2, 14, 4).As(out caption));

    public static Image Tag(string text, Color color, float width) => Tag(text, color, width, out _);

    /// <summary>A slowly turning sunburst, to stand behind a prize.</summary>
    public static Image Rays(float size, Color? color = null) =>
        new Image(Frames.Rays, color ?? Palette.Sky.WithAlpha(0.5f)).Sized(size).With(new Spinning(degreesPerSecond: -14));

    /// <summary>A picture in front of a sunburst, with sparkles round it.</summary>
    public static Widget Prize(Sprite? picture, float size) => new Widget().Sized(size * 1.2f).Add(
        Rays(size * 1.8f),
        Icon(picture, size),
        Sparkle(size * 0.22f, 0.7f).At(size * -0.62f, size * 0.3f),
        Sparkle(size * 0.15f, 0.9f).At(size * 0.6f, size * 0.42f),
        Sparkle(size * 0.18f, 1.1f).At(size * 0.66f, size * -0.28f));

    /// <summary>The sign at the head of a notice, on a dark disc.</summary>
    public static Image Medallion(Sprite sign) => new Image(Frames.Disc, Palette.Well).Sized(288).Add(Icon(sign, 216));

    /// <summary>A turning cog over a caption, for as long as something takes.</summary>
    public static Column Waiting(string caption) =>
        new Column(Gap, Icon(Icons.Gear, 168).With(new Spinning(degreesPerSecond: -150)), Text(caption, 46)).Named("Loading");

    /// <summary>A star of light that shrinks and grows, taking <paramref name="seconds"/> each way.</summary>
    public static Image Sparkle(float size, float seconds) => Icon(Frames.Twinkle, size).Pulsing(0.45f, seconds);

    public static Image Glow(float size, Color color) => new Image(Frames.Glow, color).Sized(size);

    /// <summary>Dims and blocks all that lies behind.</summary>
    public static Image Backdrop() => Image.Solid(Palette.Backdrop).Named("Backdrop").Stretch().Blocking();

    /// <summary>
    /// The opaque ground of a full-screen page. It reaches the top and bottom of a tall window, where the counters and the
    /// tabs are, but not the sides of a wide one, where the world shows beside it, under a soft shadow that it casts.
    /// </summary>
    public static Image Page() => Ground().With(new WindowEdges { FollowsSides = false });

    /// <summary>
    /// A full-screen page over its ground. It reaches the top and bottom of a tall window as its ground does, so that what is
    /// pinned to its top sits under the counters, what is pinned to its bottom sits on the tabs and what it stretches runs
    /// between the two.
    /// </summary>
    public static Widget FullPage(params Node[] content) =>
        new Widget().With(new WindowEdges { FollowsSides = false }).Add([Ground(), .. content]);

    static Image Ground() => new Image(Frames.Page).Named("Page").Stretch().Blocking().Add(SideShadows());

    /// <summary>
    /// What a ground as wide as the screen casts on the world beside it in a wide window, darkest where they meet, so that the
    /// two do not meet in a hard edge.
    /// </summary>
    public static Image[] SideShadows() => [SideShadow(Anchor.Left).Turned(0, 0, 180), SideShadow(Anchor.Right)];

    static Image SideShadow(Vector2 side)
    {
        const float width = 96;
        var shadow = new Image(Frames.SideFade, Palette.Ink.WithAlpha(0.6f)).Named("Shadow");
        (shadow.AnchorMin, shadow.AnchorMax) = (side with { Y = 0 }, side with { Y = 1 });
        shadow.SizeDelta = new Vector2(width, 0);
        return shadow.At((side.X - 0.5f) * width, 0);
    }

    /// <summary>The title of a section of a page, between two rules.</summary>
    public static Row Heading(string title, float width = 984)
    {
        var text = Text(title, 48, Palette.Yellow);
        return new Row(Gap, Rule(), text, Rule().Turned(0, 0, 180));

        Image Rule() => new Image(Frames.Rule, Palette.Rim).Sized((width - text.Bounds.Width) / 2 - Gap, 24);
    }

    public static TextButton Button(string name, string text, Color color, float width = 360, float height = 120) =>
        new(name, text, color, width, height);

    public static Button IconButton(string name, Sprite icon, Color color, float size = 112) =>
        new Button(name, Frames.RoundButton(color)).Sized(size).Add(Icon(icon, size * 0.58f).At(0, size * 0.04f));

    public static Button CloseButton() => IconButton("Close", Icons.Close, Palette.Red, 104);

    /// <summary>A way out that should not compete with the main button, such as "No Thanks".</summary>
    public static Button QuietButton(string name, string text) =>
        new Button(name).Sized(420, 96).Add(Text(text, 40, Palette.SoftText));

    /// <summary>A dialog with a close button, whose <paramref name="rows"/> stand one below the other.</summary>
    public static Dialog Dialog(string title, out Button close, params IEnumerable<Node> rows)
    {
        var dialog = Dialog(title, rows);
        dialog.Window.Add(CloseButton().CenterOn(Anchor.TopRight, -24, -24).As(out close));
        return dialog;
    }

    public static Dialog Dialog(string title, params IEnumerable<Node> rows) => new(title, rows);

    /// <summary>A row of a dialog: an icon, a caption, and whatever acts on it at the right.</summary>
    public static Image Line(Sprite icon, string caption, Widget control) => Well(UI.Dialog.InnerWidth, 144).Add(
        Icon(icon, 88).Pin(Anchor.Left, Gap),
        Text(caption, 46).Pin(Anchor.Left, 136),
        control.Pin(Anchor.Right, -Gap));

    public static Image ToggleRow(Sprite icon, string caption, out Switch toggle) =>
        Line(icon, caption, new Switch(caption).As(out toggle));

    public static TextInput Input(string name, string placeholder, float width = UI.Dialog.InnerWidth, float height = 112) =>
        new TextInput(name, Frames.Field) { Placeholder = placeholder }.Sized(width, height);
}

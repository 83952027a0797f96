using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;
using static Ramvolt.Game.Content.Figure;

namespace Ramvolt.Game.Content;

/// <summary>What every spot that the gunner walks onto is made of.</summary>
public static class Signs
{
    /// <summary>The side of a station's floor mark, as it is seen.</summary>
    public const float MarkSize = 3;

    /// <summary>Over the floor's pattern and under the shadows.</summary>
    public const float MarkHeight = 0.045f;

    const float LetterSize = 0.56f, PlateHeight = 0.84f;

    /// <summary>
    /// Where name plates and price tags are drawn: over the gunner's bar, which would otherwise cut into a plate that he
    /// walks beside or behind.
    /// </summary>
    public const DrawPass OverBars = DrawPass.Signs;

    /// <summary>Labels are measured before there is a font, by the width of a broad letter.</summary>
    const float LetterWidth = LetterSize * 0.6f;

    /// <summary>Of a mark's picture, the share that the pad covers; the rest is room for its soft edge.</summary>
    const float PadShare = Pad / (float)Picture;

    const int Picture = 160, Pad = 150;

    /// <summary>Only softened: the zone under a mark is its square, which the gunner's body may touch right at a corner.</summary>
    const int Corner = 8;

    static readonly Sprite PadPicture = Painter.Sprite(Picture, Picture, p => p.Fill(Box(Pad, Pad, Corner), Palette.White));

    static readonly Sprite Brackets = Painter.Sprite(Picture, Picture, p => p
        .Fill((Box(Pad - 6, Pad - 6, Corner - 2).Rim(12) - Box(52, 200) - Box(200, 52)).Grown(1), Palette.White));

    static readonly Sprite PlateEnd = Painter.Sprite(48, 96, p => p.Fill(Circle(47).At(24, 0), Palette.White));

    /// <summary>
    /// A floor mark with a trigger of the same <paramref name="size"/>: the gunner is heard as soon as his feet stand on any
    /// part of the mark. Seen from above and behind, his body covers a mark before his centre reaches it, so a zone that
    /// waited for his centre looked deaf to a player who saw him standing on it.
    /// </summary>
    /// <param name="label">Muted with the mark while the spot cannot act.</param>
    public static Node Spot(string name, Color color, out SpotMark mark, float size = MarkSize, Node? label = null) =>
        Zone(name, size).Add(FloorMark(color, out mark, size, label));

    /// <summary>The trigger under a floor mark of this <paramref name="size"/>, which hears the gunner's feet on it.</summary>
    public static Node Zone(string name, float size) =>
        new Node(name).OnLayer(Layers.Zone).With(new BoxCollider(size, 2, size) { Center = Vector3.UnitY, IsTrigger = true });

    /// <summary>A pad of this colour, with white corners; <paramref name="mark"/> shows by them what its spot can do.</summary>
    public static Node FloorMark(Color color, out SpotMark mark, float size = MarkSize, Node? label = null)
    {
        float picture = size / PadShare;
        var pad = new WorldSprite(picture, picture, PadPicture) { Facing = Facing.Floor, Color = color.WithAlpha(0.6f) };
        var corners = new WorldSprite(picture, picture, Brackets) { Facing = Facing.Floor };
        mark = new SpotMark { Pad = pad, PadColor = color, Corners = corners, Label = label?.Attach(new Tint()) };
        return new Node("FloorMark").At(0, MarkHeight, 0).With(pad, mark).Add(new Node("Corners").With(corners));
    }

    /// <summary>A name plate that faces the camera, about its origin. It is as wide as its first text needs.</summary>
    public static Node Label(string text, Sprite icon, Color color, out WorldText words)
    {
        const float iconSize = 1.1f;
        float width = text.Length * LetterWidth + 0.3f;
        words = new WorldText(text, LetterSize) { Shift = new Vector2(0.24f, 0), Pass = OverBars };
        return new Node("Label")
            .With(Plate(width, PlateHeight + 0.14f, Palette.Ink))
            .With(Plate(width, PlateHeight, color))
            .With(new WorldSprite(iconSize, iconSize, icon) { Shift = new Vector2(-width / 2 - 0.2f, 0.04f), Pass = OverBars }, words);
    }

    /// <summary>A bar with round ends, <paramref name="width"/> between their centres.</summary>
    public static Component[] Plate(float width, float height, Color color)
    {
        var end = new Vector2(width / 2 + height / 4 - 0.02f, 0);
        return
        [
            new WorldSprite(height / 2, height, PlateEnd) { Color = color, Shift = -end, Pass = OverBars },
            new WorldSprite(-height / 2, height, PlateEnd) { Color = color, Shift = end, Pass = OverBars },
            new WorldSprite(width, height * 0.98f) { Color = color, Pass = OverBars },
        ];
    }
}

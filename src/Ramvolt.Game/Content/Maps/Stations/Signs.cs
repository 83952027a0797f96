using static Ramvolt.Game.Content.Figure;

namespace Ramvolt.Game.Content;

/// <summary>What every spot that the gunner walks onto is made of.</summary>
public static class Signs
{
    /// <summary>The side of a floor mark.</summary>
    public const float MarkSize = 3.2f;

    /// <summary>Over the floor's pattern and under the shadows.</summary>
    public const float MarkHeight = 0.045f;

    const float LetterSize = 0.56f, PlateHeight = 0.84f;

    /// <summary>Labels are measured before there is a font, by the width of a broad letter.</summary>
    const float LetterWidth = LetterSize * 0.6f;

    static readonly Sprite Pad = Painter.Sprite(160, 160, p => p.Fill(Box(150, 150, 28), Palette.White));

    static readonly Sprite Brackets = Painter.Sprite(160, 160, p => p
        .Fill((Box(144, 144, 26).Rim(12) - Box(52, 200) - Box(200, 52)).Grown(1), Palette.White));

    static readonly Sprite PlateEnd = Painter.Sprite(48, 96, p => p.Fill(Circle(47).At(24, 0), Palette.White));

    /// <summary>A trigger that the gunner enters as he steps onto a floor mark.</summary>
    public static Node Zone(string name, float radius = 1.3f) => new Node(name).OnLayer(Layers.Zone)
        .With(new BoxCollider(radius * 2, 2, radius * 2) { Center = Vector3.UnitY, IsTrigger = true });

    /// <summary>A pad of this colour, with white corners that <paramref name="corners"/> can turn green.</summary>
    public static Node FloorMark(Color color, out Tint corners) => new Node("FloorMark").At(0, MarkHeight, 0)
        .With(new WorldSprite(MarkSize, MarkSize, Pad) { Facing = Facing.Floor, Color = color.WithAlpha(0.6f) })
        .Add(new Node("Corners")
            .With(corners = new Tint(), new WorldSprite(MarkSize, MarkSize, Brackets) { Facing = Facing.Floor }));

    /// <summary>A name plate that faces the camera, about its origin. It is as wide as its first text needs.</summary>
    public static Node Label(string text, Sprite icon, Color color, out WorldText words)
    {
        const float iconSize = 1.1f;
        float width = text.Length * LetterWidth + 0.3f;
        words = new WorldText(text, LetterSize) { Shift = new Vector2(0.24f, 0) };
        return new Node("Label")
            .With(Plate(width, PlateHeight + 0.14f, Palette.Ink))
            .With(Plate(width, PlateHeight, color))
            .With(new WorldSprite(iconSize, iconSize, icon) { Shift = new Vector2(-width / 2 - 0.2f, 0.04f) }, words);
    }

    /// <summary>A bar with round ends, <paramref name="width"/> between their centres.</summary>
    public static Component[] Plate(float width, float height, Color color)
    {
        var end = new Vector2(width / 2 + height / 4 - 0.02f, 0);
        return
        [
            new WorldSprite(height / 2, height, PlateEnd) { Color = color, Shift = -end },
            new WorldSprite(-height / 2, height, PlateEnd) { Color = color, Shift = end },
            new WorldSprite(width, height * 0.98f) { Color = color },
        ];
    }
}

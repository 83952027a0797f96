using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Content;

/// <summary>The hit-point bar over the gunner and the mercenary, and the pooled bits that go on it.</summary>
static class OverheadBar
{
    const float Width = 96, Height = 15, Frame = 5;
    const float WorldUnits = 0.017f, Lift = 4.1f;

    static readonly Sprite Trough = Painter.Sprite(212, 50, p => p
        .Fill(Figure.Box(212, 50, 18), Palette.Ink)
        .Fill(Figure.Box(192, 30, 9), Palette.Gunmetal));

    static readonly Sprite Filling = Painter.Sprite(192, 30, p => p
        .Fill(Figure.Box(192, 30, 9), Palette.White, Palette.White.Darker(0.25f)));

    /// <summary>In a crowd, the gunner's own health is what the player must still read: no enemy's bar or number covers it.</summary>
    const DrawPass OverAll = DrawPass.Topmost;

    public static PlayerPanel Build(Color color)
    {
        var blood = new WorldSprite(Width, Height, Filling) { Color = color.Lighter(0.15f), Pass = OverAll };
        return new Node("Bar").At(0, Lift, 0).Scaled(WorldUnits)
            .With(new WorldSprite(Width + 2 * Frame, Height + 2 * Frame, Trough) { Pass = OverAll }, blood)
            .Add(new Node("Lines").As(out var lines))
            .Attach(new PlayerPanel { Blood = blood, LinePar = lines });
    }

    public static Node Line() => new Node().With(new WorldSprite(3.5f, Height + Frame) { Color = Palette.Ink, Pass = OverAll });

    public static Node PickupText() => new Node().With(new WorldText(size: 38));
}

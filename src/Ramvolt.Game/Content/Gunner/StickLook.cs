using Ramvolt.Game.Core;

namespace Ramvolt.Game.Content;

/// <summary>The stick that appears under a drag: a smoked dish with four arrows, and a knob.</summary>
static class StickLook
{
    static readonly Sprite Dish = Painter.Sprite(320, 320, p => p
        .Fill(Figure.Circle(152), Palette.Ink.WithAlpha(0.28f))
        .Fill(Figure.Circle(152).Rim(9), Palette.White.WithAlpha(0.75f))
        .Fill(Figure.Stroke(11, (-17, 108), (0, 125), (17, 108)).Radiated(4), Palette.White.WithAlpha(0.8f)));

    static readonly Sprite Knob = Frames.RoundButton(Palette.Orange);

    /// <summary>A canvas of its own, behind that of the panels.</summary>
    public static Canvas Build(out Image dish, out Image knob) =>
        new Canvas("Stick") { Order = -1 }.Add(new Image(Dish).As(out dish).Inactive().Add(new Image(Knob).As(out knob)));
}

/*
 * Builds both looks of a toggle in the same place and hands them to a UniversalToggle as its On
 * and Off. The On look starts inactive, so the two do not show together at first.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

/// <summary>A toggle drawn as a knob in a slot.</summary>
public sealed class Switch : Toggle
{
    public Switch(string name) : base(name)
    {
        On = Look("ON", Palette.Green, side: 1).Inactive();
        Off = Look("OFF", Palette.Unavailable.Darker(0.25f), side: -1);
        this.Sized(216, 96).Add(On, Off).Attach(new UniversalToggle { On = On, Off = Off });
    }

    public Widget On { get; }

    public Widget Off { get; }

    /// <summary>
    /// The side, 1 or -1, mirrors the look: with 1 the knob sits at x 66 and the caption at -40.
    /// </summary>
    static Image Look(string text, Color color, int side) =>
        new Image(Frames.Pill(color)) { BorderScale = 1.5f }.Sized(216, 80).Add(
            Kit.Text(text, 34).At(-40 * side, 2),
            new Image(Frames.RoundButton(Palette.White)).Sized(92).At(66 * side, 0));
}

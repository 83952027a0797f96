/*
 * Shows the bonuses of one skin as a row. The constructor makes a line for each entry of
 * SkinBonus.All, and Show reuses them, hiding those whose fraction is not above zero.
 */
using Ramvolt.Game.Core;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>A line for each bonus that one skin gives.</summary>
public sealed class SkinBonusLines : Row
{
    readonly (SkinBonus Bonus, StatLine Line)[] lines;
    readonly Label none = Kit.Text("No bonus", 38, Palette.SoftText);

    public SkinBonusLines(float lineWidth) : base(Kit.Gap / 2)
    {
        lines = [.. SkinBonus.All.Select(bonus => (bonus, bonus.Line("UpNum", lineWidth)))];
        this.Named("Bonus").Add([.. lines.Select(each => each.Line), none]);
    }

    public void Show(Class_PlayerConfig skin)
    {
        foreach (var (bonus, line) in lines)
        {
            line.SetActive(bonus.Fraction(skin) > 0);
            (line.Value.Text, line.Value.Color) = (bonus.Of(skin), Palette.Gain);
        }
        // Must follow the loop, since it reads the flags just set there.
        none.SetActive(!lines.Any(each => each.Line.ActiveSelf));
    }
}

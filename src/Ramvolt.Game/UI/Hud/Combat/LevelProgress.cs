/*
 * Shows a bar between two round badges, one with the current level's number and one with the next.
 * SliderShow writes both numbers, empties the bar and makes it visible; after that EnemyNumChange
 * moves only the fill.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>The share of the level's enemies that are dead, on the way from its number to the next.</summary>
public sealed class LevelProgress : Widget
{
    readonly Image ImageSlider;
    readonly Label NowLv, NextLv;

    public LevelProgress() : base("LevelPer")
    {
        var bar = new Bar(600, 56);
        ImageSlider = bar.Fill.Named(nameof(ImageSlider));
        // The badges are 120 wide and sit 336 from the middle, so they reach 396 to each side,
        // which is half of 792.
        this.Sized(792, 120).Add(
            bar,
            Kit.Icon(Icons.Skull, 72),
            End(nameof(NowLv), Palette.Green, out NowLv).At(-336, 0),
            End(nameof(NextLv), Palette.Card, out NextLv).At(336, 0));
    }

    public void SliderShow()
    {
        int level = DataMgr.playerData.Level;
        (NowLv.Text, NextLv.Text, ImageSlider.FillAmount) = (LevelNumber.Of(level), LevelNumber.Of(level + 1), 0);
        SetActive(true);
    }

    /// <summary>
    /// The cast comes before the division: 3 of 12 gives 0.25, where whole numbers would give 0
    /// until the last kill. MaxNum must be above zero.
    /// </summary>
    public void EnemyNumChange(int KillNum, int MaxNum) => ImageSlider.FillAmount = (float)KillNum / MaxNum;

    static Image End(string name, Color color, out Label number) =>
        new Image(Frames.RoundButton(color)).Sized(120).Add(Kit.Text("", 48).Named(name).Stretch(12, 12, 12, 20).As(out number));
}

/*
 * Draws a kind's pieces as a bar with an icon at its left end. Show takes all it needs from the
 * kind passed in and remembers nothing, so callers repeat it after a change.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>The pieces that the player holds of a turret kind, against those that its next level takes.</summary>
public sealed class TurretPieceBar : Widget
{
    const float Height = 60;

    readonly Bar bar;
    readonly Image SmallIcon;

    public TurretPieceBar(float width)
    {
        // One Height narrower than the widget and pinned right, which leaves room for the icon: a
        // width of 540 gives a bar of 480.
        bar = new Bar(width - Height, Height).Named("Loading");
        this.Sized(width, Height).Add(bar.Pin(Anchor.Right), Kit.Icon(null, 104).Pin(Anchor.Left).As(out SmallIcon));
    }

    public void Show(GuardBatteryInfo kind)
    {
        SmallIcon.Sprite = Pictures.TurretPiece(kind.id);
        // Green if the next level can be had now, gold if there is none, teal in between.
        bar.Fill.Sprite = Frames.Pill(kind.CanBeImproved ? Palette.Green : kind.NextRow is null ? Palette.Gold : Palette.Teal);
        if (kind.PiecesNeeded is { } needed)
            bar.ShowShare(kind.UpGradeNum, needed);
        else
            (bar.Caption.Text, bar.Fill.FillAmount) = ("MaxLevel", 1);
    }
}

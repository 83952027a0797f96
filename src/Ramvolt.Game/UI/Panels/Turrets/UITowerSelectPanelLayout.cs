/*
 * Builds the turret dialog from top to bottom: picture with the level in its corner, description,
 * stats, piece bar, and the buttons to remove and upgrade. The empty texts and the icon are filled
 * by UITowerSelectPanel.UpdateMes, and the title on the dialog's ribbon serves as the turret's
 * name.
 */
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

public static class UITowerSelectPanelLayout
{
    /// <summary>
    /// Shared by the picture area, the stats and the piece bar, so that their edges line up.
    /// </summary>
    const float Width = Dialog.InnerWidth;

    public static Widget Build() =>
        Kit.Dialog("", out var close,
            new Widget().Sized(Width, 408).Add(
                Kit.Rays(660),
                Kit.Icon(null, 408).As(out var picture),
                Kit.Text("", 56, Palette.Yellow).Named("Level").Pin(Anchor.TopLeft).As(out var level)),
            Kit.Paragraph("", size: 34).As(out var description),
            new TurretStats(Width).As(out var stats),
            new Widget().Sized(Width, 96).Add(new TurretPieceBar(Width).As(out var pieces)),
            new Row(Kit.Gap,
                Kit.Button("Repia", "Remove", Palette.Red, 336, 132).As(out var remove),
                Kit.Button("UpGrade", "", Palette.Green, 480, 132).As(out var upgrade)))
        .As(out var dialog)
        .AsPopup(new UITowerSelectPanel
        {
            GunName = dialog.Ribbon.Title.Named("GunName"),
            GunMes = description,
            Level = level,
            BigIcon = picture,
            Loading = pieces,
            Stats = stats,
            UpGrade = upgrade,
            Repia = remove,
            Close = close,
        });
}

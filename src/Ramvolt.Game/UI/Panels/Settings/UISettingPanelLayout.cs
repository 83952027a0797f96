/*
 * Builds the settings dialog: two toggles, a no-sound notice and the account block. Out variables
 * carry the widgets from the layout calls to UISettingPanel, whose Show sets the toggles and
 * decides whether the notice appears.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class UISettingPanelLayout
{
    public static Widget Build()
    {
        var dialog = Kit.Dialog("Settings", out var close,
            Kit.ToggleRow(Icons.Music, "Music", out var music),
            Kit.ToggleRow(Icons.Speaker, "Sound", out var sound),
            Kit.Paragraph(UISettingPanel.NoSoundText, size: 30).Named("NoSound").As(out var noSound),
            Account(out var account));
        dialog.Ribbon.Add(HiddenGMButton());
        return dialog.AsPopup(
            new UISettingPanel { toggleMusic = music, toggleSound = sound, NoSound = noSound, Btn_Close = close, Account = account });
    }

    /// <summary>
    /// The UISettingADID is attached to the column itself, so hiding its node takes away heading,
    /// id and delete button together.
    /// </summary>
    static Column Account(out UISettingADID block) =>
        new Column(Kit.Gap,
            Kit.Heading("Account", Dialog.InnerWidth),
            Kit.Well(Dialog.InnerWidth, 144).Add(
                Kit.Paragraph("", width: 648, size: 30).Named("ADID").Aligned(Anchor.Left).Pin(Anchor.Left, 36).As(out var id),
                Kit.IconButton("Copy", Icons.Copy, Palette.Blue).Pin(Anchor.Right, -Kit.Gap).As(out var copy)),
            new TextButton("Delete", "Delete Account", Palette.Red, 528, 108) { Icon = Icons.Bin }.As(out var delete))
        .With(block = new UISettingADID { txtADID = id, btnADID = copy, btnDelete = delete });

    /// <summary>
    /// UIGMEntryLayout.Build is handed over as a delegate, so that dialog is not built along with
    /// the settings.
    /// </summary>
    static Button HiddenGMButton() =>
        new Button("GM").Sized(288, 120).As(out var button).With(new GMEntry { btn = button, uiGMEntry = UIGMEntryLayout.Build });
}

/*
 * Lays out the profile dialog: the current avatar beside the nickname field, a grid of avatars to
 * choose from, and an OK button. The parts go to a UIChangePanel, which fills in the name and
 * pictures when shown.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

public static class UIChangePanelLayout
{
    const int LongestNickname = 16;
    const float AvatarSize = 174;

    public static Widget Build()
    {
        // The order matters: UIChangePanel takes an item's index plus 1 as its avatar id, so the
        // first must be avatar 1.
        IconItem[] avatars = [.. Enumerable.Range(1, Pictures.AvatarCount).Select(Choice)];
        var name = Kit.Input("Name", "Your nickname", width: 624);
        name.Limit = LongestNickname;
        return Kit.Dialog("Profile",
            new Row(Kit.Gap,
                Kit.Icon(null, 192).Named("Avatar").As(out var avatar),
                new Column(12, Kit.Text("Nickname", 40), name.Add(Kit.Icon(Icons.Pencil, 64).Pin(Anchor.Right, -20)))
                { Alignment = Anchor.Left }),
            Kit.Heading("Avatar", Dialog.InnerWidth),
            Kit.Well(Dialog.InnerWidth, Dialog.InnerWidth).Add(
                new Grid(columns: 4, AvatarSize, AvatarSize, Kit.Gap).Add(avatars.Select(choice => choice.Btn))),
            Kit.Button("Ok", "OK", Palette.Green).As(out var ok))
        .AsPopup(new UIChangePanel { Icon = avatar, Name = name, iconItems = avatars, Ok = ok });
    }

    /// <summary>
    /// The button itself serves as the item's Icon, so the avatar is drawn as the button's own
    /// picture. The outline reaches 12 beyond it on each side.
    /// </summary>
    static IconItem Choice(int avatar)
    {
        var button = new Button($"Avatar{avatar}").Add(
            new Image(Frames.Outline, Palette.Lime).Named("Select").Stretch(-12).As(out var mark)
                .Add(Kit.Icon(Icons.Tick, 76).CenterOn(Anchor.BottomRight, -26, 26)));
        return button.Attach(new IconItem { Btn = button, Icon = button, Select = mark });
    }
}

/*
 * Builds the chest dialog and binds its parts to a UIChestPanel. Build puts two Contents columns,
 * one for guns and one for turrets, in a single fixed-size widget, and sets the x1 and x10 offers
 * side by side under them. As captures the parts while the tree is built, and the panel's
 * initializer then reads them, so the tree has to come first.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class UIChestPanelLayout
{
    /// <summary>
    /// Two halves and the gap between them fill the dialog exactly: 2 * Half + Kit.Gap =
    /// InnerWidth.
    /// </summary>
    const float Half = (Dialog.InnerWidth - Kit.Gap) / 2, ButtonHeight = 132, TimeHeight = 48;

    /// <summary>
    /// One and Free share the x1 offer's single button area. The countdown is a child of One but
    /// hangs below it: Offer leaves Kit.Gap / 2 and then a strip 48 high under the buttons, so the
    /// strip's middle lies 24 + Kit.Gap / 2 below their bottom edge, which is the offset used here.
    /// </summary>
    public static Widget Build() =>
        Kit.Dialog("Weapon Chest", out var close,
            new Widget().Sized(Dialog.InnerWidth, 552).Add(
                Contents("WeaponChest", Pictures.WeaponChest, "Upgrade pieces for your guns",
                    WeaponConfig.PlayerGuns.Select(gun => Pictures.GunPiece((int)gun.Id))).As(out var weapon),
                Contents("TowerChest", Pictures.TurretChest, "Upgrade pieces for your turrets",
                    GuardConfig.list.Keys.Select(id => Pictures.TurretPiece((int)id))).As(out var tower)),
            new Row(Kit.Gap,
                Offer("x1",
                    new PriceButton("One", PayWith.Gems, width: Half, height: ButtonHeight).As(out var one).Add(
                        new Row(12, Kit.Text("Free in", 32, Palette.SoftText), Kit.Text("", 32, Palette.Yellow).Named("Time").As(out var time))
                            .CenterOn(Anchor.Bottom, 0, -TimeHeight / 2 - Kit.Gap / 2)),
                    new PriceButton("Free", PayWith.Ad, "Free", Half, ButtonHeight).As(out var free)),
                Offer("x10", new PriceButton("Ten", PayWith.Gems, width: Half, height: ButtonHeight).As(out var ten))))
        .As(out var dialog)
        .With(
            new UIChestPanel
            {
                Tiltle = dialog.Ribbon.Title.Named("Tiltle"),
                Time = time,
                Weapon = weapon,
                Tower = tower,
                ALL = dialog.Window.At(0, -1300),
                One = one,
                Free = free,
                Ten = ten,
                Close = close,
            },
            new UIPanelTween { TweenEnabled = false, BG = dialog.Window, fadeTween = FadeTween.FadeIn });

    /// <summary>The chest, and the pieces that may come out of it.</summary>
    static Column Contents(string name, Sprite chest, string caption, IEnumerable<Sprite> pieces) =>
        new Column(Kit.Gap,
            Kit.Prize(chest, 312),
            Kit.Text(caption, 38, Palette.Yellow),
            Kit.Well(Dialog.InnerWidth, 120).Add(new Row(12, pieces.Select(piece => Kit.Icon(piece, 96)))))
        .Named(name);

    /// <summary>How many draws, over the buttons that pay for them; room below for the time to the next free one.</summary>
    static Column Offer(string draws, params IEnumerable<Node> buttons) =>
        new(Kit.Gap / 2,
            Kit.Text($"Open {draws}", 40),
            new Widget().Sized(Half, ButtonHeight).Add(buttons),
            new Widget().Sized(Half, TimeHeight));
}

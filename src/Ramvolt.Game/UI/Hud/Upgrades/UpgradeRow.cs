using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

/// <summary>Something to improve, how far it has come, and the button that buys the next step.</summary>
public sealed class UpgradeRow : Image
{
    public const float Height = 192;

    readonly Image icon;
    readonly Label title, level;

    /// <param name="name">The button's. The level's label has this name with "Lv" after it.</param>
    /// <param name="width">Of the whole row.</param>
    /// <param name="color">Of its ground.</param>
    public UpgradeRow(string name, float width = Dialog.Width, Color? color = null) : base(Frames.Card(color ?? Palette.Card))
    {
        const float TextLeft = 192, ButtonWidth = 288;
        float textWidth = width - TextLeft - ButtonWidth - 2 * Kit.Gap;
        Button = new PriceButton(name, PayWith.Coins, width: ButtonWidth, height: 132);
        this.Sized(width, Height).Blocking().Add(
            Kit.Well(144, 132).Pin(Anchor.Left, Kit.Gap, 6).Add(
                Kit.Glow(156, Palette.Sky.WithAlpha(0.55f)),
                Kit.Icon(null, 120).As(out icon)),
            Line(48, Palette.White, y: 36).As(out title),
            Line(38, Palette.Yellow, y: -26).Named(name + "Lv").As(out level),
            Button.Pin(Anchor.Right, -Kit.Gap, 6));

        Label Line(float size, Color ink, float y) =>
            Kit.Text("", size, ink).Aligned(Anchor.Left).Sized(textWidth, size * 1.4f).Pin(Anchor.Left, TextLeft, y);
    }

    public PriceButton Button { get; }

    /// <summary>What the button asks for now; null when there is nothing to buy.</summary>
    public UpgradePrice? Price { get; private set; }

    public void Show(GunnerStat stat, UpgradePrice? price) =>
        Show(stat.Icon, stat.Title, "Level " + Format.Number(stat.Level), price);

    public void Show(Sprite picture, string name, string progress, UpgradePrice? price)
    {
        (icon.Sprite, title.Text, level.Text, Price) = (picture, name, progress, price);
        Button.Caption.Color = Palette.White;
        switch (price)
        {
            case null:
                (Button.Face, Button.Icon, Button.Caption.Text) = (Palette.Unavailable, null, "MAX");
                break;
            case { PayWith: PayWith.Ad }:
                (Button.PayWith, Button.Caption.Text) = (PayWith.Ad, "FREE");
                break;
            case { } cost:
                Button.PayWith = cost.PayWith;
                Button.ShowPrice(cost.Amount, cost.IsAffordable);
                break;
        }
    }
}

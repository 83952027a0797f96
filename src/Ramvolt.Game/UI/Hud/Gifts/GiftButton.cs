/*
 * Draws a gift's bubble, box and tag. Build makes the button, passes it to the factory for its
 * FlyingGift and joins both in a plain widget; the gift calls Show at the start of each flight.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>The look of a flying gift: its box in a bubble, over a tag that says what is inside.</summary>
public sealed class GiftButton : Button
{
    readonly Image Icon = Kit.Icon(null, 72);
    readonly Label text = Kit.Text("", 38);

    GiftButton(Sprite box) : base("Gift") =>
        this.Sized(216, 240).Add(
            Kit.Rays(384).At(0, 12),
            new Image(Frames.Disc, Palette.Sky.WithAlpha(0.4f)).Sized(216).At(0, 12),
            new Image(Frames.Ring, Palette.White.WithAlpha(0.85f)).Sized(216).At(0, 12),
            Kit.Icon(box, 168).At(0, 20),
            Kit.Icon(Icons.Ad, 80).Named("ADSprite").At(84, 92),
            Kit.Plate(216, 64).At(0, -96).Add(new Row(6, Icon, text)));

    /// <summary>
    /// The flight moves the button inside this wrapper, which GiftLauncher places at 0, 0, so the
    /// button's positions count from there.
    /// </summary>
    public static Widget Build(Sprite box, Func<GiftButton, FlyingGift> gift) =>
        new Widget().Add(new GiftButton(box).As(out var button)).With(gift(button));

    public void Show(Reward reward)
    {
        Icon.Sprite = Pictures.Item(reward.Item);
        text.Show(reward.Count);
    }
}

/*
 * Builds the card of a trial station: picture and two stat lines above the gem and ad buttons,
 * with a ribbon centred on the top edge for the gun's name. StationPanel.Over wraps the card,
 * while the card itself is what the panel gets as its Window. Name and picture start empty and are
 * filled by UIWeaponTryPanel.UpdateMes.
 */
using Ramvolt.Game.Content;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class UIWeaponTryPanelLayout
{
    /// <summary>
    /// Picture, stat lines and buttons share this width, so that the two rows line up as two
    /// columns.
    /// </summary>
    const float Half = 408;

    public static Widget Build() =>
        StationPanel.Over(new Card(Dialog.Width, 564).As(out var card).Add(
            new Column(Kit.Gap,
                new Row(Kit.Gap,
                    new Widget().Sized(Half, 264).Add(Kit.Rays(420), Kit.Icon(null, 300).Bobbing(0, 12).As(out var picture)),
                    new Column(12,
                        new StatLine("Attack", Icons.Attack, "Attack", Half).As(out var attack),
                        new StatLine("Rate", Icons.Bolt, "Fire rate", Half).As(out var rate))),
                new Row(Kit.Gap,
                    new PriceButton("Unlock", PayWith.Gems, width: Half, height: 132).As(out var unlock),
                    new PriceButton("Try", PayWith.Ad, "Try it", Half, 132).As(out var trial)))
            .Pin(Anchor.Bottom, 0, 2 * Kit.Gap),
            new Ribbon("").CenterOn(Anchor.Top).As(out var ribbon)))
        .With(new UIWeaponTryPanel
        {
            Window = card,
            GunName = ribbon.Title.Named("GunName"),
            Picture = picture,
            Attack = attack.Value,
            Rate = rate.Value,
            Unlock = unlock,
            Try = trial,
        });
}

using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class UIWeaponSelectPanelLayout
{
    const float Rim = 18;

    public static Widget Build() =>
        new Widget().Add(new WeaponSelect().Inactive().As(out var owned), new WeaponLockSelect().Inactive().As(out var locked))
        .With(new UIWeaponSelectPanel { Select = owned, LockSelect = locked });

    /// <summary>Lays out a card so that, dropped that far, its face lies just over the gun's own card and its rows hang below.</summary>
    public static void Unfolded(Image card, float drop, Widget face, Color faceColor, params IEnumerable<Node> rows)
    {
        card.Sprite = Frames.Card(Palette.Cream);
        card.Sized(WeaponFace.Width + 2 * Rim, WeaponFace.Height + 2 * (drop + Rim)).Blocking().Add(
            Kit.Tile(WeaponFace.Width, WeaponFace.Height, faceColor).At(0, drop).Add(face),
            new Column(12, rows).Pin(Anchor.Bottom, 0, 2 * Rim));
    }
}

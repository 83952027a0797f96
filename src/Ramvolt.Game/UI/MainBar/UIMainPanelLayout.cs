/*
 * Builds the main bar as one widget tree: a row of three counters along the top edge and a solid
 * strip with five tabs along the bottom. Each part is caught in a local through As while the tree
 * is built, then handed to the UIMainPanel component that drives it. The guide hangs on the gear
 * tab and starts hidden, until UIMainPanel.IsshowArrow shows it.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

public static class UIMainPanelLayout
{
    /// <summary>What other screens leave free for the counters.</summary>
    public const float TopHeight = 144;

    /// <summary>What other screens leave free for the tabs. The open tab rises one gap above it.</summary>
    public const float TabBarHeight = 192;

    /// <summary>
    /// The tree is built before the arguments of With are evaluated, so the locals are assigned by
    /// the time the panel takes them. Each tab is a fifth of the canvas wide, so the five fill it
    /// only with a row gap of 0.
    /// </summary>
    public static Widget Build() =>
        new Widget().Add(
            new Row(Kit.Gap,
                new Counter("CoinBtn", "Coin", ItemsType.coin, 384).As(out var coins),
                new Counter("GemBtn", "Gem", ItemsType.gem, 336).As(out var gems),
                new Counter("AdBtn", "AD", ItemsType.AD, 264).As(out var tickets))
            .Across(Anchor.Top, TopHeight),
            Image.Solid(Palette.Ink).Named("Bottom").Across(Anchor.Bottom, TabBarHeight).Blocking().As(out var bottom).Add(
                new Row(0,
                    new MainTab("Shop", "Shop", Pictures.GemHeap(4), LevelUnlocks.Shop).As(out var shop),
                    new MainTab("Equip", "Gear", Pictures.Gun(1), LevelUnlocks.Equipment).As(out var equip),
                    new MainTab("Home", "Battle", Pictures.SkinPortrait(1), opensAt: 1).As(out var home),
                    new MainTab("Tower", "Turrets", Pictures.Turret(1), LevelUnlocks.Equipment).As(out var tower),
                    new MainTab("Hang", "Patrol", Pictures.Patrol, LevelUnlocks.Patrol).As(out var hang))))
        .With(new WindowEdges(), new UIMainPanel
        {
            CoinBtn = coins,
            GemBtn = gems,
            AdBtn = tickets,
            Shop = shop,
            Equip = equip,
            Home = home,
            Tower = tower,
            Hang = hang,
            Bottom = bottom,
            ArrowText = GuideOver(equip),
        });

    /// <summary>It keeps to the left of the Go button, and its caption above it, also while both swell.</summary>
    static Widget GuideOver(MainTab tab)
    {
        var guide = new Widget("ArrowText").CenterOn(Anchor.Top, -78, 36).Inactive().Add(
            Kit.Icon(Icons.Arrow, 128).Named("Arrow").Turned(0, 0, 180).At(0, 135).Bobbing(0, -105, 0.9f),
            Kit.Tile(256, 120, Palette.Orange).Named("Text").At(-72, 324).Pulsing(1.2f, 0.9f).Add(
                Kit.Text("Upgrade your\nweapon!", 32).At(0, 4)));
        // As a child of the tab, the guide slides away with the tab bar.
        tab.Add(guide);
        return guide;
    }
}

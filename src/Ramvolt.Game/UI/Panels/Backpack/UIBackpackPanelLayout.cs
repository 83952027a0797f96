/*
 * Builds the backpack page as one tree of widgets and hands them to the components that drive
 * them. Build makes a gun side and a skin side, both framed by Side and filling the same area, and
 * puts the two switch buttons below. Each side's method creates its cards first, passes them to
 * Side as content, and then attaches a tab that refers to the same widgets. The skin side starts
 * inactive; from then on UIBackpackPanel turns the sides on and off.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>Both sides have a title, a stage beside a card of values, and a shelf of things to choose from.</summary>
public static class UIBackpackPanelLayout
{
    const float Width = 1032, CardWidth = 456, LineWidth = CardWidth - 2 * Kit.Gap;

    public static Widget Build() =>
        Kit.FullPage(
            WeaponSide(out var weapons),
            SkinSide(out var skins, out var moreGems).Inactive(),
            new Row(Kit.Gap,
                SideButton("BtnWeapon", "Weapon", Pictures.Gun(1)).As(out var toWeapons),
                SideButton("BtnSkin", "Skin", Pictures.SkinPortrait(1)).As(out var toSkins))
            .Pin(Anchor.Bottom, 0, UIMainPanelLayout.TabBarHeight + 2 * Kit.Gap))
        .With(new UIBackpackPanel { Weapons = weapons, Skins = skins, BtnWeapon = toWeapons, BtnSkin = toSkins, GemsPro = moreGems });

    /// <summary>The frame round the card whose gun or skin is on view.</summary>
    public static Image SelectionMark() => new Image(Frames.Outline, Palette.Yellow).Named("Select").Stretch(-10);

    static Widget WeaponSide(out WeaponTab tab)
    {
        // A card's place in this array stands for its gun's id: UIBackpackPanel takes
        // WeaponItems[id - 1], and WeaponTab.Show compares the index with gun.Id - 1. PlayerGuns
        // therefore has to yield 1, 2, 3 and so on, in order and without gaps.
        WeaponItem[] items = [.. WeaponConfig.PlayerGuns.Select(gun => new WeaponItem((int)gun.Id))];
        // The shelf takes four cards to a row, so ten guns would stand as four, four and two.
        var side = Side("WeaponMes", out var name, out var showcase,
            stage:
            [
                new StarRating(64).Pin(Anchor.Top).As(out var stars),
                Kit.Tag("DEFAULT", Palette.Teal, 204).Named("P2").Pin(Anchor.Bottom, 0, 108).As(out var isDefault),
                Kit.Well(336, 64).Pin(Anchor.Bottom).Add(
                    new Row(12, Kit.Icon(Icons.Skull, 48), Kit.Text("Kills", 32, Palette.Rim), Kit.Text("", 36).As(out var kills))),
            ],
            values: [CardTitle("").Named("TxName").As(out var perk), new WeaponStats(columns: 1, LineWidth).As(out var stats)],
            shelf: items.Chunk(4).Select(row => new Row(Kit.Gap, row)));
        tab = side.Attach(new WeaponTab
        {
            WeaponItems = items,
            Showcase = showcase,
            WeaponName = name.Named("WeaponName"),
            TxName = perk,
            KillNum = kills.Named("KillNum"),
            Stars = stars,
            Stats = stats,
            P2 = isDefault,
        });
        return side;
    }

    static Widget SkinSide(out SkinTab tab, out Button moreGems)
    {
        SkinItem[] items = [.. PlayerConfig.list.Keys.Select(id => new SkinItem((int)id))];
        // Made ahead of Side because the same lines serve twice: as the values on the card, and
        // keyed by bonus in SkinTab.Totals, where Refresh rewrites their text.
        var totals = SkinBonus.All.ToDictionary(bonus => bonus, bonus => bonus.Line("Total", LineWidth));
        var side = Side("SkinMes", out var title, out var showcase,
            stage:
            [
                Kit.IconButton("GemsPro", Pictures.Gem, Palette.Card).Pin(Anchor.TopLeft).As(out moreGems).Add(
                    Kit.Icon(Icons.Plus, 44).Pin(Anchor.BottomRight)),
            ],
            values: [CardTitle("All your skins"), .. totals.Values],
            shelf:
            [
                Kit.Tile(Width - 2 * Kit.Gap, 156, Palette.Card).Add(
                    new SkinBonusLines(336).Pin(Anchor.Left, Kit.Gap, 4).As(out var bonus),
                    new Row(0,
                        new PriceButton("BtnUnlockSkin", PayWith.Gems, width: 312, height: 112).As(out var unlock),
                        Kit.Button("BtnEquipSkin", "Equip", Palette.Blue, 312, 112).As(out var equip),
                        new InUseMark(312, StatLine.Height).As(out var inUse))
                    .Pin(Anchor.Right, -Kit.Gap, 4)),
                new Grid(3, 312, 186, Kit.Gap).Add(items),
            ]);
        tab = side.Attach(new SkinTab
        {
            skinItems = items,
            Showcase = showcase,
            Title = title,
            Bonus = bonus,
            Totals = totals,
            BtnUnlockSkin = unlock,
            BtnEquipSkin = equip,
            InUse = inUse,
        });
        return side;
    }

    /// <summary>
    /// The title and the stage keep under the counters; the shelf below them runs down to the buttons, its things at its top,
    /// so that a taller window gives it more room rather than a bare band above the buttons.
    /// </summary>
    static Widget Side(
        string name, out Label title, out ShowcaseView showcase, Node[] stage, Node[] values, IEnumerable<Node> shelf)
    {
        // ShelfTop counts three spacings: one that the column puts between ribbon and stage, and
        // two that part the stage from the shelf.
        const float StageSide = 576, Spacing = 12, ShelfTop = Ribbon.Height + StageSide + 3 * Spacing, ShelfHeight = 624;
        // The margin left under the shelf when the window is Canvas.Height tall. As it stays
        // fixed, the shelf is 624 tall at that height and 724 in a window 100 taller.
        const float Bottom = Canvas.Height - UIMainPanelLayout.TopHeight - ShelfTop - ShelfHeight;
        var ribbon = new Ribbon("");
        title = ribbon.Title;
        // Built before the shelf because its height sets the offset below, which is half the spare
        // room: things 424 tall start 100 down from the top. Extra window height then falls
        // beneath them.
        var things = new Column(Kit.Gap, shelf);
        return new Widget(name).Stretch(top: UIMainPanelLayout.TopHeight, bottom: Bottom).Add(
            new Column(Spacing,
                ribbon,
                new Row(0,
                    new Widget().Sized(StageSide).Add(Kit.Rays(720), new ShowcaseView(624).At(0, 24).As(out showcase)).Add(stage),
                    new Card(CardWidth, StageSide).Add(new Column(Spacing, values).At(0, 8))))
            .Pin(Anchor.Top),
            Kit.Well(Width, ShelfHeight).Stretch((Canvas.Width - Width) / 2, ShelfTop, (Canvas.Width - Width) / 2, 0).Add(
                things.Pin(Anchor.Top, 0, -(ShelfHeight - things.Bounds.Height) / 2)));
    }

    static Label CardTitle(string text) => Kit.Text(text, 38, Palette.Yellow).Sized(LineWidth, 56);

    /// <summary>
    /// Half of Width less one gap, so that the two buttons and the gap between them span the
    /// shelf's width.
    /// </summary>
    static TextButton SideButton(string name, string text, Sprite icon) =>
        new(name, text, Palette.Card, (Width - Kit.Gap) / 2, 120) { Icon = icon };
}

/*
 * Builds the rankings dialog and binds it to UIRankPanel: the player's head with the countdown,
 * two pairs of tabs, the list and the player's own row. The Now and Last tabs get their texts from
 * SetNowOrLast, because these depend on the ranking shown.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

public static class UIRankPanelLayout
{
    /// <summary>
    /// Two tabs and the gap between them fill the dialog's inner width.
    /// </summary>
    const float HalfWidth = (Dialog.InnerWidth - Kit.Gap) / 2, RowGap = 12;

    /// <summary>Low enough for the list's few rows to fill it at any position.</summary>
    const float ListHeight = 888;

    /// <summary>
    /// The list is 888 - 2 * 12 = 864 high and a row takes 132 + 12 = 144, so six rows fit and
    /// seven can be partly in sight, within the eight that RecycledList pools. The empty notice and
    /// the waiting sign share the list's well, and the panel never shows the notice during loading.
    /// TimeText is Rich because its patterns carry colour tags.
    /// </summary>
    public static Widget Build() =>
        Kit.Dialog("Rankings", out var close,
            new Widget().Sized(Dialog.InnerWidth, 120).Add(
                Kit.Icon(null, 120).Pin(Anchor.Left).As(out var avatar),
                Kit.Text("", 40).Named("Nickname").Aligned(Anchor.Left).Sized(252, 96).Pin(Anchor.Left, 132).As(out var nickname),
                Kit.IconButton("Change", Icons.Pencil, Palette.Blue, 96).Pin(Anchor.Left, 390).As(out var change),
                Kit.Well(330, 120).Pin(Anchor.Right).Add(
                    new Row(8, Kit.Icon(Icons.Clock, 40), Kit.Text("Ends in", 30, Palette.SoftText)).At(0, 25),
                    Kit.Text("", 36).Named("TimeText").Rich().Sized(306, 52).At(0, -22).As(out var time))),
            new Row(Kit.Gap,
                new RankTab("Kill", "Kill", Palette.Orange, HalfWidth, 120) { Icon = Icons.Skull }.As(out var kill),
                new RankTab("LevelPass", "Pass Level", Palette.Orange, HalfWidth, 120) { Icon = Icons.Star }.As(out var level)),
            new Row(RowGap,
                new RankTab("Now", "", Palette.Teal, 300, 96).As(out var now),
                new RankTab("Last", "", Palette.Teal, 300, 96).As(out var last)),
            Kit.Well(Dialog.InnerWidth, ListHeight).Add(
                new RecycledList(nameof(RankItem), ScrollType.Vertical, RankRowLayout.Height, RowGap)
                    .Stretch(0, RowGap, 0, RowGap).As(out var list),
                new Column(Kit.Gap, Kit.Prize(Icons.Trophy, 216), Kit.Paragraph("", 720).As(out var whyEmpty)).As(out var empty),
                Kit.Waiting("Loading...").As(out var loading)),
            RankRowLayout.Own(avatar, nickname, out var own))
        .AsPopup(new UIRankPanel
        {
            Close = close,
            Change = change,
            Kill = kill,
            LevelPass = level,
            Now = now,
            Last = last,
            List = list,
            Own = own,
            TimeText = time,
            Loading = loading,
            Empty = empty,
            EmptyText = whyEmpty,
        });
}

/*
 * Lays out the rows of the rankings from shared helpers, so that place, avatar, nickname, score
 * and gems line up in both kinds. Entry makes a list row with a RankItem, and Own makes the
 * player's row with an OwnRank.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>A row of a ranking: place, avatar, nickname over score, and gems. The player's own is laid out alike.</summary>
public static class RankRowLayout
{
    /// <summary>
    /// UIRankPanelLayout also gives this to the list as its row length, so the list's steps follow
    /// a change made here.
    /// </summary>
    public const float Height = 132;

    /// <summary>
    /// PlaceX is a centre and TextX a left edge. The avatar runs from 136 to 236, which leaves 16
    /// before the text at 252.
    /// </summary>
    const float PlaceX = 72, TextX = 252;

    /// <summary>
    /// The three medals lie on the same spot, and RankItem.InitMes lights one at most, by place.
    /// </summary>
    public static Widget Entry() =>
        Kit.Tile(Dialog.InnerWidth - Kit.Gap, Height, Palette.Card).Add(
            Medal(Palette.Gold).As(out var gold).Add(Kit.Icon(Icons.Crown, 56).Turned(0, 0, 28).At(-30, 42)),
            Medal(Palette.Steel).As(out var silver),
            Medal(Palette.Clay).As(out var bronze),
            Place().As(out var place),
            Avatar().As(out var avatar),
            Nickname().As(out var nickname),
            ScoreLine(Kit.Icon(null, 40).As(out var sign), out var score),
            Gems(out var gems))
        .With(new RankItem
        {
            Frist = gold,
            Second = silver,
            Third = bronze,
            Rank = place,
            Icon = avatar,
            Name = nickname,
            ScoreSign = sign,
            data = score,
            GemNum = gems,
        });

    /// <summary>
    /// The avatar and nickname from the dialog's head come in from outside, so that one
    /// OwnRank.Show updates them together with the row.
    /// </summary>
    public static Image Own(Image headAvatar, Label headNickname, out OwnRank own) =>
        Kit.Tile(Dialog.InnerWidth - Kit.Gap, Height, Palette.Purple).Named("Own").Add(
            Place().As(out var place),
            Avatar().As(out var avatar),
            Nickname().As(out var nickname),
            ScoreLine(Kit.Text("", 32, Palette.SoftText).As(out var title), out var score),
            Gems(out var gems))
        .With(own = new OwnRank
        {
            MyRank = place,
            PlayerIcon = avatar,
            PlayerIconMes = headAvatar,
            Playername = nickname,
            PlayerNameMes = headNickname,
            PlayerKillorLevelText = title,
            MyScore = score,
            MyGem = gems,
        });

    static Image Medal(Color metal) => new Image(Frames.RoundButton(metal)).Sized(92).CenterOn(Anchor.Left, PlaceX, 2);

    static Label Place() => Kit.Text("", 46).Named("Place").Sized(108, 72).CenterOn(Anchor.Left, PlaceX, 6);

    static Image Avatar() => Kit.Icon(null, 100).Named("Avatar").Pin(Anchor.Left, 136, 3);

    /// <summary>
    /// Keep this without Rich(): in list rows it shows names that other players wrote.
    /// </summary>
    static Label Nickname() => Kit.Text("", 38).Named("Nickname").Aligned(Anchor.Left).Sized(336, 52).Pin(Anchor.Left, TextX, 28);

    static Row ScoreLine(Widget sign, out Label score) =>
        new Row(10, sign, Kit.Text("", 34, Palette.Yellow).Named("Score").As(out score)).Pin(Anchor.Left, TextX, -21);

    static Image Gems(out Label count) =>
        Kit.Plate(192, 72).Named("Gems").Pin(Anchor.Right, -20, 3).Add(Kit.Amount(Pictures.Gem, out count, 34));
}

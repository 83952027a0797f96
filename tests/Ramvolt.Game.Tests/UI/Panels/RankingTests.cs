/*
 * Checks the kill and level rankings, from posted scores through the panel to the prizes and the
 * player's profile. Rivals and scores are put on the server by the driver, and the clock is moved
 * to end a day or a week. The tests then read the player's own row and the list, whose texts come
 * from two helpers at the end. Restarts separate what was saved or sent from what was merely on
 * screen.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Content;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class RankingTests : HudTest
{
    const int Gems = 365;

    [Fact]
    public void Yesterdays_first_place_in_kills_pays_1000_gems_once_and_waits_through_a_crash_until_it_is_claimed()
    {
        using var game = GameDriver.Start(level: 6);
        // The rivals have 2 kills and 1, so stopping at more than 2 makes the player first.
        game.PostRivals(DataMgr.KillRank, 2, 1);
        Play(game).RunUntil(() => DataMgr.levelKill > 2, seconds: 90);
        CloseOffers(Win(game, Ad + 4));
        game.Click("Rank");
        Assert.Equal(("1", $"{Player.KillNum}", "1000"), OwnRow(game));
        Assert.False(game.IsShown(nameof(UIRankRewardPanel)));

        // The day ends while the game is closed, so the prize has to be found at the next start.
        game.Quit().Clock.Jump(TimeSpan.FromDays(1));
        game.Restart().Click("Rank");
        Assert.True(game.IsShown(nameof(UIRankRewardPanel)));
        // Read only now, because playing and winning the level may have changed the purse.
        int gems = Player.DiomandNum;

        // Losing focus is a save point. It saves while the prize is still unclaimed, and the prize
        // must be offered again after the crash.
        game.LoseFocus().Kill().Restart().Click("Rank");
        Assert.True(game.Shows("Congratulations on your last day") && game.Shows("Kill Rank : 1"));
        game.Mash("Confirm", seconds: 2);
        Assert.Equal($"{gems + 1000}", game.Text("UIMainPanel/Gem"));

        game.Kill().Restart().Click("Rank");
        // The kills start again from 0 for the new day, which is why the own row is unranked
        // below. The finished day still lists three places: two rivals and the player.
        Assert.Equal((gems + 1000, 0, false), (Player.DiomandNum, Player.KillNum, game.IsShown(nameof(UIRankRewardPanel))));
        Assert.Equal(("???", "0", "0"), OwnRow(game));
        Assert.Equal(3, Places(game.Click("Last")).Length);
    }

    [Fact]
    public void A_week_that_ends_with_the_panel_open_pays_both_prizes_one_after_the_other()
    {
        // This is a Sunday, 30 seconds before midnight UTC, so the day of the kill ranking and the
        // week of the level ranking end together.
        var sundayNight = new DriverOptions { Now = new(2030, 5, 19, 23, 59, 30, TimeSpan.Zero) };
        using var game = GameDriver.Start(Saves.Seasoned, sundayNight);
        game.PostRivals(DataMgr.LevelRank, 9, 8, 7).PostOwnScore(DataMgr.LevelRank, 6).PostOwnScore(DataMgr.KillRank, 50);
        game.Click("Rank").Click("LevelPass");
        Assert.Equal(("4", "6", "1000"), OwnRow(game));

        // Midnight falls within the 31 seconds. The kill prize comes first, and confirming it
        // brings up the level prize, which must stay in front while the tab is being pressed.
        game.RunUntil(() => game.Shows("Kill Rank : 1"), seconds: 31).Click("Confirm").Mash("LevelPass", seconds: 1);
        Assert.True(game.Shows("Congratulations on your last week") && game.Shows("Pass Level Rank : 4"));
        // The new week has just begun, so its countdown starts at 6 days, 23 hours and 59 minutes.
        Assert.StartsWith("06<color=#E8D5B5>D</color>23<color=#E8D5B5>H</color>59<", game.Text("TimeText"));
        game.Click("Confirm").Click("Kill").Click("LevelPass");
        Assert.Equal((Gems + 2000, false), (Player.DiomandNum, game.IsShown(nameof(UIRankRewardPanel))));
    }

    [Fact]
    public void Eight_rows_show_two_hundred_places_and_the_next_place_earns_nothing()
    {
        using var game = GameDriver.Start(Saves.Seasoned);
        // The 200 rivals score 801 to 1000, which puts a score of 5 in place 201, just past the
        // ranked places.
        game.PostRivals(DataMgr.KillRank, Enumerable.Range(801, 200)).PostOwnScore(DataMgr.KillRank, 5).Click("Rank");
        Assert.Equal(("???", "5", "0"), OwnRow(game));

        var list = UIRankPanel.Instance.List;
        // The jumps go down, to the end, back to the middle and to the top, so the eight rows must
        // take on new places in both directions. Place p holds the score 1001 - p: place 193, the
        // first row at the end, shows 808.
        foreach (var (offset, first) in new[] { (300, 3), (list.MaxOffset, 193), (14_500, 101), (0, 1) })
        {
            list.Offset = offset;
            Assert.Equal(Enumerable.Range(first, 8).Select(place => $"{place}:{1001 - place}"), Places(game.Step()));
        }

        game.Click("UIRankPanel/Close").Clock.Jump(TimeSpan.FromDays(1));
        Assert.False(game.Click("Rank").IsShown(nameof(UIRankRewardPanel)));
        // There was no prize to confirm, yet the two end times must agree without a click.
        Assert.Equal(Player.KillRankEndTime, Player.LastKillRankEndTime);
    }

    [Fact]
    public void A_rivals_markup_is_shown_as_he_typed_it_and_an_unknown_avatar_as_the_first()
    {
        const string Nickname = "<color=#FF0000>x</color>";
        using var game = GameDriver.Start(Saves.Seasoned);
        game.PostRival(DataMgr.KillRank, 7, Nickname, avatar: 99).Click("Rank");
        // If the tags were read as markup, a single glyph would be drawn. Shown as typed, the name
        // has 24.
        Assert.Equal(Nickname.Length, game.Find<Label>("RankItem/Nickname").Glyphs.Length);
        Assert.Equal(Pictures.Avatar(1), game.Find<Image>("RankItem/Avatar").Sprite);
    }

    [Theory]
    [InlineData(true, "Nobody is ranked yet")]
    [InlineData(false, "cannot be reached")]
    public void Without_a_ranking_the_loading_ends_and_the_panel_can_be_left(bool online, string why)
    {
        using var game = GameDriver.Start(Saves.Seasoned);
        // The network is cut after the start. In the online case no scores were posted, so the
        // answer is an empty ranking.
        game.Online = online;
        game.Click("Rank").Click("Last", settle: 0);
        Assert.Equal((false, true, true), (game.IsShown("UIRankPanel/Loading"), game.Shows(why), game.Shows("No data")));
        Assert.Equal(("???", "0", "0"), OwnRow(game));
        Assert.False(game.Click("UIRankPanel/Close").IsShown(nameof(UIRankPanel)));
    }

    [Fact]
    public void A_new_nickname_and_avatar_reach_the_server_and_the_save_but_a_blank_name_does_not()
    {
        using var game = GameDriver.Start(Saves.Seasoned);
        // Twenty backspaces empty the name field before the new text is typed.
        string rubOut = new('\b', 20);
        game.Click("Rank").Click("Change").Type("UIChangePanel/Name", rubOut + "Volta").Click("Avatar12");
        // A name of nothing but white space is refused, so the field keeps "Volta" and the chosen
        // avatar stays selected.
        game.Type("UIChangePanel/Name", rubOut + "  \n");
        Assert.Equal(("Volta", true), (game.Text("UIChangePanel/Name"), game.IsShown("Avatar12/Select")));
        Assert.Single(Screen.Find("UIChangePanel/Select"));

        game.Mash("UIChangePanel/Ok", seconds: Ad + 1);
        Assert.Equal(("Volta", false), (game.Text("Own/Nickname"), game.IsShown(nameof(UIChangePanel))));

        game.Kill().Restart().Click("Rank");
        Assert.Equal(("Volta", 12), (Player.Name, Player.IconId));
        // No rivals were posted, so the row found in either ranking is the player's own, and it
        // must carry the new profile.
        foreach (string tab in (string[])["Kill", "LevelPass"])
        {
            Assert.Equal("Volta", game.Click(tab).Text("RankItem/Nickname"));
            Assert.Equal(Pictures.Avatar(12), game.Find<Image>("RankItem/Avatar").Sprite);
        }
    }

    static (string Place, string Score, string Gems) OwnRow(GameDriver game) =>
        (game.Text("Own/Place"), game.Text("Own/Score"), game.Text("Own/Gems"));

    /// <summary>The list's rows from the top, as "place:score".</summary>
    static string[] Places(GameDriver game) =>
    [
        .. game.Find<RecycledList>(nameof(UIRankPanel)).AllInChildren<RankItem>()
            .OrderByDescending(row => row.Position.Y).Select(row => $"{row.Rank.Text}:{row.data.Text}"),
    ];
}

/*
 * Tests the weapon and tower chests from the odds of a draw to the summary of a batch. A batch
 * starts in the popup, paid with gems or an ad; the pieces are granted at once, and the opening
 * panel then shows one card per draw and a summary. OpenChest brings up the popup, NextCard waits
 * until a card can be dismissed and Tiles reads the summary, which is why the tests call them in
 * that order. Opener.Draws holds the current batch and is replaced by the next, so a test that
 * needs it later keeps what it read.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Game.UI;
using Ramvolt.LocalPublisher.Plugin;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class ChestTests : GearTest
{
    const string Popup = nameof(UIChestPanel), Opening = nameof(UIChestOpenPanel);

    static UIChestOpenPanel Opener => UIChestOpenPanel.Instance;

    /// <summary>
    /// Adds up the pieces of all guns or all turrets, so a test need not know which one a random
    /// draw hit.
    /// </summary>
    static int Pieces(bool isWeapon) =>
        (isWeapon ? Player.WeaponInfos.Select(gun => gun.UpGradeNum) : Player.GuardBatteryInfos.Select(kind => kind.UpGradeNum)).Sum();

    /// <summary>
    /// The chances are added up row by row, and the first total that is at least the draw wins. The
    /// first row's total is 16, so 16 still gives gun 1 and 17 gives gun 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(16, 1)]
    [InlineData(17, 2)]
    [InlineData(80, 5)]
    [InlineData(81, 6)]
    [InlineData(100, 7)]
    public void A_draw_falls_on_the_first_gun_whose_running_chance_reaches_it(int draw, int gun) =>
        Assert.Equal(gun, ChestDraw.Pick(WeaponChestConfig.list.Values.Select(row => ((int)row.id, row.Weight)), draw));

    /// <summary>
    /// The rows reach 30 and 70. A draw of 95 passes both and falls to the last row instead of
    /// finding none.
    /// </summary>
    [Fact]
    public void Chances_that_fall_short_of_a_hundred_leave_the_rest_to_the_last_row() =>
        Assert.Equal(2, ChestDraw.Pick([(1, 30), (2, 40)], 95));

    [Theory]
    [InlineData(true, 200, true)]
    [InlineData(false, 200, true)]
    [InlineData(true, 199, false)]
    public void One_draw_takes_200_gems_and_grants_its_pieces_before_any_card_shows(bool isWeapon, int gems, bool opens)
    {
        using var game = OpenChest(isWeapon, save => save.DiomandNum = gems);
        int before = Pieces(isWeapon);
        game.Click(Popup + "/One");
        Assert.Equal((opens, gems - (opens ? 200 : 0)), (game.IsShown(Opening), Player.DiomandNum));
        // A refused draw opens no panel, so there is no batch to look at.
        if (!opens)
            return;

        var draw = Assert.Single(Opener.Draws);
        // No card has been turned yet, so the pieces are already the player's if he leaves now.
        Assert.Equal(before + draw.Num, Pieces(isWeapon));
        Assert.Equal($"{gems - 200}", game.Text("UIMainPanel/Gem"));
        Assert.False(game.IsShown(Opening + "/Skip"));

        NextCard(game);
        string name = isWeapon ? WeaponConfig.list[draw.id].Name : GuardConfig.list[draw.id].UIName;
        Assert.Equal($"{name} x{draw.Num}", $"{game.Text("Bigname")} {game.Text("AllNum")}");
        Assert.False(game.IsShown(Opening + "/Skip"));

        game.Click(Opening + "/Next");
        Assert.Equal([$"{name} {draw.Num}"], Tiles(game));
        // The game is killed and started again, so pieces and price have to come from the save.
        game.Kill().Restart();
        Assert.Equal((before + draw.Num, gems - 200), (Pieces(isWeapon), Player.DiomandNum));
    }

    [Fact]
    public void Ten_draws_show_ten_cards_in_order_then_one_tile_for_each_kind_in_the_order_it_came()
    {
        // Ten draws cost 1800, less than ten single draws at 200, and the balance covers exactly
        // one batch.
        using var game = OpenChest(isWeapon: false, save => save.DiomandNum = 1800);
        int before = Pieces(isWeapon: false);
        game.Click(Popup + "/Ten");
        var draws = Opener.Draws.ToList();
        Assert.Equal((10, 0), (draws.Count, Player.DiomandNum));
        Assert.Equal(before + draws.Sum(draw => draw.Num), Pieces(isWeapon: false));

        foreach (var draw in draws)
        {
            NextCard(game);
            Assert.Equal($"{GuardConfig.list[draw.id].UIName} x{draw.Num}", $"{game.Text("Bigname")} {game.Text("AllNum")}");
            Assert.True(game.IsShown(Opening + "/Skip"));
            // Without settling, the next card starts to open while the loop goes on; NextCard does
            // the waiting.
            game.Click(Opening + "/Next", settle: 0);
        }
        game.Run(2);
        // GroupBy keeps the order in which kinds first appear. Draws of kinds 2, 1, 2 with 3, 4, 5
        // pieces give 8 of kind 2, then 4 of kind 1.
        var kinds = draws.GroupBy(draw => draw.id).Select(kind => $"{GuardConfig.list[kind.Key].UIName} {kind.Sum(draw => draw.Num)}");
        Assert.Equal(kinds, Tiles(game));
        Assert.False(game.IsShown(Opening + "/Mes"));
    }

    [Fact]
    public void Skip_or_close_while_the_chest_opens_neither_repeats_cards_nor_breaks_the_next_batch()
    {
        // Enough for exactly two batches of ten, the first and the one bought with Again.
        using var game = OpenChest(isWeapon: true, save => save.DiomandNum = 3600);
        game.Click(Popup + "/Ten");
        NextCard(game);

        // The chest opens once more for the second card, and says so after the summary is up.
        game.Click(Opening + "/Next", settle: 0).Click(Opening + "/Skip", settle: 0).Run(3);
        int kinds = Opener.Draws.DistinctBy(draw => draw.id).Count();
        Assert.Equal((kinds, false, false), (Tiles(game).Count, game.IsShown(Opening + "/Next"), game.IsShown(Opening + "/Mes")));

        // The check falls 0.4 seconds after the press: the second batch is paid and drawn, and the
        // old tiles must be gone before its first card shows.
        game.Click(Opening + "/Again", settle: 0.1f).Run(0.3f);
        Assert.Equal((0, 10), (Player.DiomandNum, Opener.Draws.Count));
        Assert.Empty(Tiles(game));
        NextCard(game);
        // The new batch has to begin at its first draw, though the last one was skipped after its
        // first card.
        Assert.Equal($"x{Opener.Draws[0].Num}", game.Text("AllNum"));

        // The extra seconds let anything still pending from the opening run out, which must not
        // bring the panel back.
        game.Click(Opening + "/Skip").Click(Opening + "/Close").Run(3);
        Assert.Equal((false, true), (game.IsShown(Opening), game.IsShown(Popup)));
    }

    [Fact]
    public void Again_costs_what_the_batch_cost_and_shakes_its_head_without_the_gems()
    {
        // The free draw costs nothing, Again then takes 200 of the 399 gems, and the 199 left are
        // one too few for another.
        using var game = OpenChest(isWeapon: true, save => save.DiomandNum = 399, isFree: true);
        game.Click(Popup + "/Free").RunUntil(() => game.IsShown(Opening), Ad + 1);
        NextCard(game);
        game.Click(Opening + "/Next");
        var again = game.Find<PriceButton>(Opening + "/Again");
        Assert.Equal(Palette.GemButton, again.Face);
        game.Click(Opening + "/Again");
        Assert.Equal((199, 1), (Player.DiomandNum, Opener.Draws.Count));

        NextCard(game);
        // Kept so that the refused Again can be shown to leave the old batch in place.
        var first = Opener.Draws[0];
        game.Click(Opening + "/Next");
        Assert.Equal(Palette.Unavailable, again.Face);
        game.Click(Opening + "/Again");
        Assert.Equal((199, first), (Player.DiomandNum, Opener.Draws[0]));
    }

    [Fact]
    public void Gems_that_go_during_the_press_buy_no_draw()
    {
        using var game = OpenChest(isWeapon: true, save => save.DiomandNum = 200);
        // The balance drops between the press and its effect, so the price must be checked again
        // when the draw is made.
        game.Click(Popup + "/One", settle: 0);
        Player.DiomandNum = 150;
        game.Run(1);
        Assert.Equal((150, false), (Player.DiomandNum, game.IsShown(Opening)));
    }

    [Fact]
    public void A_mashed_button_draws_once()
    {
        using var game = OpenChest(isWeapon: true, save => save.DiomandNum = 4000);
        Mash(game, Popup + "/Ten", Popup + "/One");
        // 4000 less 1800 is 2200: one batch of ten was bought, and neither a second one nor the
        // single draw beside it.
        Assert.Equal((2200, 10), (Player.DiomandNum, Opener.Draws.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_free_draw_is_paid_by_an_ad_and_comes_back_six_hours_later(bool isWeapon)
    {
        // With no gems at all, only the ad can have paid for the draw.
        using var game = OpenChest(isWeapon, save => save.DiomandNum = 0, isFree: true);
        Assert.Equal((true, false), (game.IsShown(Popup + "/Free"), game.IsShown(Popup + "/One")));
        int before = Pieces(isWeapon);

        game.Mash(Popup + "/Free", seconds: 1).RunUntil(() => game.IsShown(Opening), Ad + 1);
        Assert.Equal(before + Opener.Draws.Single().Num, Pieces(isWeapon));
        NextCard(game);
        game.Click(Opening + "/Next").Click(Opening + "/Close");
        // Only the first seven characters are compared, so any reading from 05H59M50S to 05H59M59S
        // passes and the cards may take a few seconds.
        Assert.Equal(("05H59M5", false), (game.Text("Time")[..7], game.IsShown(Popup + "/Free")));
        Assert.True(game.IsShown(Popup + "/One"));

        game.Kill().Restart();
        Assert.False(isWeapon ? Player.IsWeaponChestFree : Player.IsTowerChestFree);
        // The clock jumps the full six hours, more than what is left of the wait. The two seconds
        // after it give the game time to notice.
        game.Clock.Jump(TimeSpan.FromHours(6));
        game.Run(2);
        UIChestPanel.Open().UpdateMes(isWeapon);
        game.Run(PlayerActions.Settling);
        Assert.True(game.IsShown(Popup + "/Free"));
    }

    [Fact]
    public void A_refused_ad_leaves_the_chest_free()
    {
        // The ad outcome is set through OnBoot, so it is in place from the start of the run.
        var options = new DriverOptions { OnBoot = run => run.Publisher.Plugin.Script.Ads = AdOutcome.NotReady };
        using var game = GameDriver.Start(Saves.Seasoned, options);
        UIChestPanel.Open().UpdateMes(true);
        game.Run(PlayerActions.Settling).Click(Popup + "/Free").Run(Ad);
        Assert.Equal((true, false), (Player.IsWeaponChestFree, game.IsShown(Opening)));
    }

    [Fact]
    public void Closing_the_popup_slides_it_away()
    {
        using var game = OpenChest(isWeapon: false);
        Assert.Equal("Tower Chest", game.Text(Popup + "/Tiltle"));
        Assert.Equal((false, true), (game.IsShown("WeaponChest"), game.IsShown("TowerChest")));
        // The popup is still there after 0.4 seconds and gone by 0.8, so it leaves by an animation
        // and not at once.
        game.Click(Popup + "/Close", settle: 0.4f);
        Assert.True(game.IsShown(Popup));
        game.Run(0.4f);
        Assert.False(game.IsShown(Popup));
    }

    /// <summary>
    /// 90061 seconds are 25 hours, one minute and one second; the hours run past 24 and do not turn
    /// into days.
    /// </summary>
    [Theory]
    [InlineData(21600, "06H00M00S")]
    [InlineData(90061, "25H01M01S")]
    [InlineData(59, "00H00M59S")]
    public void A_countdown_reads_in_hours_minutes_and_seconds(long seconds, string shown) =>
        Assert.Equal(shown, UIChestPanel.ToTimeFormat(seconds));

    /// <summary>The popup as the shop's chest buttons open it.</summary>
    /// <param name="isFree">Otherwise the free draw was taken an hour ago.</param>
    static GameDriver OpenChest(bool isWeapon, Action<PlayerData>? arrange = null, bool isFree = false)
    {
        var game = Start(arrange);
        // The end lies five hours ahead, which is what remains of the six-hour wait after one
        // hour.
        long now = Network.GetCurTime(), end = now + 5 * 3600;
        if (!isFree)
            (Player.IsWeaponChestFree, Player.WeaponChestStartTime, Player.WeaponChestEndTime, Player.IsTowerChestFree,
                Player.TowerChestStartTime, Player.TowerChestEndTime) = (false, now, end, false, now, end);
        UIChestPanel.Open().UpdateMes(isWeapon);
        return game.Run(PlayerActions.Settling);
    }

    /// <summary>
    /// Next appears only when a card is ready, and the wait after it lets the button settle before
    /// it is clicked.
    /// </summary>
    static void NextCard(GameDriver game) =>
        game.RunUntil(() => game.IsShown(Opening + "/Next"), seconds: 3).Run(PlayerActions.Settling);

    /// <summary>The names and counts on the summary's tiles, if it is up.</summary>
    static List<string> Tiles(GameDriver game) => !game.IsShown(Opening + "/Summary") ? [] :
        [.. game.Find<Grid>(Opening + "/All").Children.ToArray().Where(tile => tile.IsActive)
            .Select(tile => tile.Require<ChestItem>()).Select(tile => $"{tile.Title.Text} {tile.Num.Text}")];
}

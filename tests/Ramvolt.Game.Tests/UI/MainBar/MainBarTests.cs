/*
 * Tests the bar of the home screen: its tabs, the guide to the gear, the red dot and the rewards
 * that fly to the counters. Most tests start from the seasoned save, click a tab by its path and
 * read the page from Bar.PanelNow. A level is imitated by setting the game state and raising the
 * matching event, without a battle being fought. Window tests resize the world and compare bounds
 * with Canvas.Window, and the flight test steps through fixed times, so its numbers depend on the
 * animation's timing.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Content;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class MainBarTests
{
    static PlayerData Player => DataMgr.playerData;

    static UIMainPanel Bar => UIMainPanel.Instance;

    [Theory]
    [InlineData("Equip", 4, PanelNow.BackPack)]
    [InlineData("Tower", 4, PanelNow.Tower)]
    [InlineData("Shop", 5, PanelNow.Shop)]
    [InlineData("Hang", 10, PanelNow.HangUp)]
    public void A_tab_opens_at_its_level(string tab, int level, PanelNow page)
    {
        // The game starts one level short, so the first click only brings up the message. Raising
        // Player.Level then opens the tab in the same run.
        using var game = GameDriver.Start(level - 1);
        Assert.True(game.Click($"Bottom/{tab}").Shows($"Complete Level {level} to open"));
        Assert.Equal(PanelNow.Home, Bar.PanelNow);

        Player.Level = level;
        game.Click($"Bottom/{tab}");
        Assert.Equal(page, Bar.PanelNow);

        game.Click("Bottom/Home");
        Assert.Equal(PanelNow.Home, Bar.PanelNow);
    }

    [Fact]
    public void A_level_takes_the_tabs_and_the_guide_away_and_its_end_brings_only_the_tabs_back()
    {
        using var game = GameDriver.Start(Saves.Seasoned);
        Bar.ShowEquitText();
        // The state changes before the event is raised, so a handler that reads the state already
        // finds the new one.
        DataMgr.gameState = GameState.Playing;
        DataMgr.StartGame?.Invoke();
        game.Click("CoinBtn");
        Assert.Equal(PanelNow.Home, Bar.PanelNow);
        // TryClick reports whether a click got through, and during a level the tabs must be out of
        // reach.
        Assert.False(game.TryClick("Bottom/Shop"));

        DataMgr.gameState = GameState.UnStart;
        DataMgr.EndGame?.Invoke();
        game.Click("Bottom/Shop");
        // The tabs work again, but the guide raised before the level stays down.
        Assert.Equal((PanelNow.Shop, false), (Bar.PanelNow, Bar.IsshowArrow));
    }

    /// <summary>
    /// One window is wider than the canvas's usual shape and the other has another height, so the
    /// bar is tried against both sides.
    /// </summary>
    [Theory]
    [InlineData(2400, Canvas.Height)]
    [InlineData(Canvas.Width, 2400)]
    public void In_a_window_of_another_shape_the_tabs_keep_to_its_bottom_and_leave_it_for_a_level(float width, float height)
    {
        using var game = GameDriver.Start(Saves.Seasoned);
        game.Current.World.FitWindow(new Vector2(width, height));
        var window = Canvas.Window;
        Assert.Equal(window.Min.Y, Bar.Bottom.SceneBounds.Min.Y, tolerance: 0.01);
        Assert.Equal(window.Width, Bar.Bottom.SceneBounds.Width, tolerance: 0.01);

        DataMgr.gameState = GameState.Playing;
        DataMgr.StartGame?.Invoke();
        game.Run(1);
        // After a second the bar's top edge is at or below the window's bottom, so no strip of it
        // is left in view.
        Assert.True(Bar.Bottom.SceneBounds.Max.Y <= window.Min.Y);

        DataMgr.gameState = GameState.UnStart;
        DataMgr.EndGame?.Invoke();
        // The bar needs time to slide back before its tabs can be clicked.
        game.Run(1).Click("Bottom/Shop");
        Assert.Equal(window.Min.Y, Bar.Bottom.SceneBounds.Min.Y, tolerance: 0.01);
        Assert.Equal(PanelNow.Shop, Bar.PanelNow);
    }

    /// <summary>
    /// Each part of a page keeps its distance from the window's top, as its title under the counters does, or from its
    /// bottom, as what stands on the tabs does; a part that keeps both, as the shop's list does, grows between them.
    /// </summary>
    [Theory]
    [InlineData("Shop", nameof(UIShopPanel))]
    [InlineData("Equip", nameof(UIBackpackPanel))]
    [InlineData("Tower", nameof(UITowerPanel))]
    [InlineData("Hang", nameof(UIHangupPanel))]
    public void In_a_taller_window_a_page_keeps_to_the_counters_and_the_tabs_and_grows_between_them(string tab, string page)
    {
        using var game = GameDriver.Start(Saves.Seasoned).Click($"Bottom/{tab}");
        var root = game.Find<Widget>(page);
        // Measured in the usual window first; the same widgets are measured again after the
        // resize.
        var usual = Margins(root);
        game.Current.World.FitWindow(new Vector2(Canvas.Width, 3000));
        var taller = Margins(root);

        // A part is adrift only if both margins changed. A centred part is caught, as it takes
        // half of the added height on each side, while one tied to an edge keeps one margin. The
        // lookup also throws if a part shown before is no longer shown.
        var adrift = usual.Keys.Where(part =>
            Math.Abs(usual[part].Top - taller[part].Top) > 0.01f && Math.Abs(usual[part].Bottom - taller[part].Bottom) > 0.01f);
        Assert.Empty(adrift.Select(part => $"{part.Name} ({part.GetType().Name})"));
    }

    /// <summary>
    /// The widget itself is the key, so parts with equal names stay apart and can be matched
    /// between two measurements.
    /// </summary>
    static Dictionary<Widget, (float Top, float Bottom)> Margins(Widget page) =>
        page.SelfAndDescendants(includeInactive: false).OfType<Widget>().Where(Screen.IsShown).ToDictionary(
            part => part, part => (Canvas.Window.Max.Y - part.SceneBounds.Max.Y, part.SceneBounds.Min.Y - Canvas.Window.Min.Y));

    [Fact]
    public void The_guide_to_the_gear_lies_over_no_button_of_any_page_and_waits_on_the_map_until_the_gear_is_opened()
    {
        using var game = GameDriver.Start(Saves.Seasoned);
        Bar.ShowEquitText();
        // Equip is left out because opening it ends the guide. On the other pages the guide stays
        // pending but hidden, and it shows again on Home.
        foreach (var tab in (string[])["Hang", "Shop", "Tower", "Home"])
        {
            game.Click($"Bottom/{tab}");
            Assert.Empty(ButtonsUnderTheGuide());
            Assert.Equal((true, tab == "Home"), (Bar.IsshowArrow, game.IsShown("ArrowText/Text")));
        }

        game.Click("Bottom/Equip").Click("Bottom/Home");
        Assert.Equal((false, false), (Bar.IsshowArrow, game.IsShown("ArrowText/Text")));
    }

    [Fact]
    public void A_raised_dot_goes_when_its_tab_is_opened()
    {
        // Level 10 is the level at which the Hang tab opens, so the click reaches its page.
        using var game = GameDriver.Start(10, save => save.IsHangupTip = true);
        Assert.True(game.IsShown("HangDot"));
        Assert.False(game.Click("Bottom/Hang").IsShown("HangDot"));
        Assert.False(Player.IsHangupTip);
    }

    [Fact]
    public void Rewards_count_up_only_once_they_have_landed_and_leave_nothing_behind()
    {
        using var game = GameDriver.Start(Saves.Seasoned);
        // The balance is raised before the flight, yet the counter must go on showing the old 4280
        // until the coins land.
        Player.CoinNum += 1000;
        Bar.Fly(1000, 0, [], new() { [Icons.Piece] = 3, [Icons.Snowflake] = 1 }, []);
        game.Run(1.1f);
        // The two beyond the ten match the two kinds of item, not their four pieces.
        Assert.Equal((10 + 2, "4280"), (InFlight(), game.Text("CoinBtn")));

        game.Run(0.3f);
        // At 1.4 seconds the counter is strictly between 4280 and 5280, which shows that it counts
        // up and does not jump.
        Assert.InRange(int.Parse(game.Text("CoinBtn"), null), 4281, 5279);
        Assert.True(Bar.Equip.Icon.LocalScale.X > 1);

        game.Run(1);
        // Nothing is left on the overlay, and the icon is back at its exact size, so repeated
        // rewards cannot make it grow.
        Assert.Equal((0, "5280", Vector3.One), (InFlight(), game.Text("CoinBtn"), Bar.Equip.Icon.LocalScale));
    }

    [Fact]
    public void In_the_first_two_levels_nothing_flies()
    {
        using var game = GameDriver.Start(level: 2);
        Player.DiomandNum += 5;
        Bar.Fly(0, 5, new() { [Pictures.TurretPiece(1)] = 3 }, [], []);
        // No time is run after the call, so the gem counter has to be right at once.
        Assert.Equal((0, "35"), (InFlight(), game.Text("GemBtn")));
    }

    /// <summary>
    /// Counts whatever is on the overlay, so a test that uses it must have nothing else there.
    /// </summary>
    static int InFlight() => UIManager.Instance.Overlay.Children.Length;

    /// <summary>The buttons, other than the tabs that it points at, that some shown part of the guide lies over.</summary>
    static List<string> ButtonsUnderTheGuide()
    {
        // The bounds are copied into an array once, since every button is compared with all of
        // them.
        Rect[] guide = [.. Screen.Find("ArrowText").SelectMany(node => node.SelfAndDescendants(includeInactive: false))
            .OfType<Image>().Where(Screen.IsShown).Select(part => part.SceneBounds)];
        return [.. Screen.Clickable()
            .Where(button => !button.IsWithin(Bar.Bottom) && Array.Exists(guide, part => !part.Intersect(button.SceneBounds).IsEmpty))
            .Select(button => $"{button.Parent?.Name}/{button.Name}")];
    }
}

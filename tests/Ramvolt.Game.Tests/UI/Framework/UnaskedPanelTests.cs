/*
 * Checks which clicks a panel takes in its first moments, set against whether the player asked for
 * it. Each test starts a game at a level, wins it or presses a button until the panel shows, then
 * clicks a point on the screen or a named widget and looks at what is left open. OfferedNoAds
 * brings a game to the moment the offer shows and hands it over running, so the caller disposes
 * it.
 */
using Ramvolt.Driver;
using Ramvolt.Game.UI;

namespace Ramvolt.Game.Tests;

/// <summary>What comes up by itself takes no press that the player meant for what it covered.</summary>
public class UnaskedPanelTests : HudTest
{
    /// <summary>Seconds after the offer begins to show: at once, and just after it has faded in.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.35f)]
    public void A_click_on_the_Gear_tab_as_the_no_ads_offer_comes_up_does_nothing_to_the_offer(float after)
    {
        using var game = OfferedNoAds();
        // The tab's centre is kept as a point, so the click lands there whatever covers the tab by
        // then.
        var gear = game.Find<Widget>("Equip").SceneBounds.Center;
        game.Run(after).ClickAt(gear);

        Assert.Equal(nameof(UIRemoveadPanel), Dialogs.Topmost?.Name);
        Assert.False(game.IsShown("StoreCard"));
        Assert.True(UIRemoveadPanel.Instance.IsShown);
    }

    /// <summary>Its squeeze lasts 0.2 s, so the offer opens before the tab can act.</summary>
    [Fact]
    public void The_Gear_tab_clicked_as_the_no_ads_offer_opens_opens_once_the_offer_is_closed()
    {
        using var game = GameDriver.Start(level: 8);
        // Stops as soon as the overlay has a child, so the next line can time its click from the
        // start of the reward flight.
        Win(Play(game), seconds: 1.5f).RunUntil(() => UIManager.Instance.Overlay.Children.Length > 0, seconds: Ad);
        // The click falls 0.1 s before the flight's time is up, so the offer opens with about half
        // of the 0.2 s squeeze still to go.
        game.Run(RewardFlight.Seconds - 0.1f).Click("Equip", settle: 0).Run(PlayerActions.Settling);
        Assert.Equal(nameof(UIRemoveadPanel), Dialogs.Topmost?.Name);
        Assert.False(game.IsShown(nameof(UIBackpackPanel)));

        game.Click("UIRemoveadPanel/Close");
        Assert.True(game.IsShown(nameof(UIBackpackPanel)));
    }

    [Fact]
    public void The_offer_takes_clicks_once_it_has_been_up_a_moment()
    {
        using var game = OfferedNoAds();
        game.Run(0.28f + Widget.SettlingSeconds).ClickAt(Screen.AimAt(game.Find<Widget>("UIRemoveadPanel/Close"))!.Value);
        Assert.False(UIRemoveadPanel.Instance.IsShown);
    }

    [Fact]
    public void A_click_as_the_stand_in_ad_comes_up_does_not_skip_it()
    {
        using var game = GameDriver.Start(level: 8);
        // With no seconds run after the win, the wait sees the ad as it comes up and not some time
        // later.
        Win(Play(game), seconds: 0).RunUntil(() => game.IsShown("AdCard"), seconds: 3);
        var skip = game.Find<Widget>("AdCard/Skip").SceneBounds.Center;
        game.ClickAt(skip, settle: 0);
        Assert.True(game.IsShown("AdCard"));

        // The same button does close the ad now, so the first click failed by its timing and not
        // by its aim.
        game.Click("AdCard/Skip", settle: 0);
        Assert.False(game.IsShown("AdCard"));
    }

    [Fact]
    public void A_button_that_the_player_clicked_opens_a_dialog_that_takes_his_next_click_at_once()
    {
        using var game = GameDriver.Start(level: 12);
        var settings = Scene.Single<UISettingPanel>();
        // A panel counts as shown while it is still opening, so the wait is for both flags and
        // ends at the first moment that it stands open.
        game.Click("Setting", settle: 0).RunUntil(() => settings is { IsShown: true, isOpening: false }, seconds: 1);
        game.ClickAt(Screen.AimAt(game.Find<Widget>("UISettingPanel/Close"))!.Value);
        Assert.False(settings.IsShown);
    }

    static GameDriver OfferedNoAds()
    {
        var game = GameDriver.Start(level: 8);
        Win(Play(game), seconds: 1.5f + Ad);
        return game.RunUntil(() => game.IsShown(nameof(UIRemoveadPanel)), seconds: RewardFlight.Seconds + 0.1f);
    }
}

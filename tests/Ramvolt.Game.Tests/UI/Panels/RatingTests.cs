/*
 * Checks where the rating dialog leads: five stars go to the store review, fewer to a feedback
 * form. The outcome is read from the events that were reported, and no dialog may be left open
 * afterwards.
 */
using Ramvolt.Driver;
using Ramvolt.Game.UI;

namespace Ramvolt.Game.Tests;

public class RatingTests : HudTest
{
    [Fact]
    public void Five_stars_lead_to_the_store_and_not_to_the_feedback_form()
    {
        using var game = WinAndBeAsked();
        // No star is chosen yet, so Ok must refuse the click.
        Assert.False(game.TryClick("UIRate/Ok"));

        game.Click("Star5").Click("UIRate/Ok");
        Assert.Equal(["Event CUSTOM rate_L3 5"], Reports(game, "rate_"));
        Assert.Equal(["Event CUSTOM RateFiveStar adnetwork"], Reports(game, "RateFiveStar"));
        Assert.Single(Reports(game, "GGAppReview"));
        Assert.Null(Dialogs.Topmost);
    }

    [Fact]
    public void Fewer_stars_lead_to_the_feedback_form_which_sends_what_was_typed()
    {
        using var game = WinAndBeAsked();
        // The later choice replaces the earlier one, so two stars stay lit and not five.
        game.Click("Star5").Click("Star2");
        Assert.Equal(2, Screen.Find("UIRate/Lit").Count());

        game.Click("UIRate/Ok").Type("Comment", "More turrets").Click("Submit");
        Assert.Equal(["Event CUSTOM rate_L3 2"], Reports(game, "rate_"));
        Assert.Equal(["Event CUSTOM Feedback More turrets"], Reports(game, "Feedback"));
        Assert.Empty(Reports(game, "Review"));
        Assert.Null(Dialogs.Topmost);
    }

    static GameDriver WinAndBeAsked()
    {
        // The network name also appears in the five-star event, in lower case and without its
        // space: "Ad Network" becomes "adnetwork".
        var fromAnAd = new DriverOptions { OnBoot = run => run.Publisher.Plugin.Script.Network = "Ad Network" };
        var game = GameDriver.Start(level: 2, options: fromAnAd);
        return Win(Play(game)).RunUntil(() => game.IsShown(nameof(UIRate))).Run(PlayerActions.Settling);
    }
}

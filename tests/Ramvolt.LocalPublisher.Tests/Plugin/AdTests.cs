/*
 * Checks that the plugin's ads answer their listener once, both in instant mode with a scripted
 * outcome and with the card on screen. The tests pass themselves as the listener and collect the
 * answers frame by frame through PluginTest.
 */
using Ramvolt.LocalPublisher.Plugin;

namespace Ramvolt.LocalPublisher.Tests;

public sealed class AdTests : PluginTest
{
    bool IsReady => (bool)Plugin.Call("RewardAdIsReady", "Merc")!;

    [Theory]
    [InlineData(AdOutcome.Rewarded, true, "onReward 0")]
    [InlineData(AdOutcome.Abandoned, true, "onClosed")]
    [InlineData(AdOutcome.NotReady, false, "onClosed")]
    public void Every_ad_answers_once_however_it_ends(AdOutcome outcome, bool isReady, string answer)
    {
        (Plugin.Script.Instant, Plugin.Script.Ads) = (true, outcome);
        // Asked before showing, because an ad on screen makes this false.
        Assert.Equal(isReady, IsReady);
        Plugin.Call("ShowRewardVideoAd", "Merc", this);
        Plugin.Call("ShowInterstitialAd", "LevelPass", true, this);
        // The second answer is the interstitial's, whatever the outcome. The long run would also
        // catch a late repeat.
        Assert.Equal([answer, "onClosed"], Answers(frames: 200));
    }

    [Fact]
    public void The_card_covers_the_game_for_two_seconds_and_then_rewards()
    {
        Plugin.Call("ShowRewardVideoAd", "Merc", this);
        Scene.Add(new Canvas { Order = 1000 }.Add(new Button("Game").Sized(200).As(out var behind)));

        // 115 and then 10 more frames bracket two seconds at 60 frames a second, which is 120.
        Assert.Empty(Answers(frames: 115));
        Assert.NotSame(behind, Canvas.HitTest(Vector2.Zero));
        Assert.False(IsReady);

        Assert.Equal(["onReward 0"], Answers(frames: 10));
        Assert.Same(behind, Canvas.HitTest(Vector2.Zero));
        Assert.True(IsReady);
    }

    [Fact]
    public void Skipping_gives_up_the_reward_for_good()
    {
        Plugin.Call("ShowRewardVideoAd", "Merc", this);
        Assert.Empty(Answers(frames: 30));
        Assert.Equal(["onClosed"], Click("Skip"));
        Assert.Empty(Answers(frames: 200));
    }
}

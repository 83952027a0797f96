/*
 * Runs ShowAdsEvent against a scripted plugin, with the test playing the plugin's part by invoking
 * its listener. An offer either ends within the call or pauses the game and mutes the music until
 * onClosed. What the listener is told takes effect only once run.Settle has run, so the tests look
 * both before and after it.
 */
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Publisher;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests.Publisher;

public sealed class AdFlowTests : IDisposable
{
    readonly ScriptedPublisher plugin = new();
    readonly PublisherRun run;
    readonly AudioMgr audio = new() { audioClipList = [] };

    public AdFlowTests()
    {
        run = plugin.Start();
        Scene.Add(new Node("Audio").With(audio));
        // A ticket would answer a rewarded offer in place of an ad, so the tests start with none.
        Player.AdNum = 0;
    }

    static PlayerData Player => DataMgr.playerData;

    bool WasAdShown => plugin.Calls.Exists(call => call.Method.StartsWith("Show"));

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Three tickets answer true even offline, and 2 are left. With none, being offline gives no
    /// answer even to a player without ads; online that player gets true, and one for whom no ad is
    /// ready gets false.
    /// </summary>
    [Theory]
    [InlineData(3, false, true, true, true)]
    [InlineData(0, false, true, true, null)]
    [InlineData(0, true, true, true, true)]
    [InlineData(0, true, false, false, false)]
    public void A_rewarded_offer_that_needs_or_gets_no_ad_ends_at_once(
        int tickets, bool isOnline, bool noAds, bool hasAd, bool? answer)
    {
        (Player.AdNum, plugin.IsOnline, Player.NoAd, plugin.HasAd) = (tickets, isOnline, noAds, hasAd);
        // Null stands for a callback that was never called, which false could not be told from.
        bool? heard = null;
        ShowAdsEvent.ShowReward("Merc", rewarded => heard = rewarded);
        Assert.Equal((answer, Math.Max(0, tickets - 1)), (heard, Player.AdNum));
        Assert.False(WasAdShown || DataMgr.IsPause);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void A_rewarded_ad_holds_the_battle_and_the_music_until_it_ends_with_or_without_its_reward(bool earned, bool musicOff)
    {
        (Player.isBGMMute, Player.CoinNum) = (musicOff, 0);
        // A list shows an answer given twice, which a single flag would hide.
        List<bool> answers = [];
        ShowAdsEvent.ShowReward("Merc", rewarded =>
        {
            answers.Add(rewarded);
            Player.CoinNum += rewarded ? 10 : 0;
        });

        // The report without revenue is no reward.
        plugin.Listener.Invoke("onReward");
        // Settled on its own, so that a bare report wrongly taken for a reward would show in the
        // row that earns none.
        run.Settle();
        if (earned)
            plugin.Listener.Invoke("onReward", 0.25);
        plugin.Listener.Invoke("onClosed");
        Assert.True(DataMgr.IsPause && audio.isBGMMute && answers is [], "Nothing may change on the plugin's thread.");

        run.Settle();
        Assert.Equal([earned], answers);
        // The music returns to the player's own setting, not simply to on. The save holds the 10
        // coins that the callback added, so it is written after the callback; without a reward
        // there is no save, hence null.
        Assert.Equal((false, musicOff, earned ? 10 : null), (DataMgr.IsPause, audio.isBGMMute, PublisherRun.Saved?.CoinNum));
    }

    [Theory]
    [InlineData("switched off", true)]
    [InlineData("offline", true)]
    [InlineData("VIP", false)]
    [InlineData("no ads", false)]
    [InlineData("none ready", false)]
    public void An_interstitial_that_is_not_due_lets_the_caller_go_on_at_once(string why, bool keepsPause)
    {
        (DataMgr.showADS, plugin.IsOnline, plugin.HasAd) = (why != "switched off", why != "offline", why != "none ready");
        (Player.isVip, Player.NoAd, DataMgr.IsPause) = (why == "VIP", why == "no ads", true);
        int wentOn = 0;
        ShowAdsEvent.InstanceAds("LevelPass", () => wentOn++);
        // The pause was set beforehand: switched off and offline leave it as it was, while the
        // other three reasons clear it.
        Assert.Equal((1, keepsPause, false), (wentOn, DataMgr.IsPause, WasAdShown));
    }

    [Fact]
    public void An_interstitial_holds_the_game_until_it_is_closed()
    {
        int wentOn = 0;
        ShowAdsEvent.InstanceAds("LevelPass", () => wentOn++);
        run.Settle();
        // The caller must not go on while the ad is open, so the count is still 0.
        Assert.Equal((0, true, true), (wentOn, DataMgr.IsPause, audio.isBGMMute));

        plugin.Listener.Invoke("onClosed");
        run.Settle();
        Assert.Equal((1, false, false), (wentOn, DataMgr.IsPause, audio.isBGMMute));
    }
}

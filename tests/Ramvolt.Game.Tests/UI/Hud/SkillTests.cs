/*
 * Checks the battle skills Frozen and Boom and the trial of a gun. Play starts a level, clicks use
 * a skill, and the tests compare the messages on screen and the stock left as the seconds pass.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class SkillTests : HudTest
{
    /// <summary>
    /// Compared with the text on screen, so it has to keep this exact spelling.
    /// </summary>
    const string Strike = "Requesting air surport";

    [Fact]
    public void Each_message_goes_with_its_own_skill()
    {
        using var game = GameDriver.Start(9);
        Toughen(1000);
        Play(game).Click("Frozen", settle: 0.3f);
        Assert.True(game.Shows("Slowness(20S)"));
        Assert.False(game.TryClick("Frozen"));

        Assert.True(game.Click("Boom").Shows(Strike));
        Assert.Equal(("1", "1"), (game.Text("FrozenNum"), game.Text("BoomNum")));
        game.Run(5);
        // The strike's message has gone while the slowness counts on from 20 to 14, so each
        // message keeps its own time.
        Assert.Equal((false, true), (game.Shows(Strike), game.Shows("Slowness(14S)")));
        Assert.False(game.Run(15).Shows("Slowness"));
        Assert.True(game.TryClick("Frozen"));
    }

    [Fact]
    public void No_skill_outlives_its_level_or_is_spent_after_it()
    {
        using var game = GameDriver.Start(6, save => save.NoAd = true);
        Win(Play(game).Click("Frozen"), seconds: 0.1f);
        Assert.False(game.Shows("Slowness"));
        game.Click("Boom").Run(6);
        // The click on Boom came after the win, so the stock of 2 is untouched.
        Assert.Equal(2, Player.Boom);

        // The first countdown would have ended a few seconds before this one.
        Play(game).Click("Frozen").Run(15);
        Assert.True(game.Shows("Slowness"));
    }

    [Fact]
    public void An_empty_stock_takes_an_ad_watched_to_its_end()
    {
        // With no stock and no tickets, an ad is the only way left to the skill.
        using var game = GameDriver.Start(4, save => (save.Frozen, save.AdNum) = (0, 0));
        Assert.Equal("AD", Play(game).Text("FrozenAd"));
        Assert.False(game.Click("Frozen").Click("Skip").Shows("Slowness"));
        Assert.True(game.Click("Frozen", Ad).Shows("Slowness"));
        // The ad pays for one use on the spot and adds nothing to the stock.
        Assert.Equal(0, Player.Frozen);
    }

    [Fact]
    public void A_locked_top_gun_is_on_trial_for_five_seconds()
    {
        using var game = GameDriver.Start(6, save => save.NoAd = true);
        Player.WeaponInfos[5].IsUnLock = true;
        // The trial button still shows at 4 s and is gone at 5 s.
        Assert.True(Play(game).Run(4).IsShown("UseWepaon"));
        Assert.False(game.Run(1).IsShown("UseWepaon"));

        // The next level offers the trial again, and taking it sets gun 7 and removes the button.
        Play(Win(game)).Click("UseWepaon");
        Assert.Equal((true, 7, false), (DataMgr.IsTryWeapon, DataMgr.TryWeaponID, game.IsShown("UseWepaon")));
    }
}

/*
 * Tests what happens at the places a gunner walks up to between levels: the treasure box, the
 * turret station and the fence panel. Each test starts a driven game at a chosen level, opens
 * rooms where it needs them, puts the gunner on a spot and clicks the panel that appears there.
 * Results are read from two sides, Player for the running state and Saved for the stored one, so a
 * claim that changes only one of them fails. State that a spot or panel reads has to be set before
 * the gunner arrives or the button is clicked.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.UI;
using Ramvolt.LocalPublisher.Plugin;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class StationPanelTests : HudTest
{
    [Fact]
    public void A_claimed_box_closes_for_ten_minutes_and_gives_Go_back()
    {
        using var game = GameDriver.Start(4).OpenRooms(3).PutGunnerAt(SpotOf<Treasure>());
        Assert.False(game.IsShown("Go"));

        game.Click("UIGetTreasurePanel/Get");
        var box = Saved.TreasureInfos[0];
        Assert.Equal((true, 1), (box.IsOpen, box.OpenTime));
        // loadingTime is a moment on the network clock, not a duration. Ten minutes is 600
        // seconds, and the range lets two of them pass during the click.
        Assert.InRange(box.loadingTime - Network.GetCurTime(), 598, 600);

        UIManager.Instance.ClosePanel(PanelType.UITreasurePanel);
        Play(game);
    }

    [Theory]
    [InlineData(1, AdOutcome.NotReady, false, true)]
    [InlineData(0, AdOutcome.Rewarded, true, true)]
    [InlineData(0, AdOutcome.Abandoned, true, false)]
    [InlineData(0, AdOutcome.NotReady, true, false)]
    [InlineData(0, AdOutcome.Rewarded, false, false)]
    public void A_box_back_after_the_day_s_third_claim_is_claimed_again_exactly_when_its_ad_or_ticket_is_spent(
        int tickets, AdOutcome ad, bool isOnline, bool isClaimed)
    {
        using var game = GameDriver.Start(4, save => save.AdNum = 1).OpenRooms(3);
        // With two claims already on record, the claim below is the third. It leaves OpenTime at
        // 3, and only a further paid claim makes it 4.
        Player.TreasureInfos[0].OpenTime = 2;
        MapManager.Instance.SetBox();
        game.PutGunnerAt(SpotOf<Treasure>()).Click("UIGetTreasurePanel/Get");
        UIManager.Instance.ClosePanel(PanelType.UITreasurePanel);
        // The gunner has to leave the box first, so that walking back to it later opens the panel
        // anew.
        Play(game.PutGunnerAt(GameManager.Instance.PlayerBornPos.Position));
        CloseOffers(Win(game));
        var box = MapManager.Instance.Node.AllInChildren<Treasure>()[0];
        Assert.True(Screen.IsShown(box.Node));

        (Player.AdNum, game.Current.Publisher.Plugin.Script.Ads, game.Online) = (tickets, ad, isOnline);
        int coins = Player.CoinNum;
        game.PutGunnerAt(box.Position).Click("UIGetTreasurePanel/Get").Run(Ad);

        var record = Saved.TreasureInfos[0];
        int paid = isClaimed ? UIGetTreasurePanel.CoinGet : 0;
        // The ticket count ends at 0 in each row: the first row spends its one ticket and the
        // others start without any.
        Assert.Equal((0, coins + paid, isClaimed ? 4 : 3), (Player.AdNum, Player.CoinNum, record.OpenTime));
        Assert.Equal((isClaimed, !isClaimed), (game.IsShown(nameof(UITreasurePanel)), Screen.IsShown(box.Node)));
        Assert.Equal(!isClaimed, game.IsShown("UIGetTreasurePanel/Get"));
        if (isClaimed)
            Assert.Equal(coins + paid, Saved.CoinNum);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void A_locked_turret_is_built_from_its_pieces(int pieces, bool isBuilt)
    {
        using var game = GameDriver.Start(4).OpenRooms(4);
        Player.GuardBatteryInfos[1].UpGradeNum = Player.GuardBatteryInfos[2].UpGradeNum = pieces;
        // Without settling, the second click comes right after the first, so both turrets compete
        // for the same spot. With three pieces each, Turret2 is built and Turret3 keeps its
        // pieces.
        game.PutGunnerAt(SpotOf<GuardUpgradeEnv>()).Click("Turret2/Select", settle: 0).Click("Turret3/Select");

        var (second, third) = (Player.GuardBatteryInfos[1], Player.GuardBatteryInfos[2]);
        Assert.Equal(isBuilt ? (1, 0, 2) : (0, pieces, 0), (second.Level, second.UpGradeNum, Saved.GuardState[0].BatteryId));
        Assert.Equal((0, pieces, !isBuilt), (third.Level, third.UpGradeNum, game.IsShown(nameof(UIGuardPanel))));
    }

    [Fact]
    public void A_turret_at_its_limit_is_refused()
    {
        // Another spot already holds turret 1, which at level 1 may stand only once, hence the
        // text 1/1 and the spot at index 0 staying empty.
        using var game = GameDriver.Start(12, save => (save.GuardState[1].GuardState, save.GuardState[1].BatteryId) = (true, 1));
        Player.GuardBatteryInfos[0].Level = 1;
        game.OpenRooms(3).PutGunnerAt(SpotOf<GuardUpgradeEnv>()).Click("Turret1/Select");
        Assert.Equal(("1/1", false), (game.Text("Turret1/Loading"), Player.GuardState[0].GuardState));
    }

    /// <summary>
    /// Ten gems buy one fence, from 30 to 31; nine buy nothing and stay unspent.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 31)]
    [InlineData(9, 9, 30)]
    public void A_fence_costs_ten_gems(int gems, int gemsLeft, int fences)
    {
        using var game = GameDriver.Start(4, save => save.DiomandNum = gems);
        UIFencePanel.Open();
        game.Click("Diabuild");
        Assert.Equal((gemsLeft, fences), (Saved.DiomandNum, Saved.FenceNum));
    }
}

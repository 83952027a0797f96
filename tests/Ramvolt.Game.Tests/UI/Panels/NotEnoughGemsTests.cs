/*
 * Follows the dialog that a purchase short of gems brings up, with its daily allowance of ads that
 * pay gems. The wardrobe's locked skin 2 serves as the purchase that opens it again and again.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class NotEnoughGemsTests : GearTest
{
    const string Dialog = nameof(UINotenoughPanel), GetAd = Dialog + "/GetAD";

    [Fact]
    public void Ten_ads_a_day_pay_ten_gems_each_once_and_a_vip_is_offered_none()
    {
        // Eight ads already count for today, so two remain, worth 10 gems each.
        using var game = Start(save => (save.DiomandNum, save.AdNum) = (0, 0));
        (Player.LastADGetGemsDay, Player.GetGemsTimeAD) = (Daily.Today, 8);
        game.Click("Equip").Click("BtnSkin").Click("Skin2");

        // The presses go on for a second after the ad has ended and must still pay once.
        game.Click("BtnUnlockSkin").Mash(GetAd, seconds: Ad + 1);
        game.Click("BtnUnlockSkin").Click(GetAd, Ad);
        Assert.Equal((20, 10, "20"), (Player.DiomandNum, Player.GetGemsTimeAD, game.Text("UIMainPanel/Gem")));
        Assert.False(game.IsShown(Dialog));

        game.Kill().Restart().Click("Equip").Click("BtnSkin").Click("Skin2").Click("BtnUnlockSkin");
        Assert.Equal((20, false, true), (Player.DiomandNum, game.IsShown(GetAd), game.IsShown("VipMore")));

        game.Click(Dialog + "/No").Clock.Jump(TimeSpan.FromDays(1));
        Assert.True(game.Click("BtnUnlockSkin").IsShown(GetAd));

        game.Click(Dialog + "/No");
        Player.isVip = true;
        // The first item presses the button and so opens the dialog that the second one looks at;
        // their order matters.
        Assert.Equal((false, true), (game.Click("BtnUnlockSkin").IsShown(GetAd), game.IsShown("VipMore")));
    }
}

/*
 * Covers the station on the map that offers a gun, either for good in exchange for gems or for one
 * level in exchange for a ticket. AtTheStation starts at level 7 and stands the gunner on it,
 * which opens the panel.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

public class WeaponTrialTests : GearTest
{
    const string Panel = nameof(UIWeaponTryPanel);

    [Fact]
    public void Gems_buy_the_gun_of_a_station_once_and_for_good()
    {
        using var game = AtTheStation(save => (save.DiomandNum, save.AdNum) = (70, 1));
        Assert.Equal("Shotgun 33 2 70", Read(game, Panel, "GunName Attack Rate Unlock"));

        // Unlock and Try are pressed in turn, Unlock first. The gems must go and the ticket must
        // stay.
        Mash(game, Panel + "/Unlock", Panel + "/Try");
        Assert.Equal(("0", "1", 2), (game.Text("Gem"), game.Text("AD"), GunInHand));
        Assert.Equal((false, true), (game.IsShown(Panel), game.IsShown("Go")));

        game.Restart();
        // The bought gun is owned after a restart, but gun 1 is still the chosen one. The station
        // is gone, as its gun is no longer locked.
        Assert.Equal((true, 0, 1), (Player.WeaponInfos[1].IsUnLock, Player.DiomandNum, Player.CurWeaponId));
        Assert.Empty(MapManager.Instance.Node.AllInChildren<WeaponTryEnv>());
    }

    [Fact]
    public void A_ticket_lends_the_gun_for_one_level()
    {
        using var game = AtTheStation(save => (save.DiomandNum, save.AdNum) = (69, 2));
        Assert.True(IsRed(game, Panel + "/Unlock"));

        // With 69 gems Unlock leads to a dialog, which No closes. Ten presses on Try then use one
        // ticket.
        Mash(game.Click(Panel + "/Unlock").Click("No"), Panel + "/Try");
        Assert.Equal((1, 69, 2), (Player.AdNum, Player.DiomandNum, GunInHand));

        Win(Play(game));
        Assert.Equal((1, false), (GunInHand, Player.WeaponInfos[1].IsUnLock));
        Assert.Single(MapManager.Instance.Node.AllInChildren<WeaponTryEnv>());
    }

    [Fact]
    public void The_vip_gun_is_not_given_away()
    {
        using var game = AtTheStation();
        // Puts gun 5 in the panel by hand, on the station already there, to test the VIP gun's
        // terms.
        UIWeaponTryPanel.Instance.UpdateMes(5, MapManager.Instance.Node.AllInChildren<WeaponTryEnv>()[0]);
        game.Click(Panel + "/Unlock");
        Assert.Equal(("Vip", false, 365), (game.Text(Panel + "/Unlock"), Player.WeaponInfos[4].IsUnLock, Player.DiomandNum));
        Assert.True(game.IsShown(nameof(PanelType.UIVipPanel)));
    }

    static GameDriver AtTheStation(Action<PlayerData>? arrange = null) =>
        Start(arrange, level: 7).OpenRooms(4).PutGunnerAt(SpotOf<WeaponTryEnv>());
}

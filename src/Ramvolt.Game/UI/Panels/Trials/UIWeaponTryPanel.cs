/*
 * Offers the gun of a trial station and hands it over. UpdateMes ties the panel to a gun and its
 * station and must run before a button is tapped, since both buttons act on WeaponId. A purchase
 * and a watched ad both end in HandOver, but only the ad marks the gun in DataMgr as being on
 * trial.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Data;
using Ramvolt.Game.Publisher;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>The offer of a trial station: its gun for good, for gems, or for one level, for an ad.</summary>
public sealed class UIWeaponTryPanel : StationPanel<UIWeaponTryPanel>
{
    WeaponTryEnv? Env;

    public required Label GunName { get; init; }
    public required Image Picture { get; init; }
    public required Label Attack { get; init; }
    public required Label Rate { get; init; }
    public required PriceButton Unlock { get; init; }
    public required Button Try { get; init; }

    public int WeaponId { get; private set; }

    /// <summary>
    /// Ids count from 1 and the list from 0, so gun 3 stands at index 2; while WeaponId is still 0
    /// the lookup throws.
    /// </summary>
    WeaponInfo Gun => Player.WeaponInfos[WeaponId - 1];

    public override void Init()
    {
        base.Init();
        Unlock.OnTap(Btn_Unlock);
        Try.OnTap(Btn_Try);
    }

    public void UpdateMes(int id, WeaponTryEnv tryEnv)
    {
        (WeaponId, Env) = (id, tryEnv);
        // Shows what the gun does one step further on; without a next row, the current one stands
        // in.
        var row = Gun.NextRow ?? Gun.Row;
        (GunName.Text, Picture.Sprite) = (Gun.Config.TemplateName, Pictures.Gun(id));
        Attack.Show(row.Attack);
        // The cooldown turned into a rate, to one decimal: a FireCD of 0.3 shows as 3.3.
        Rate.Show(Math.Round(1 / row.FireCD, 1));
        WeaponSale.ShowPrice(Unlock, Gun);
    }

    void Btn_Unlock()
    {
        if (WeaponSale.TryUnlock(Gun, Review, panelType, PanelType.UIHomePanel))
            HandOver();
    }

    /// <summary>
    /// Both trial fields are set before HandOver, so that everything it calls already finds them in
    /// place.
    /// </summary>
    void Btn_Try() => ShowAdsEvent.ForReward(SDKCustomEventName.TryUseWeapon, () =>
    {
        (DataMgr.IsTryWeapon, DataMgr.TryWeaponID) = (true, WeaponId);
        HandOver();
    });

    /// <summary>
    /// Checks the gun afresh: if it has been unlocked by now it is handed over, otherwise only the
    /// price is drawn again.
    /// </summary>
    void Review()
    {
        if (Gun.IsUnLock)
            HandOver();
        else
            WeaponSale.ShowPrice(Unlock, Gun);
    }

    // The station goes with its gun, and so will never say that the gunner has left.
    void HandOver()
    {
        PlayerController.Instance.ChangeWeapon(WeaponId);
        Env?.Node.SetActive(false);
        MapManager.Instance.SetTryWeapon();
        UIHomePanel.Instance.ShowBtn(true);
        this.Dismiss();
    }
}

/*
 * Offers a locked top gun on a card for five seconds. ShowWeapon clears the last offer, picks a
 * gun, fills in the card and starts the bar, which withdraws the card when it runs out. A tap asks
 * for an ad, and Equip is its reward. TryWeaponId carries the pick from one to the other.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Publisher;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>For the first seconds of a level, offers one of the two best guns for that level, for an ad.</summary>
public sealed class WeaponTrialButton : Button
{
    const int FirstLevel = 5;
    const float OfferSeconds = 5;

    static readonly int[] TopGuns = [6, 7];

    readonly Image WeaponIcon, UseWeaponSlider;
    readonly Label TryUseweaponText, WeaponLv;
    int TryWeaponId;

    public WeaponTrialButton() : base("UseWepaon", Frames.Card(Palette.AdButton))
    {
        var bar = new Bar(288, 36, Palette.Gold);
        UseWeaponSlider = bar.Fill;
        this.Sized(336, 384).Add(
            Kit.Rays(312).At(0, 24),
            Kit.Icon(null, 216).At(0, 24).As(out WeaponIcon),
            Kit.Text("", 38).Named(nameof(TryUseweaponText)).Across(Anchor.Top, 60, -16, margin: 20).As(out TryUseweaponText),
            Kit.Text("", 34, Palette.Yellow).Named(nameof(WeaponLv)).Pin(Anchor.BottomLeft, 28, 84).As(out WeaponLv),
            Kit.Amount(Icons.Ad, out var caption).Pin(Anchor.BottomRight, -Kit.Gap, 78),
            bar.Pin(Anchor.Bottom, 0, 36));
        caption.Text = "TRY";
        this.OnTap(() =>
        {
            if (IsActive)
                ShowAdsEvent.ForReward(SDKCustomEventName.HomeTryUseWeapon, Equip);
        });
    }

    static PlayerData Player => DataMgr.playerData;

    public void ShowWeapon()
    {
        // Comes first so that each early return leaves the card hidden, and so that an old
        // countdown cannot close the new offer.
        Withdraw();
        if (!GetWeaponTry() || DataMgr.IsTryWeapon || Player.Level < FirstLevel)
            return;
        SetActive(true);
        WeaponIcon.Sprite = Pictures.Gun(TryWeaponId);
        TryUseweaponText.Text = WeaponConfig.list[TryWeaponId].Name;
        // The level is that of the gun now carried. Ids count from 1 and the list from 0, so gun 3
        // is read at index 2.
        WeaponLv.Text = "LV." + Format.Number(Player.WeaponInfos[Player.CurWeaponId - 1].WeaponLv);
        UseWeaponSlider.FillAmount = 1;
        UseWeaponSlider.FillTo(0, OfferSeconds).Ease(Ease.Linear).Then(Withdraw);
    }

    public void Withdraw()
    {
        UseWeaponSlider.KillTweens();
        SetActive(false);
    }

    /// <summary>
    /// Picks at random among the top guns still locked; with gun 6 owned it can only be 7. With
    /// both owned it returns false and leaves TryWeaponId as it was.
    /// </summary>
    bool GetWeaponTry()
    {
        var locked = Player.WeaponInfos.FindAll(gun => !gun.IsUnLock && TopGuns.Contains(gun.Id));
        if (locked.Count > 0)
            TryWeaponId = Rng.Pick(locked).Id;
        return locked.Count > 0;
    }

    /// <summary>
    /// Withdraw does not clear TryWeaponId, so the reward still finds its gun if the offer ran out
    /// in the meantime. The flag set here keeps ShowWeapon from making another offer while it
    /// stands.
    /// </summary>
    void Equip()
    {
        (DataMgr.IsTryWeapon, DataMgr.TryWeaponID) = (true, TryWeaponId);
        PlayerController.Instance.ChangeWeapon(TryWeaponId);
        Withdraw();
    }
}

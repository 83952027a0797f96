/*
 * Sells the bundle of one gun or turret kind from a sheet that slides in and out. UpdateMes picks
 * the bundle's row, has GetItems parse its rewards into dic_Items and lets SetObj show a tile for
 * each bonus item. It also sets IsWeapon, id and PayId, which the two buttons read later, so it
 * has to run before either is tapped. A purchase dismisses the panel at once, while the close
 * button slides the sheet away first.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>
/// The bundle of pieces for one gun or turret kind, offered when an upgrade falls short. Whichever way it closes, the
/// panel that opened it shows the player's stock again.
/// </summary>
public sealed class UIClipPayPanel : BasePanel<UIClipPayPanel>
{
    /// <summary>
    /// HiddenY equals the height at which the layout places the sheet, so the first slide starts
    /// from there; change both together.
    /// </summary>
    const float SlideSeconds = 0.2f, ShownY = -500, HiddenY = -1100;

    /// <summary>The bundle's items and counts, in the order of its list.</summary>
    readonly OrderedDictionary<int, int> dic_Items = [];

    Tween? slide;

    /// <summary>The gun's or the turret kind's.</summary>
    public int id { get; private set; }

    public bool IsWeapon { get; private set; }

    /// <summary>The bundle's product in the pricing table.</summary>
    public int PayId { get; private set; }

    public required Label ADNum { get; init; }
    public required Label GemNum { get; init; }
    public required Label PayNum { get; init; }
    public required Label FrozenNum { get; init; }
    public required Label BoomNum { get; init; }
    public required Label Tiltle { get; init; }
    public required Label CoinNum { get; init; }
    public required Label ClipNum { get; init; }
    public required Widget AD { get; init; }
    public required Widget Gem { get; init; }
    public required Widget Frozen { get; init; }
    public required Widget Boom { get; init; }
    public required Widget Coin { get; init; }
    public required Widget Reward { get; init; }

    /// <summary>The sheet, which slides up from below.</summary>
    public required Widget All { get; init; }

    public required Widget TipName { get; init; }
    public required Image Clip { get; init; }
    public required Button Pay { get; init; }
    public required Button Close { get; init; }

    public override void Init()
    {
        base.Init();
        Pay.OnTap(Btn_pay);
        Close.OnTap(Btn_Close);
    }

    public override void Show()
    {
        base.Show();
        TipName.SetActive(false);
        Slide(ShownY).Then(() => TipName.SetActive(true));
    }

    public void UpdateMes(bool IsW, int data)
    {
        (IsWeapon, id) = (IsW, data);
        // SetObj only switches groups on, so those of the bundle shown before have to be switched
        // off first.
        foreach (var group in (Widget[])[AD, Gem, Frozen, Boom, Coin])
            group.SetActive(false);
        Reward.SetActive(true);

        IPieceBundle row = IsW ? WeaponBooldle.list[id] : TowerBooldle.list[id];
        PayId = (int)row.PricingId;
        PayNum.Text = Format.Dollars(row.Product.Price);
        Clip.Sprite = IsW ? Pictures.GunPiece(id) : Pictures.TurretPiece(id);
        GetItems(row.Rwards);
        Tiltle.Text = row.Name;
        SetObj();
    }

    public void GetItems(string rewards)
    {
        dic_Items.Clear();
        // Type name qualified, because Reward alone means this panel's widget here. An item listed
        // twice keeps its last count, not the sum.
        foreach (var (item, count) in Tables.Reward.ParseList(rewards))
            dic_Items[(int)item] = count;
    }

    public void SetObj()
    {
        foreach (var (item, count) in dic_Items)
        {
            // Pieces have no group of their own, since their tile stays in view, so only their
            // count is written. An item that fits no case is passed over without a tile.
            var (group, label) = (ItemsType)item switch
            {
                ItemsType.coin => (Coin, CoinNum),
                ItemsType.gem => (Gem, GemNum),
                ItemsType.AD => (AD, ADNum),
                ItemsType.Boom => (Boom, BoomNum),
                ItemsType.Frozen => (Frozen, FrozenNum),
                { WeaponId: not null } or { TurretId: not null } => ((Widget?)null, ClipNum),
                _ => (null, null),
            };
            group?.SetActive(true);
            label?.Show(count);
        }
    }

    void Btn_pay()
    {
        // Copied at the tap, because the store answers later and UpdateMes may have changed the
        // fields by then; the refresh must concern the bundle that was bought.
        var (isWeapon, bundle) = (IsWeapon, id);
        OfferPurchase.Buy(Pay, PayId, () =>
        {
            GameManager.Instance.ADNumChange();
            this.Dismiss();
            RefreshOpener(isWeapon, bundle);
        });
    }

    void Btn_Close()
    {
        TipName.SetActive(false);
        Slide(HiddenY).Then(() =>
        {
            this.Dismiss();
            RefreshOpener(IsWeapon, id);
        });
    }

    /// <summary>Only the slide is stopped: the sheet's pop, which runs beside it, shows the whole panel.</summary>
    Tween Slide(float y)
    {
        // A tap on close while the sheet is still rising would otherwise leave two tweens pulling
        // it, one to -500 and one to -1100.
        slide?.Kill();
        return slide = All.LocalMoveYTo(y, SlideSeconds);
    }

    /// <summary>
    /// Guns and turret kinds are looked up in separate tables, so the number alone does not tell
    /// which panel to refresh.
    /// </summary>
    static void RefreshOpener(bool isWeapon, int id)
    {
        if (isWeapon)
            UIWeaponInfoPanel.Instance.UpdateWeaponMes(id, false);
        else
            UITowerSelectPanel.Instance.UpdateMes(id, false);
    }
}

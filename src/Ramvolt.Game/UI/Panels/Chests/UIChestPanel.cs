using Ramvolt.Game.Data;
using Ramvolt.Game.Publisher;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>A chest of upgrade pieces, for guns or for turrets: free for an ad every six hours, or bought with gems.</summary>
public sealed class UIChestPanel : BasePanel<UIChestPanel>
{
    public const int OnePrice = 200, TenPrice = 1800;
    public const long FreeEverySeconds = 6 * 3600;

    const float SlideSeconds = 0.5f, HiddenY = -1300;

    Tween? slide;

    /// <summary>The tab shown: the gun chest rather than the turret chest.</summary>
    public bool IsWeapon { get; private set; }

    public required Label Tiltle { get; init; }
    public required Label Time { get; init; }
    public required Widget Weapon { get; init; }
    public required Widget Tower { get; init; }

    /// <summary>The card, which slides in from below and back down.</summary>
    public required Widget ALL { get; init; }

    public required PriceButton One { get; init; }
    public required PriceButton Free { get; init; }
    public required PriceButton Ten { get; init; }
    public required Button Close { get; init; }

    /// <summary>Two buttons pressed together must not start two batches, the first of which would go unseen.</summary>
    static bool CanDraw => !UIChestOpenPanel.Instance.IsShown;

    bool IsFree => IsWeapon ? Player.IsWeaponChestFree : Player.IsTowerChestFree;

    public override void Init()
    {
        base.Init();
        One.OnTap(Btn_One, onlyIf: () => CanDraw && Wallet.Holds(ItemsType.gem, OnePrice));
        Ten.OnTap(Btn_Ten, onlyIf: () => CanDraw && Wallet.Holds(ItemsType.gem, TenPrice));
        Free.OnTap(Btn_Free, onlyIf: () => CanDraw && IsFree);
        Close.OnTap(Btn_Close);
    }

    public override void Show()
    {
        base.Show();
        Slide(0);
    }

    /// <summary>Back from the draws, which took gems.</summary>
    public override void Resume() => ChangeTime();

    public void UpdateMes(bool IsW)
    {
        IsWeapon = IsW;
        Tiltle.Text = IsW ? "Weapon Chest" : "Tower Chest";
        Weapon.SetActive(IsW);
        Tower.SetActive(!IsW);
        ChangeTime();
    }

    /// <summary>As the shop calls it: 1 for the gun chest, 0 for the turret chest.</summary>
    public void UpdateMes(int IsW) => UpdateMes(IsW == 1);

    public void ChangeTime()
    {
        Free.SetActive(IsFree);
        One.SetActive(!IsFree);
        One.ShowPrice(OnePrice, Wallet.Holds(ItemsType.gem, OnePrice));
        Ten.ShowPrice(TenPrice, Wallet.Holds(ItemsType.gem, TenPrice));
        if (IsFree)
            return;
        Time.Text = IsWeapon
            ? ToTimeFormat(Player.WeaponChestEndTime - Player.WeaponChestStartTime)
            : ToTimeFormat(Player.TowerChestEndTime - Player.TowerChestStartTime);
    }

    public static string ToTimeFormat(long seconds) => Format.Hours(seconds);

    protected override void OnEnable()
    {
        DataMgr.WeaponAction += ChangeTime;
        DataMgr.TowerAction += ChangeTime;
    }

    protected override void OnDisable()
    {
        DataMgr.WeaponAction -= ChangeTime;
        DataMgr.TowerAction -= ChangeTime;
    }

    void Btn_One()
    {
        if (!Wallet.TrySpend(ItemsType.gem, OnePrice))
            return;
        UIChestOpenPanel.Open().One(IsWeapon);
    }

    void Btn_Ten()
    {
        if (!Wallet.TrySpend(ItemsType.gem, TenPrice))
            return;
        UIChestOpenPanel.Open().Ten(IsWeapon);
    }

    void Btn_Free()
    {
        bool isWeapon = IsWeapon;
        ShowAdsEvent.ForReward(SDKCustomEventName.ChestFree, () =>
        {
            // An answer that comes twice, or after the other tab's draw, must not open the chest again.
            if (!(isWeapon ? Player.IsWeaponChestFree : Player.IsTowerChestFree))
                return;
            long now = Network.GetCurTime();
            if (isWeapon)
                (Player.IsWeaponChestFree, Player.WeaponChestStartTime, Player.WeaponChestEndTime) = (false, now, now + FreeEverySeconds);
            else
                (Player.IsTowerChestFree, Player.TowerChestStartTime, Player.TowerChestEndTime) = (false, now, now + FreeEverySeconds);
            ChangeTime();
            UIChestOpenPanel.Open().One(isWeapon);
        });
    }

    void Btn_Close()
    {
        Slide(HiddenY).Then(this.Dismiss);
    }

    /// <summary>Only the slide is stopped: the card's pop, which runs beside it, shows the whole panel.</summary>
    Tween Slide(float y)
    {
        slide?.Kill();
        return slide = ALL.LocalMoveYTo(y, SlideSeconds);
    }
}

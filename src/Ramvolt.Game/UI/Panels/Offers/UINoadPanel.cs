using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>The big sale of the moment: two offers that take turns, twelve hours each.</summary>
public sealed class UINoadPanel : BasePanel
{
    /// <summary>
    /// The store's products, by offer. The first offer is shown during the first window, and sells the gift that opens the
    /// second; the second offer the other way round.
    /// </summary>
    public const int FirstOffer = Products.SecondGift, SecondOffer = Products.FirstGift;

    public required Widget Window { get; init; }
    public required Widget Noad1 { get; init; }
    public required Widget Noad2 { get; init; }
    public required Button Btn1 { get; init; }
    public required Button Btn2 { get; init; }
    public required Button Close { get; init; }
    public required Label AD1Text { get; init; }
    public required Label AD2Text { get; init; }

    public override void Init()
    {
        base.Init();
        Btn1.OnTap(() => OfferPurchase.Buy(Btn1, FirstOffer, Bought));
        Btn2.OnTap(() => OfferPurchase.Buy(Btn2, SecondOffer, Bought));
        Close.OnTap(this.Dismiss);
    }

    public override void Show()
    {
        base.Show();
        Window.GrowIn();
        UpdateMes();
        GiftTimeChange();
    }

    /// <summary>Shows the offer that is current; one that turns while the panel is up waits for the next showing.</summary>
    public void UpdateMes()
    {
        Noad1.SetActive(Player.IsOneGift);
        Noad2.SetActive(!Player.IsOneGift);
    }

    public void GiftTimeChange()
    {
        if (Player.IsOneGift)
            AD1Text.Text = "End in:" + ToTimeFormat(Player.GiftPayTime1End - Player.GiftPayTime1);
        else
            AD2Text.Text = "End in:" + ToTimeFormat(Player.GiftPayTime2End - Player.GiftPayTime2);
    }

    public static string ToTimeFormat(long t) => Format.Hours(t);

    protected override void OnEnable() => DataMgr.GiftChange += GiftTimeChange;

    protected override void OnDisable() => DataMgr.GiftChange -= GiftTimeChange;

    void Bought() => this.Dismiss();
}

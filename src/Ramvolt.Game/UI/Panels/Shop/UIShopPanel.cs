using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Publisher;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>
/// The shop tab: gem packs, items and the three offers for money, ten free gems an ad, coins for gems, and the way to the
/// chests. While it is shown it also runs out the starter offer's window and the free gems' cooldown.
/// </summary>
public sealed class UIShopPanel : BasePanel<UIShopPanel>, IFixedUpdate
{
    /// <summary>The price of the coin pile, and the gems that an ad brings.</summary>
    public const int CoinTradeGems = 50, FreeGems = 10;

    /// <summary>Claims are allowed while the day's count is at most this, so eleven a day.</summary>
    const int LastFreeGemsClaim = 10;

    const long FreeGemsCooldown = 300;
    const float CoinsPerFlyingGift = 1.2f;

    readonly Metronome starterBeat = new(), gemBeat = new();

    /// <summary>The VIP, starter and no-ads cards, which the no-ads offer shows too.</summary>
    public required OfferShelf Offers { get; init; }

    public PriceButton Vip => Offers.Vip;
    public PriceButton Starter => Offers.Starter;
    public PriceButton Noad => Offers.NoAds;

    /// <summary>Gem packs 1 to 6; each is also where its gems fly from.</summary>
    public required IReadOnlyList<PriceButton> Gems { get; init; }

    public required PriceButton GemAD { get; init; }
    public required PriceButton BuyCoin { get; init; }
    public required Button Restore { get; init; }
    public required PriceButton Boom { get; init; }
    public required PriceButton Frozen { get; init; }
    public required PriceButton AdNum { get; init; }
    public required PriceButton Offer { get; init; }

    /// <summary>To the weapon chest, and to the turret chest.</summary>
    public required Button Aid1 { get; init; }

    /// <inheritdoc cref="Aid1"/>
    public required Button Aid2 { get; init; }

    public Widget Vipobj => Offers.VipCard;
    public Widget StarerObj => Offers.StarterCard;
    public Widget NoadObj => Offers.NoAdsCard;

    /// <summary>Goes with the last of the three offers.</summary>
    public required Widget OffersHeading { get; init; }

    public required ScrollView Content { get; init; }

    /// <summary>Where the gem packs, the items and the coins begin.</summary>
    public required Widget GemSection { get; init; }

    /// <inheritdoc cref="GemSection"/>
    public required Widget ItemSection { get; init; }

    /// <inheritdoc cref="GemSection"/>
    public required Widget CoinSection { get; init; }

    /// <summary>What is left of the free gems' cooldown.</summary>
    public required Label TimeGem { get; init; }

    /// <summary>The coins that 50 gems buy.</summary>
    public required Label BuyCoinNum { get; init; }

    /// <summary>Shown while free gems can be claimed, and <see cref="GemTimeObj"/> while they cool down.</summary>
    public required Widget ADGemObj { get; init; }

    /// <inheritdoc cref="ADGemObj"/>
    public required Widget GemTimeObj { get; init; }

    public required Widget WeaponFree { get; init; }
    public required Widget TowerFree { get; init; }
    public required Widget WeaponGem { get; init; }
    public required Widget TowerGem { get; init; }

    public int Buycoindata { get; private set; }

    bool CanClaimFreeGems => !Player.OpenGemTime && Player.GemADTime <= LastFreeGemsClaim;

    public override void Init()
    {
        base.Init();
        Vip.OnTap(() => DataMgr.Pay(Products.Vip, () =>
        {
            OfferGrants.ShowVip();
            ReFresh();
        }));
        Starter.OnTap(() => DataMgr.Pay(Products.StarterPack, () =>
        {
            OfferGrants.ShowStarter();
            ReFresh();
        }));
        Noad.OnTap(() => DataMgr.Pay(Products.NoAds, ReFresh));
        for (int i = 0; i < Gems.Count; i++)
        {
            var (button, id) = (Gems[i], Products.GemPacks[i]);
            button.OnTap(() => DataMgr.Pay(id, () =>
            {
                ReFresh();
                FlyGems(button, Products.ItemsOf(id)[0].Count);
            }));
        }
        GemAD.OnTap(BtnGemAD, onlyIf: () => CanClaimFreeGems);
        BuyCoin.OnTap(Btn_BuyCoin, onlyIf: () => Wallet.Holds(ItemsType.gem, CoinTradeGems));
        Restore.OnTap(Btn_Restore);
        Frozen.OnTap(() => DataMgr.Pay(Products.FreezePack, ReFresh));
        Boom.OnTap(() => DataMgr.Pay(Products.BombPack, ReFresh));
        AdNum.OnTap(() => DataMgr.Pay(Products.TicketPack, TicketsBought));
        Offer.OnTap(() => DataMgr.Pay(Products.ItemBundle, TicketsBought));
        Aid1.OnTap(() => OpenChest(isWeaponChest: true));
        Aid2.OnTap(() => OpenChest(isWeaponChest: false));

        // Restoring asks the store about earlier purchases, which it cannot answer.
        Restore.Parent?.SetActive(false);
    }

    public override void Show()
    {
        base.Show();
        ReFresh();
        starterBeat.Restart();
        gemBeat.Restart();
        Content.Offset = 0;
    }

    /// <summary>Scrolls to the gem packs.</summary>
    public void SetContent() => ScrollTo(GemSection);

    /// <summary>Scrolls to the items, where ad tickets are sold.</summary>
    public void SetADContent() => ScrollTo(ItemSection);

    /// <summary>Scrolls to the coins.</summary>
    public void SetCoinContent() => ScrollTo(CoinSection);

    public void Btn_GemsPro() => SetContent();

    public void ReFresh()
    {
        Offers.Fill();

        Buycoindata = (int)((float)LevelConfig.For(Player.Level).FlyBoxRewardMult * CoinsPerFlyingGift);
        BuyCoinNum.Show(Buycoindata);
        ShowTradePrice();

        ChageTime();

        // A section that has been sold only ever hides.
        if (Player.isVip)
        {
            NoadObj.SetActive(false);
            Vipobj.SetActive(false);
        }
        if (!Player.isStarer)
            StarerObj.SetActive(false);
        if (Player.NoAd)
            NoadObj.SetActive(false);
        OffersHeading.SetActive(Vipobj.ActiveSelf || StarerObj.ActiveSelf || NoadObj.ActiveSelf);

        ADGemObj.SetActive(!Player.OpenGemTime);
        GemTimeObj.SetActive(Player.OpenGemTime);
        // Written at once, or a fresh cooldown would show an empty clock until its first tick.
        if (Player.OpenGemTime)
            TimeGem.Text = ToTimeFormat(Player.GemTime - Network.GetCurTime());
    }

    /// <summary>Shows which chest waits for free.</summary>
    public void ChageTime()
    {
        WeaponFree.SetActive(Player.IsWeaponChestFree);
        WeaponGem.SetActive(!Player.IsWeaponChestFree);
        TowerFree.SetActive(Player.IsTowerChestFree);
        TowerGem.SetActive(!Player.IsTowerChestFree);
    }

    public static string ToTimeFormat(long time) => Format.Clock((int)time);

    public void FixedUpdate()
    {
        if (Player.isStarer && starterBeat.Beat() && Player.SETTime - Network.GetCurTime() < 0)
        {
            Player.isStarer = false;
            ReFresh();
        }

        Daily.Renew(ref Player.GemDay, ref Player.GemADTime);

        if (!Player.OpenGemTime || !gemBeat.Beat())
            return;
        long now = Network.GetCurTime(), remaining = Player.GemTime - now;
        if (FreeGemsWatch.TryEnd(Player, now))
        {
            ADGemObj.SetActive(true);
            GemTimeObj.SetActive(false);
        }
        TimeGem.Text = ToTimeFormat(remaining);
    }

    protected override void OnEnable()
    {
        DataMgr.WeaponAction += ChageTime;
        DataMgr.TowerAction += ChageTime;
    }

    protected override void OnDisable()
    {
        DataMgr.WeaponAction -= ChageTime;
        DataMgr.TowerAction -= ChageTime;
    }

    /// <summary>Whichever button paid, the gems burst at the height of the first row of packs before they fly.</summary>
    void FlyGems(Widget from, int amount) =>
        new RewardFlight(from.Position) { ShowsAmount = true, ScatterHeight = Gems[2].Position.Y }.Send(ItemsType.gem, amount);

    static void OpenChest(bool isWeaponChest)
    {
        UIManager.Instance.ShowPanel(PanelType.UIChestPanel);
        UIChestPanel.Instance.UpdateMes(isWeaponChest ? 1 : 0);
    }

    void ScrollTo(Widget section) => Content.ScrollTo(section, Anchor.Top);

    void TicketsBought()
    {
        GameManager.Instance.ADNumChange();
        ReFresh();
    }

    void BtnGemAD() => ShowAdsEvent.ForReward(SDKCustomEventName.FreeGetGems, () =>
    {
        Player.OpenGemTime = true;
        Player.GemADTime++;
        Player.GemTime = Network.GetCurTime() + FreeGemsCooldown;
        Player.Grant(ItemsType.gem, FreeGems);
        ReFresh();
        DataMgr.SavePlayerData();
        FlyGems(GemAD, FreeGems);
    });

    void Btn_BuyCoin()
    {
        if (!Wallet.TrySpend(ItemsType.gem, CoinTradeGems))
            return;
        Wallet.Receive(ItemsType.coin, Buycoindata);
        DataMgr.SavePlayerData();
        ShowTradePrice();
    }

    void ShowTradePrice() => BuyCoin.ShowPrice(CoinTradeGems, Wallet.Holds(ItemsType.gem, CoinTradeGems));

    static void Btn_Restore() => VelmoraApp.GetPurchased(
        PricingTable.list[Products.NoAds].itemIosID,
        new OnGetPurchasedListener(purchased => EventManager.Dispatch(() =>
        {
            if (!purchased)
            {
                UITips.Say("No Paid");
                Log.Info("没有买过");
                return;
            }
            Player.NoAd = true;
            UITips.Say("Pay Resume");
            EventManager.DispatchEvent(EventName.OnPlayerDataChange);
            Log.Info("恢复成功");
            DataMgr.SavePlayerData();
        })));
}

/*
 * Prices and sells two stats through two rows. Show and Update renew the day's ad count and call
 * Refresh, which stores a price in each row and notes the funds it was based on. A click reaches
 * Buy, which acts on the price its row holds. Payment or a rewarded ad then leads to Sell, which
 * raises the stat, reprices, saves and reports.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.Publisher;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>The panel of a station that sells two of the gunner's stats. Only the cheaper is offered for an ad.</summary>
public abstract class UpgradePanel<T>(GunnerStat first, GunnerStat second) : StationPanel<T>, IUpdate where T : UpgradePanel<T>
{
    readonly Metronome pauseBeat = new();
    (int Coins, int Gems, int AdsToday) pricedFor;

    public required UpgradeRow FirstRow { get; init; }
    public required UpgradeRow SecondRow { get; init; }

    /// <summary>No ad is offered during the minute after one.</summary>
    protected virtual bool PausesAds => false;

    static (int, int, int) Funds => (Player.CoinNum, Player.DiomandNum, Player.UpgradeADTime);

    public override void Init()
    {
        base.Init();
        FirstRow.Button.Clicked += () => Buy(first, FirstRow, SecondRow);
        SecondRow.Button.Clicked += () => Buy(second, SecondRow, FirstRow);
    }

    public override void Show()
    {
        base.Show();
        Daily.Renew(ref Player.UpgradeDay, ref Player.UpgradeADTime);
        pauseBeat.Restart();
        Refresh();
    }

    public void Update()
    {
        Daily.Renew(ref Player.UpgradeDay, ref Player.UpgradeADTime);
        // The beat limits how often the clock is asked, and only while a pause is open.
        if (Player.OpenUpgradeTime && pauseBeat.Beat() && Player.CanUpgradeTime < Network.GetCurTime())
        {
            Player.OpenUpgradeTime = false;
            DataMgr.SavePlayerData();
            Refresh();
        }

        // The last level's coins may still be coming in, and midnight brings new ads.
        if (pricedFor != Funds)
            Refresh();
    }

    /// <summary>Tells the publisher of a sale. The stat has its new level.</summary>
    protected abstract void Report(GunnerStat stat, PayWith paidWith);

    void Refresh()
    {
        pricedFor = Funds;
        FirstRow.Show(first, first.Price(MayOfferAd(first, rival: second)));
        SecondRow.Show(second, second.Price(MayOfferAd(second, rival: first)));
    }

    /// <summary>
    /// With next levels at 300 and 500 coins, only the 300 one qualifies; at equal prices neither
    /// does. A rival with no next level, maxed or still locked, leaves the ad to this stat. A stat
    /// without a next level compares as null, which is false, unless the rival has none either.
    /// </summary>
    bool MayOfferAd(GunnerStat stat, GunnerStat rival) =>
        !(PausesAds && Player.OpenUpgradeTime) && (rival.Next is not { } other || stat.Next?.Coin < (int)other.Coin);

    void Buy(GunnerStat stat, UpgradeRow row, UpgradeRow rival)
    {
        switch (row.Price)
        {
            case { PayWith: PayWith.Ad }:
                row.Button.Press(() => ShowAdsEvent.ForReward(stat.Placement, () => Sell(stat, PayWith.Ad)));
                break;
            case { IsAffordable: true } price:
                // Locked until the press completes, so the other row cannot start a sale
                // meanwhile.
                rival.Button.Interactable = false;
                row.Button.Press(() =>
                {
                    rival.Button.Interactable = true;
                    // Funds may have changed since the click, so the sale depends on the payment
                    // itself.
                    if (price.TryPay())
                        Sell(stat, price.PayWith);
                });
                break;
            case { PayWith: PayWith.Gems }:
                row.Button.Press(() => UINotenoughPanel.Offer(panelType, PanelType.UIHomePanel, PanelType.UINotenoughPanel));
                break;
            // Reached with no price at all or with too few coins.
            default:
                row.Button.Refuse();
                break;
        }
    }

    void Sell(GunnerStat stat, PayWith paidWith)
    {
        if (paidWith == PayWith.Ad)
            stat.RaiseForAd();
        else
            stat.Raise();
        // Must follow the raise, so the rows show the new level and its next price.
        Refresh();
        Wallet.Refresh();
        DataMgr.SavePlayerData();
        Report(stat, paidWith);
    }
}

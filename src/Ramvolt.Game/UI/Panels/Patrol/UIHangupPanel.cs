/*
 * Shows the patrol's income and pays it out. Show and the HangUpChange event both lead to
 * ChangTime, which redraws the page from the player's record. A tap on the claim button runs
 * BtnClaim, which changes that record, saves it and redraws, and the rapid button opens
 * UIHangUpRapidPanel.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Publisher;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>The patrol's page: it shows what <see cref="PatrolTimer"/> has earned, pays that out and starts the next.</summary>
public sealed class UIHangupPanel : BasePanel
{
    const long SecondsBetweenClaims = 600;

    public required Bar PatrolTime { get; init; }

    public required Label Coin { get; init; }

    public required Label Gems { get; init; }

    public required Label PerCoin { get; init; }

    public required Label PerGem { get; init; }

    /// <summary>How many rapid patrols are left today.</summary>
    public required Label AdTime { get; init; }

    public required TextButton AdHang { get; init; }

    public required TextButton claim { get; init; }

    /// <summary>The red dot on <see cref="AdHang"/>.</summary>
    public required Widget Tip { get; init; }

    public required Widget CoinPos { get; init; }

    public required Widget GemPos { get; init; }

    /// <summary>
    /// The tap, the button's colour and the red dot share this test, so they cannot disagree.
    /// </summary>
    static bool HasRapidPatrol => Player.HangUpADTime >= 1;

    public override void Init()
    {
        base.Init();
        claim.OnTap(BtnClaim, onlyIf: () => Player.IsCanClaim);
        AdHang.OnTap(() => UIManager.Instance.ShowPanel(PanelType.UIHangUpRapidPanel), onlyIf: () => HasRapidPatrol);
    }

    public override void Show()
    {
        base.Show();
        ChangTime();
    }

    public void ChangTime()
    {
        var rates = PatrolConfig.For(Player.Level);
        // The cast drops any fraction, as it does in BtnClaim, so the player is paid what he sees:
        // 12.9 shows and pays 12.
        Coin.Show((int)Player.HangUpCoin);
        Gems.Show((int)Player.HangUpGem);
        PerCoin.Text = $"{Format.Number(rates.CoinsIn(hours: 1))}/h";
        PerGem.Text = $"{Format.Number(rates.GemsIn(hours: 1))}/h";

        AdTime.Text = $"remain:{Format.Number(Player.HangUpADTime)}";
        AdHang.Face = HasRapidPatrol ? Palette.AdButton : Palette.Unavailable;
        Tip.SetActive(HasRapidPatrol);

        // Both timers run one second past their ends before they stop.
        long spent = PatrolTimer.Seconds - (Player.IsHangUpFull ? 0 : Math.Max(0, Player.HangUpEndTime - Player.HangUpStartTime));
        PatrolTime.Caption.Text = $"Patrol income:{Format.Hours(spent)}";
        // The cast comes before the division, which in whole numbers would give 0 until the patrol
        // is full.
        PatrolTime.Fill.FillAmount = (float)spent / PatrolTimer.Seconds;
        (claim.Caption.Text, claim.Face) = Player.IsHangUpFull || Player.IsCanClaim
            ? ("Claim", Palette.Green)
            : (Format.Minutes(Math.Max(0, Player.HangUpClaimEnd - Player.HangUpClaim)), Palette.Unavailable);
    }

    /// <summary>
    /// Changes are missed while the page is disabled, which is why Show redraws as well. OnDisable
    /// has to remove the same handler, or the event would keep calling a hidden page.
    /// </summary>
    protected override void OnEnable() => DataMgr.HangUpChange += ChangTime;

    protected override void OnDisable() => DataMgr.HangUpChange -= ChangTime;

    static void ShowInterstitial()
    {
        if (!DataMgr.isOrganic)
            ShowAdsEvent.InstanceAds(SDKCustomEventName.Claimpatorl);
    }

    /// <summary>
    /// The amounts are copied first because the record is set to zero before the flights need them.
    /// One save then covers the payment, the reset and the new patrol, and one reading of the clock
    /// starts both the patrol and the 600 seconds until the next claim.
    /// </summary>
    void BtnClaim()
    {
        long now = Network.GetCurTime();
        Reward coins = new(ItemsType.coin, (int)Player.HangUpCoin), gems = new(ItemsType.gem, (int)Player.HangUpGem);
        Player.Grant(coins, gems);
        (Player.HangUpCoin, Player.HangUpGem) = (0, 0);
        (Player.IsCanClaim, Player.HangUpClaim, Player.HangUpClaimEnd) = (false, now, now + SecondsBetweenClaims);
        PatrolTimer.Begin(Player, now);
        DataMgr.SavePlayerData();

        ChangTime();
        new RewardFlight(GemPos.Position) { ShowsAmount = true }.Send(gems);
        // Only the coins carry the callback, so one claim asks for one interstitial at most.
        new RewardFlight(CoinPos.Position) { ShowsAmount = true, Settled = ShowInterstitial }.Send(coins);
    }
}

using Ramvolt.Game.Data;
using Ramvolt.Game.Publisher;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>Five hours of the patrol's income at once, for an ad. The running patrol is not touched.</summary>
public sealed class UIHangUpRapidPanel : BasePanel
{
    public const int Hours = 5;

    /// <summary>The panel stays up while the coins fly.</summary>
    bool hasPaid;

    public required ItemTile Coin { get; init; }

    public required ItemTile Gem { get; init; }

    public required Label FreeTime { get; init; }

    public required Button Claim { get; init; }

    public required Button Close { get; init; }

    bool CanPay => !hasPaid && Player.HangUpADTime >= 1;

    public override void Init()
    {
        base.Init();
        Claim.OnTap(Btn_Claim, onlyIf: () => CanPay && !DataMgr.IsPause);
        Close.OnTap(this.Dismiss);
    }

    public override void Show()
    {
        base.Show();
        hasPaid = false;
        showText();
    }

    void showText()
    {
        var rates = PatrolConfig.For(Player.Level);
        Coin.Reward = new Reward(ItemsType.coin, rates.CoinsIn(Hours));
        Gem.Reward = new Reward(ItemsType.gem, rates.GemsIn(Hours));
        FreeTime.Text = $"Remain:{Format.Number(Player.HangUpADTime)}";
    }

    void Btn_Claim() => ShowAdsEvent.ForReward(SDKCustomEventName.HangUpClaim, () =>
    {
        if (!CanPay)
            return;
        hasPaid = true;
        Player.HangUpADTime--;
        Player.Grant(Coin.Reward, Gem.Reward);
        DataMgr.SavePlayerData();

        showText();
        // A patrol that is full no longer tells its page of changes.
        DataMgr.HangUpChange?.Invoke();
        new RewardFlight(Gem.Position) { ShowsAmount = true }.Send(Gem.Reward);
        new RewardFlight(Coin.Position) { ShowsAmount = true, Landed = LeaveUnlessReopened }.Send(Coin.Reward);
    });

    void LeaveUnlessReopened()
    {
        if (hasPaid)
            this.Dismiss();
    }
}

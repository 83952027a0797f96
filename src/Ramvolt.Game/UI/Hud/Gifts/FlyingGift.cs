using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Publisher;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>A button that drifts across the idle map, and pays its reward for an ad.</summary>
public abstract class FlyingGift(GiftButton button) : Component
{
    /// <summary>How far beyond the window's sides it comes in and goes out.</summary>
    const float Outside = 260;

    const float BaseHeight = 240, CrossingSeconds = 12, SwingSeconds = 4;
    const int SmallestSwing = 100, LargestSwing = 300;

    Parcel? carried;
    Sequence? s;

    static float Reach => Canvas.Window.Width / 2 + Outside;

    public void KillAni() => s?.Kill();

    /// <summary>Back to the pool.</summary>
    public void Leave()
    {
        KillAni();
        carried = null;
        ResourcesManager.Instance.RecycleObj(Node);
        UIHomePanel.Instance.SetGiftTrangform();
    }

    protected void Carry(ItemsType item, int count)
    {
        carried = new Parcel(new Reward(item, count));
        button.KillTweens();
        button.Scaled(1).At(-Reach, BaseHeight).Show(carried.Reward);
        StartAni();
    }

    protected override void Awake() => button.OnTap(BtnClick);

    void StartAni()
    {
        int a = Rng.Range(SmallestSwing, LargestSwing), b = Rng.Range(SmallestSwing, LargestSwing);
        s = Tween.Sequence().Append(button.LocalMoveXTo(Reach, CrossingSeconds).Ease(Ease.Linear));
        foreach (var (turn, swing) in new[] { a, -b, b, -a }.Index())
            s.Insert(turn * SwingSeconds, button.LocalMoveYTo(BaseHeight + swing, SwingSeconds).Ease(Ease.Linear));
        s.Then(() =>
        {
            Leave();
            GiftLauncher.Rest();
        });
    }

    void BtnClick()
    {
        if (carried is { IsClaimed: false } parcel)
            ShowAdsEvent.ForReward(SDKCustomEventName.FlyGift, () => Claim(parcel));
    }

    void Claim(Parcel parcel)
    {
        if (parcel.IsClaimed)
            return;
        parcel.IsClaimed = true;
        DataMgr.playerData.Grant(parcel.Reward);
        DataMgr.playerData.GiftTime++;
        GiftLauncher.Rest();
        DataMgr.SavePlayerData();

        // After a long ad the gift has flown out, and its reward comes from the middle of the screen.
        bool isHere = parcel == carried;
        new RewardFlight(isHere ? button.Position : Vector3.Zero) { ShowsAmount = true }.Send(parcel.Reward);
        if (!isHere)
            return;
        KillAni();
        button.ScaleTo(0, 0.2f).Then(Leave);
    }

    /// <summary>What one flight carries. It outlives the flight while an ad shows, when the gift may be reused.</summary>
    sealed class Parcel(Reward reward)
    {
        public Reward Reward => reward;

        public bool IsClaimed { get; set; }
    }
}

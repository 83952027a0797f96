using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Battle;

/// <summary>All the coins of one enemy, in one piece.</summary>
public sealed class Coin : Pickup
{
    /// <summary>The templates for a few coins, a stack and a bag.</summary>
    public const string Few = "Coin", Stack = "CoinPro", Bag = "CoinMax";

    const float HopSeconds = 1, RiseSeconds = 0.15f, HopHeight = 4.4f;
    const float BounceSeconds = 1, BounceHeight = 0.4f, RestHeight = 0.1f;

    static readonly Vector3 Somersault = new(360, 360, 90);

    public int Num { get; private set; }

    bool IsSingle => Num < 2;

    /// <param name="pos_e">Where a hop lands.</param>
    /// <param name="IsOut">It goes on to the gunner by itself.</param>
    /// <param name="n">Its worth.</param>
    /// <param name="Ani">It hops; otherwise it stays where it was put.</param>
    public void CoinFlyOutRoom(Vector3 pos_e, bool IsOut, int n, bool Ani)
    {
        (Num, IsPick) = (n, false);
        Node.KillTweens();
        if (Ani)
            Hop(pos_e).Then(IsOut ? CoinFly : LieDown);
        else if (IsOut)
            CoinFly();
    }

    public void CoinFly() => Fly(IsSingle ? Somersault : Somersault with { Z = 0 });

    public void SetCoin(Vector3 pos_e, bool IsOut, int n) { }

    protected override void Collect(PlayerData player)
    {
        player.Grant(ItemsType.coin, Num);
        player.NowCoinNum = RewardGrants.Plus(player.NowCoinNum, Num);
        DataMgr.LevelCoin += Num;
        GameManager.Instance.CoinChange();
        PlayerController.Instance.GetText(true, Num);
    }

    Sequence Hop(Vector3 landing) => Tween.Sequence()
        .Insert(0, Node.MoveXTo(landing.X, HopSeconds).Ease(Ease.Linear))
        .Insert(0, Node.MoveZTo(landing.Z, HopSeconds).Ease(Ease.Linear))
        .Insert(0, Node.MoveYTo(HopHeight, RiseSeconds).Ease(Ease.OutCirc))
        .Insert(RiseSeconds, Node.SpinTo(Somersault, HopSeconds - RiseSeconds).Ease(Ease.Linear))
        .Insert(RiseSeconds, Node.MoveYTo(RestHeight, HopSeconds - RiseSeconds).Ease(Ease.InCirc))
        .Append(Node.JumpTo(landing with { Y = RestHeight }, BounceHeight, jumps: 2, BounceSeconds))
        .Join(Node.SpinTo(Somersault, BounceSeconds).Ease(Ease.Linear));

    void LieDown() => Child.LocalEuler = IsSingle ? new Vector3(0, 90, 0) : new Vector3(-90, 0, 0);
}

/*
 * Hops a gem out of a fallen enemy, then either rests it at the landing point or sends it through
 * the base class's flight, which calls Collect only on reaching the gunner.
 */
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Battle;

/// <summary>One gem.</summary>
public sealed class Diamond : Pickup
{
    const float HopSeconds = 0.5f, HopHeight = 2, SettleSeconds = 0.1f;

    /// <param name="pos_e">Where its hop lands.</param>
    /// <param name="IsOut">It goes on to the gunner by itself.</param>
    public void DiomondFlyOutRoom(Vector3 pos_e, bool IsOut)
    {
        // Fly returns at once while this is true, so a gem still marked as taken would never set
        // off for the gunner.
        IsPick = false;
        Tween.Sequence()
            .Append(Node.LocalJumpTo(pos_e.Flat, HopHeight, jumps: 1, HopSeconds))
            .Join(Node.SpinBy(new Vector3(180, 0, 0), HopSeconds))
            .Append(Node.LocalMoveYTo(0, SettleSeconds))
            .Then(IsOut ? DiomondFly : () => Position = pos_e.Flat);
    }

    public void DiomondFly() => Fly(new Vector3(360, 360, 0));

    protected override void Collect(PlayerData player)
    {
        player.Grant(ItemsType.gem, 1);
        player.NowDiomandNum = RewardGrants.Plus(player.NowDiomandNum, 1);
        DataMgr.LevelGem++;
        GameManager.Instance.DiomandChange();
        PlayerController.Instance.GetText(false, 1);
    }
}

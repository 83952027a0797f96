/*
 * Keeps at most one fence selected, with its lift and the removal controls in step. CheckPoint
 * turns a tap into a selection or a cancel, and ReMoveFence recycles the selected fence and
 * credits the stock. Cancelling and removing both end with SelectFence null, so repeating either
 * does nothing.
 */
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Battle;

/// <summary>Picking a fence by a tap, to take it back into stock.</summary>
public sealed class FenceSelection
{
    const float FenceReach = 0.7f, FloorReach = 0.2f;

    readonly Collider[] detectObjList = new Collider[50];

    public Fence? SelectFence { get; private set; }

    static PlayerData Player => DataMgr.playerData;

    /// <summary>Acts on a tap, and tells whether it met free floor.</summary>
    /// <param name="pos">Where in the world.</param>
    /// <param name="pos2">Where on the canvas.</param>
    public bool CheckPoint(Vector3 pos, Vector2 pos2)
    {
        var occupants = Physics.OverlapSphere(pos, FenceReach, Masks.Occupied, detectObjList);
        foreach (var occupant in occupants)
        {
            if (occupant.Node.Get<Fence>() is not { } fence)
                continue;
            if (fence == SelectFence)
                CancelUnlessOnUI(pos2);
            else
                Select(fence);
        }
        // Anything found within FenceReach makes the answer false, even if it is no fence; an
        // empty spot must also have room floor within FloorReach.
        if (!occupants.IsEmpty || !Physics.CheckSphere(pos, FloorReach, Masks.Room))
            return false;
        CancelUnlessOnUI(pos2);
        return true;
    }

    public void CancelSelectFence()
    {
        if (SelectFence is null)
            return;
        SelectFence.BeSelect(false);
        BattleScreens.Current.ShowFenceRemoval(false);
        SelectFence = null;
    }

    public void ReMoveFence()
    {
        if (SelectFence is null)
            return;
        ResourcesManager.Instance.RecycleObj(SelectFence.Node);
        SelectFence = null;
        Player.FenceNum = RewardGrants.Plus(Player.FenceNum, 1);
        BattleScreens.Current.ShowFenceCount();
    }

    void CancelUnlessOnUI(Vector2 tap)
    {
        // A tap on the UI keeps the selection, or ReMoveFence would find nothing to take.
        if (!BattleScreens.Current.IsOnScreen(tap))
            CancelSelectFence();
    }

    void Select(Fence fence)
    {
        if (Player.IsRemoveFence)
        {
            BattleScreens.Current.HideFenceTip();
            (Player.IsRemoveFence, Player.IsRemoveFenceClick) = (false, true);
            BattleScreens.Current.PointAtFenceRemoval();
        }
        // Must precede the assignment, because it lowers the old fence through SelectFence; it
        // also hides the removal controls, which are shown again below.
        CancelSelectFence();
        SelectFence = fence;
        fence.BeSelect(true);
        BattleScreens.Current.ShowFenceRemoval(true);
    }
}

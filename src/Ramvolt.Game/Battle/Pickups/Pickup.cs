using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Battle;

/// <summary>Loot on its way from a fallen enemy to the gunner's purse. It counts only when it has reached him.</summary>
public abstract class Pickup : Component
{
    /// <summary>How far it flies in a frame.</summary>
    const float Stride = 0.3f;

    const float CatchHeight = 2.2f, CatchDistance = 0.5f;
    const float SpinSeconds = 0.5f;

    /// <summary>It has been taken, and neither the gunner's pull nor the sweep after a win may take it again.</summary>
    public bool IsPick { get; set; }

    /// <summary>The model.</summary>
    public required Node Child { get; init; }

    static Vector3 Purse => PlayerController.Instance.Position with { Y = CatchHeight };

    /// <summary>Cuts its hop short and sends it to the gunner, its model spinning to these angles.</summary>
    protected void Fly(Vector3 spin)
    {
        if (IsPick)
            return;
        IsPick = true;
        Node.KillTweens();
        Node.Rotation = Quaternion.Identity;
        Child.LocalSpinTo(spin, SpinSeconds);
        StartRoutine(DoTraceMove());
    }

    /// <summary>Adds its worth to the player's counters and has them shown.</summary>
    protected abstract void Collect(PlayerData player);

    IEnumerator<Wait> DoTraceMove()
    {
        while (Vector3.Distance(Position, Purse) >= CatchDistance)
        {
            Position = Position.MovedTowards(Purse, Stride);
            yield return Wait.Frame;
        }
        AudioMgr.Play(MusicAudio.获得金币);
        Collect(DataMgr.playerData);
        ResourcesManager.Instance.RecycleObj(Node);
    }
}

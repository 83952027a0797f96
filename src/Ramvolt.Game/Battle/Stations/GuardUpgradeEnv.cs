namespace Ramvolt.Game.Battle;

/// <summary>
/// The zone of a turret slot, below its <see cref="Guard"/>: it opens the slot's panel unless a level is running.
/// </summary>
public sealed class GuardUpgradeEnv : Component, ITriggerListener
{
    /// <summary>On the node of the white floor mark.</summary>
    public required Tint Bottom { get; init; }

    public Guard guard => field ??= Node.RequireInParents<Guard>();

    public void OnTriggerEnter(Collider other) => Visit(other, isOn: true);

    public void OnTriggerExit(Collider other) => Visit(other, isOn: false);

    protected override void OnEnable() => Bottom.ShowOccupied(false);

    void Visit(Collider other, bool isOn)
    {
        if (!other.IsGunner || DataMgr.gameState == GameState.Playing)
            return;
        Bottom.ShowOccupied(isOn);
        guard.SetUnLockPanel(isOn);
    }
}

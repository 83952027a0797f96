namespace Ramvolt.Game.Battle;

/// <summary>
/// The zone of a turret slot, below its <see cref="Guard"/>: it opens the slot's panel unless a level is running.
/// </summary>
public sealed class GuardUpgradeEnv : Component, ITriggerListener, IUpdate
{
    readonly Footing footing = new();

    public required SpotMark Bottom { get; init; }

    public Guard guard => field ??= Node.RequireInParents<Guard>();

    static bool MayOpen => DataMgr.gameState != GameState.Playing;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsGunner)
            return;
        footing.Arrive();
        Update();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.IsGunner)
            return;
        footing.Leave();
        if (MayOpen)
            guard.SetUnLockPanel(false);
    }

    /// <summary>A gunner who stood on it through a level has it open as soon as the level is over.</summary>
    public void Update()
    {
        if (footing.Acts(MayOpen, Bottom))
            guard.SetUnLockPanel(true);
    }

    protected override void OnEnable() => footing.Leave();
}

namespace Ramvolt.Game.Battle;

/// <summary>
/// The zone of a turret slot, below its <see cref="Guard"/>: it opens the slot's panel unless a level is running or lost.
/// </summary>
public sealed class GuardUpgradeEnv : Component, ITriggerListener, IUpdate
{
    readonly Footing footing = new();

    public required SpotMark Bottom { get; init; }

    public Guard guard => field ??= Node.RequireInParents<Guard>();

    /// <summary>
    /// Not while a level runs, paused too, nor while the gunner lies dead: nobody walks on then, and a gunner who stood there
    /// would have its panel open over the fight or the fail panel.
    /// </summary>
    static bool MayOpen => DataMgr.gameState is not (GameState.Playing or GameState.Pause or GameState.Level_Lose);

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

using Ramvolt.Game.Data;

namespace Ramvolt.Game.Battle;

/// <summary>
/// The zone of a turret slot, below its <see cref="Guard"/>: it opens the slot's panel unless a level is running or lost.
/// </summary>
public sealed class GuardUpgradeEnv : Spot
{
    public required SpotMark Bottom { get; init; }

    public Guard guard => field ??= Node.RequireInParents<Guard>();

    protected override SpotMark FloorMark => Bottom;

    /// <summary>
    /// Not while a level runs, paused too, nor while the gunner lies dead: nobody walks on then, and a gunner who stood there
    /// would have its panel open over the fight or the fail panel.
    /// </summary>
    protected override bool MayAct => DataMgr.gameState is not (GameState.Playing or GameState.Pause or GameState.Level_Lose);

    protected override void Act() => guard.SetUnLockPanel(true);

    protected override void Left()
    {
        if (MayAct)
            guard.SetUnLockPanel(false);
    }
}

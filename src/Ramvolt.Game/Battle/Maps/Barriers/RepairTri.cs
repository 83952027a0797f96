/*
 * Gives Spot the condition and the action for a free door repair. On level 2 or 3 the first repair
 * also ends the door tutorial, which clears the flag that led there, so later repairs only reset
 * the door's health.
 */
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Battle;

/// <summary>
/// The zone inside a damaged door. Stepping into it between levels repairs the door for free.
/// </summary>
public sealed class RepairTri : Spot
{
    const int RepairTutorialStep = 7;

    public required SpotMark Mark { get; init; }

    public Door Door => field ??= Node.RequireInParents<Door>();

    protected override SpotMark FloorMark => Mark;

    protected override bool MayAct =>
        DataMgr.playerData.Level > 1 && DataMgr.DoorRepair && !DataMgr.IsNextMapShow && PlayerCamera.Instance.IsByPlayerMove;

    protected override void Act()
    {
        if (DataMgr.playerData is { Level: 2 or 3, IsDoorArrowGuide: true })
            FinishTutorial();
        Door.ResetHp();
    }

    static void FinishTutorial()
    {
        Analytics.TutorialPass(RepairTutorialStep);
        DataMgr.playerData.IsDoorArrowGuide = false;
        // Saved after the flag is cleared, so that the finished tutorial stays finished on reload.
        DataMgr.SavePlayerData();
        MapManager.Instance.ShowDoorguide(false);
        BattleScreens.Current.ShowHudButtons(true);
        BattleScreens.Current.ShowArrowHint(true);
    }
}

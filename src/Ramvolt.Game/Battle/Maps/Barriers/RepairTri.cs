namespace Ramvolt.Game.Battle;

/// <summary>The zone inside a damaged door. Walking into it between levels repairs the door for free.</summary>
public sealed class RepairTri : Component, ITriggerListener
{
    const int RepairTutorialStep = 7;

    public Door Door => field ??= Node.RequireInParents<Door>();

    static bool MayRepair =>
        DataMgr.playerData.Level > 1 && DataMgr.DoorRepair && !DataMgr.IsNextMapShow && PlayerCamera.Instance.IsByPlayerMove;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsGunner || !MayRepair)
            return;
        if (DataMgr.playerData is { Level: 2 or 3, IsDoorArrowGuide: true })
            FinishTutorial();
        Door.ResetHp();
    }

    static void FinishTutorial()
    {
        Analytics.TutorialPass(RepairTutorialStep);
        DataMgr.playerData.IsDoorArrowGuide = false;
        DataMgr.SavePlayerData();
        MapManager.Instance.ShowDoorguide(false);
        UIHomePanel.Instance.ShowBtn(true);
        UIHomePanel.Instance.SetArrow(true);
    }
}

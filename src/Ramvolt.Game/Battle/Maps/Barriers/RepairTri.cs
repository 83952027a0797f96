namespace Ramvolt.Game.Battle;

/// <summary>
/// The zone inside a damaged door. Standing in it between levels repairs the door for free, as soon as a repair may be made.
/// </summary>
public sealed class RepairTri : Component, ITriggerListener, IUpdate
{
    const int RepairTutorialStep = 7;

    readonly Footing footing = new();

    public required SpotMark Mark { get; init; }

    public Door Door => field ??= Node.RequireInParents<Door>();

    static bool MayRepair =>
        DataMgr.playerData.Level > 1 && DataMgr.DoorRepair && !DataMgr.IsNextMapShow && PlayerCamera.Instance.IsByPlayerMove;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsGunner)
            return;
        footing.Arrive();
        Update();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsGunner)
            footing.Leave();
    }

    public void Update()
    {
        if (!footing.Acts(MayRepair, Mark))
            return;
        if (DataMgr.playerData is { Level: 2 or 3, IsDoorArrowGuide: true })
            FinishTutorial();
        Door.ResetHp();
    }

    protected override void OnEnable() => footing.Leave();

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

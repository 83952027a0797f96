using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Battle;

/// <summary>The starter offer. It leaves the map for good when its time is up.</summary>
public sealed class StaterEnv : LabelledStation
{
    readonly Metronome beat = new();

    protected override bool HidesHudButtons => false;

    /// <summary>The end is 0 until attribution has stamped it.</summary>
    static bool HasExpired => Player.SETTime > 0 && Player.SETTime < Network.GetCurTime();

    public void SetActive() => Node.SetActive(Player.isStarer);

    public override void Update()
    {
        base.Update();
        if (!Player.isStarer || !beat.Beat() || !HasExpired)
            return;
        Player.isStarer = false;
        SetActive();
        DataMgr.SavePlayerData();
    }

    protected override void OpenPanel() => BattleScreens.Current.OpenStarterOffer();
}

namespace Ramvolt.Game.Battle;

/// <summary>The VIP offer, until it is bought.</summary>
public sealed class VipEnv : LabelledStation
{
    protected override bool HidesHudButtons => false;

    public void SetActive() => Node.SetActive(!Player.isVip);

    protected override void OpenPanel() => BattleScreens.Current.OpenVipOffer();
}

namespace Ramvolt.Game.Battle;

/// <summary>The zone of a fence slot: the fence panel is open while the gunner stands in it.</summary>
public sealed class FenceTri : Component, ITriggerListener
{
    public required int id { get; init; }

    /// <summary>It opens its panel whatever the game is doing, so its mark is never grey.</summary>
    public required SpotMark Sp { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsGunner)
            return;
        Sp.Show(mayAct: true, isActing: true);
        BattleScreens.Current.ShowHudButtons(false);
        BattleScreens.Current.OpenFence(id);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.IsGunner)
            return;
        Sp.Show(mayAct: true, isActing: false);
        BattleScreens.Current.ShowHudButtons(true);
        BattleScreens.Current.CloseFence();
    }

    protected override void OnEnable() => Sp.Show(mayAct: true, isActing: false);
}

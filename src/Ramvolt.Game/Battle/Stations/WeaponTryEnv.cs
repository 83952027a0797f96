using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Battle;

/// <summary>Shows off a gun that the player lacks, to buy or to try for a level. Its own node is what shrinks.</summary>
public sealed class WeaponTryEnv : Station
{
    const float TurnSeconds = 5;

    Node? Weapon;

    /// <summary>The gun's key in the weapon table.</summary>
    public required int WeaponId { get; init; }

    /// <summary>Turns without end.</summary>
    public required Node Rotate { get; init; }

    /// <summary>The empty mount, at or below <see cref="Rotate"/>, on which the pooled gun is put at scale 1.5.</summary>
    public required Node Parent { get; init; }

    /// <summary>Points down at it until the first visit; bobs between local heights 2.5 and 3.2.</summary>
    public required Node Arrow { get; init; }

    /// <summary>Its name plate.</summary>
    public required Node Plate { get; init; }

    public required SpotMark Mark { get; init; }

    protected override Node ShownPart => Node;

    protected override Node Label => Plate;

    protected override SpotMark FloorMark => Mark;

    // A new player's list of guns is made after the map.
    bool IsOwned => Player.WeaponInfos.Find(gun => gun.Id == WeaponId) is { IsUnLock: true };

    public void Init()
    {
        Node.SetActive(!DataMgr.IsTryWeapon && !IsOwned);
        if (Node.IsActive)
            ShowModel();
        ShowArrow();
    }

    public void ShowModel()
    {
        if (Weapon is not null)
            ResourcesManager.Instance.RecycleObj(Weapon);
        Weapon = ResourcesManager.Instance.LoadObj(WeaponConfig.list[WeaponId].TemplateName);
        Parent.Add(Weapon.At(Vector3.Zero).Turned(0, 0, 0).Scaled(1.5f));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Rotate.SpinBy(new Vector3(0, 360, 0), TurnSeconds).Ease(Ease.Linear).Forever();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Rotate.KillTweens();
        Arrow.KillTweens();
    }

    protected override void OpenPanel()
    {
        BattleScreens.Current.OpenGunTrial(this);
    }

    protected override void ClosePanel()
    {
        BattleScreens.Current.CloseGunTrial();
        Player.IsFristWeaponArrow = false;
        ShowArrow();
    }

    void ShowArrow()
    {
        Arrow.KillTweens();
        Arrow.SetActive(Player.IsFristWeaponArrow);
        if (Arrow.IsActive)
            Arrow.Bob(3.2f, 2.5f, seconds: 0.75f);
    }
}

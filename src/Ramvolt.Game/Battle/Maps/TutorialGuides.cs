using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Battle;

/// <summary>The arrows and floor marks that lead a new player round the first map.</summary>
public sealed class TutorialGuides
{
    const int WeaponTutorialStep = 4;

    /// <summary>The largest scales to which the rings at the first padlock and at the first door pulse.</summary>
    public const float FootScale = 1.2f, DoorFootScale = 1.5f;

    /// <summary>The door guide was up as the level started, which withdrew it with the door's repair plot.</summary>
    bool isDoorGuideWithdrawn;

    /// <summary>On the floor at the first unlock station; holds <see cref="Arrow"/> and <see cref="Foot"/>.</summary>
    public required Node Guide1 { get; init; }

    /// <summary>Points down; bobs between local heights 2 and 3.</summary>
    public required Node Arrow { get; init; }

    /// <summary>A floor mark; pulses between scales 1 and 1.2.</summary>
    public required Node Foot { get; init; }

    /// <summary>An arrow over the weapon-upgrade station; it bobs between local heights 2 and 3 itself.</summary>
    public required Node Guide2 { get; init; }

    /// <summary>At the first door; holds <see cref="DoorArrow"/> and <see cref="DoorFoot"/>.</summary>
    public required Node Guide3 { get; init; }

    /// <summary>Slides between local z 4.5 and 3.45, so it should point along -z.</summary>
    public required Node DoorArrow { get; init; }

    /// <summary>A floor mark on the repair zone; pulses between scales 1.2 and 1.5.</summary>
    public required Node DoorFoot { get; init; }

    /// <summary>The door that <see cref="Guide3"/> leads to.</summary>
    public required Door Door { get; init; }

    /// <summary>The guide that is up, if one is: the tutorial shows one at a time.</summary>
    public Node? Shown => Guide3.ActiveSelf ? Guide3 : Guide1.ActiveSelf ? Guide1 : Guide2.ActiveSelf ? Guide2 : null;

    public void ShowGuide(bool on)
    {
        DataMgr.playerData.IsShowGuideMap1 = on;
        DataMgr.SavePlayerData();
        if (!Show(Guide1, on))
            return;
        Arrow.Bob(3, 2, seconds: 1);
        Foot.Pulse(1, FootScale, seconds: 2);
    }

    public void ShowDoorguide(bool on)
    {
        DataMgr.playerData.IsDoorArrowGuide = on;
        if (!Show(Guide3, on))
            return;
        DoorArrow.Sway(DoorArrow.LocalPosition with { Z = 4.5f }, DoorArrow.LocalPosition with { Z = 3.45f }, seconds: 1);
        DoorFoot.Pulse(1.2f, DoorFootScale, seconds: 2);
    }

    /// <summary>
    /// A level takes the door's repair plot away until it is over, so the guide that leads there goes with it, and comes back
    /// with it if the door still needs repair.
    /// </summary>
    public void WithdrawDoorGuide(bool isWithdrawn)
    {
        if (isWithdrawn)
        {
            isDoorGuideWithdrawn |= Guide3.ActiveSelf;
            Show(Guide3, on: false);
        }
        else if (isDoorGuideWithdrawn)
        {
            isDoorGuideWithdrawn = false;
            if (Door.RepairTri.ActiveSelf)
                ShowDoorguide(DataMgr.playerData.IsDoorArrowGuide);
        }
    }

    public void ShowWeaponArrow(bool on)
    {
        if (!Show(Guide2, on))
            return;
        Analytics.TutorialEnter(WeaponTutorialStep);
        Guide2.Bob(3, 2, seconds: 1);
    }

    public void HideAll()
    {
        foreach (var guide in (Node[])[Guide1, Guide2, Guide3])
            Show(guide, on: false);
    }

    static bool Show(Node guide, bool on)
    {
        guide.SelfAndDescendants().ForEach(part => part.KillTweens());
        guide.SetActive(on);
        return on;
    }
}

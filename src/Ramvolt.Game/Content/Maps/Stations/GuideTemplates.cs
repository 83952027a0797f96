using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Content;

/// <summary>The tutorial's arrows and rings.</summary>
static class GuideTemplates
{
    const float Lift = 2.3f;

    /// <summary>Its tip is on the origin, pointing down.</summary>
    static readonly Mesh ArrowMesh = new MeshBuilder()
        .Extrusion(0.36f, Palette.Green, (0, 0), (0.85f, 0.95f), (0.36f, 0.95f), (0.36f, 1.8f), (-0.36f, 1.8f), (-0.36f, 0.95f),
            (-0.85f, 0.95f))
        .Side(-Vector3.UnitZ, Palette.Lime).Unlit();

    /// <summary>Leans back, to show the camera its face.</summary>
    public static Node Arrow() => new Node("Arrow").With(new GuideArrow()).Add(ArrowMesh.ToNode().Turned(30, 0, 0));

    /// <summary>Puts guides at the first padlock, the weapon station and the first door.</summary>
    public static TutorialGuides Over(IReadOnlyList<Room> rooms, Node parent)
    {
        var unlock = rooms[0].Node.AllInChildren<UnLockEnv>(includeInactive: true).Single(station => station.ID == 1);
        var weapons = rooms[1].Node.AllInChildren<WeaponUpgradeEnv>(includeInactive: true).Single();
        var door = rooms[0].DoorList[0];
        var (arrow, foot, doorFoot) = (Arrow(), Ring(UnlockTemplate.MarkSize / TutorialGuides.FootScale),
            Ring(DoorTemplate.RepairMark / TutorialGuides.DoorFootScale).At(0, Signs.MarkHeight, DoorTemplate.RepairDistance));
        var doorArrow = new Node("DoorArrow").At(0, 0.4f, 0).With(new GuideArrow())
            .Add(ArrowMesh.ToNode().Turned(90, 0, 0).Scaled(0.85f).At(0, 0, -1.5f));

        // The arrows bob between heights of their own, so each hangs from a node that lifts it over the station's label.
        parent.Add(
            new Node("UnlockGuide").At(unlock.Position).Add(foot, new Node().At(0, Lift, 0).Add(arrow)).As(out var unlockGuide),
            new Node("WeaponGuide").At(weapons.Position + StationTemplates.Backdrop with { Y = Lift })
                .Add(Arrow().As(out var weaponArrow)),
            new Node("DoorGuide").At(door.Position).Turned(0, door.Node.Euler.Y + 180, 0)
                .Add(doorArrow, doorFoot).As(out var doorGuide));
        return new TutorialGuides
        {
            Guide1 = unlockGuide,
            Arrow = arrow,
            Foot = foot,
            Guide2 = weaponArrow,
            Guide3 = doorGuide,
            DoorArrow = doorArrow,
            DoorFoot = doorFoot,
            Door = door,
        };
    }

    /// <summary>Even at its widest, the ring lies on the plot that it rings: wherever he stands in it, the plot hears him.</summary>
    static Node Ring(float size) => new Node("Foot").At(0, Signs.MarkHeight, 0)
        .With(new WorldSprite(size, size, Frames.Ring) { Facing = Facing.Floor, Color = Palette.Lime });
}

namespace Ramvolt.Game.Content;

/// <summary>The tutorial's arrows and rings.</summary>
static class GuideTemplates
{
    /// <summary>Its tip is on the origin, pointing down.</summary>
    static readonly Mesh ArrowMesh = new MeshBuilder()
        .Extrusion(0.36f, Palette.Green, (0, 0), (0.85f, 0.95f), (0.36f, 0.95f), (0.36f, 1.8f), (-0.36f, 1.8f), (-0.36f, 0.95f),
            (-0.85f, 0.95f))
        .Side(-Vector3.UnitZ, Palette.Lime).Unlit();

    /// <summary>Leans back, to show the camera its face.</summary>
    public static Node Arrow() => new Node("Arrow").With(new GuideArrow()).Add(ArrowMesh.ToNode().Turned(30, 0, 0));

    /// <summary>Guides at the first unlock station, the weapon station and the first door of these rooms.</summary>
    public static TutorialGuides Over(IReadOnlyList<Room> rooms)
    {
        var unlock = rooms[0].Node.AllInChildren<UnLockEnv>(includeInactive: true).Single(station => station.ID == 1);
        var weapons = rooms[1].Node.AllInChildren<WeaponUpgradeEnv>(includeInactive: true).Single();
        var door = rooms[0].DoorList[0].Node;
        var (arrow, foot, doorFoot) = (Arrow(), Ring(4), Ring(2.2f).At(0, Signs.MarkHeight, DoorTemplate.RepairDistance));
        var doorArrow = new Node("DoorArrow").At(0, 0.4f, 0).With(new GuideArrow()).Add(ArrowMesh.ToNode().Turned(90, 0, 0));

        // The arrows bob between heights of their own, so each hangs from a node that lifts it over the station's label.
        new Node("WeaponGuide").At(weapons.Position + new Vector3(0, 2.2f, 0.8f)).Add(Arrow().As(out var weaponArrow));
        return new TutorialGuides
        {
            Guide1 = new Node("UnlockGuide").At(unlock.Position).Add(foot, new Node().At(0, 2.4f, 0).Add(arrow)),
            Arrow = arrow,
            Foot = foot,
            Guide2 = weaponArrow,
            Guide3 = new Node("DoorGuide") { LocalPosition = door.Position, LocalRotation = Quaternion.Look(-door.Forward) }
                .Add(doorArrow, doorFoot),
            DoorArrow = doorArrow,
            DoorFoot = doorFoot,
        };
    }

    static Node Ring(float size) => new Node("Foot").At(0, Signs.MarkHeight, 0)
        .With(new WorldSprite(size, size, Frames.Ring) { Facing = Facing.Floor, Color = Palette.Lime });
}

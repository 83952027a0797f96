using Ramvolt.Game.Battle;
using Ramvolt.Publisher;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>A door of planks across X. The enemies come from +Z.</summary>
public static class DoorTemplate
{
    public const float Width = 4;

    /// <summary>How far out the enemies appear. Their strip lies across the way, so they come abreast.</summary>
    public const float SpawnDistance = 9;

    /// <summary>How far inside the gunner stands to repair it.</summary>
    public const float RepairDistance = 1.7f;

    /// <summary>The side of the repair plot: it reaches to the planks.</summary>
    public const float RepairMark = 2.6f;

    static readonly Mesh[] Splinters =
    [
        new MeshBuilder().Box(1.1f, 0.28f, 0.1f, Cream),
        new MeshBuilder().Box(0.7f, 0.34f, 0.1f, Brick),
        new MeshBuilder().Extrusion(0.1f, Tan, (-0.6f, -0.14f), (0.6f, -0.14f), (0.15f, 0.14f), (-0.45f, 0.14f)),
    ];

    /// <summary>In the order in which they fall: the braces first, the lowest boards last.</summary>
    static readonly Mesh[] PlankGroups =
    [
        new MeshBuilder().Add(Plank(Brick)).Turned(0, 0, 17).At(0, 1.05f, -0.42f).MirroredZ(),
        new MeshBuilder().Add(Plank(Tan.Lighter(0.45f))).Turned(0, 0, -3).At(0, 1.7f, 0).Scaled(1, 1, 2.2f),
        new MeshBuilder().Add(Plank(Tan.Lighter(0.25f))).Turned(0, 0, 2).At(0, 1.08f, 0).Scaled(1, 1, 2.2f),
        new MeshBuilder().Add(Plank(Tan)).Turned(0, 0, -2).At(0, 0.42f, 0).Scaled(1, 1, 2.2f),
    ];

    public static Node Build()
    {
        var planks = Array.ConvertAll(PlankGroups, group => group.ToNode("Planks", castsShadow: true));
        var place = new EnemyBornPlace();
        var door = new Door
        {
            Doorobj = [.. planks.Select(group => new WoodObj(group))],
            Place = place,
            RepairTri = Signs.Spot("RepairTri", Gain, out var mark, RepairMark).With(new RepairTri { Mark = mark })
                .At(0, 0, -RepairDistance),
            DoorTri = new Node("DoorTri").OnLayer(Layers.DoorTrigger).With(
                new BoxCollider(Width, Walls.Height, 2) { Center = new Vector3(0, Walls.Height / 2, -0.2f), IsTrigger = true },
                new DoorTrigger()),
            DoorIcon = new Node("DoorIcon").At(0, 3, 0).With(new WorldSprite(1.7f, 1.7f, Icons.Wrench)),

            // The effect is turned a quarter forwards; this leaves it throwing up and into the room.
            Shell = new Node("Shell").At(0, 1.2f, 0).Turned(-115, 0, 0),
        };
        return new Node("Door").OnLayer(Layers.Door)
            .With(door, new BoxCollider(Width, Walls.Height, Walls.Thickness) { Center = Vector3.UnitY * Walls.Height / 2 })
            .Add(planks)
            .Add(door.RepairTri, door.DoorTri, door.DoorIcon, door.Shell)
            .Add(new Node("SpawnPlace").At(0, 0, SpawnDistance).Turned(0, 90, 0).With(place));
    }

    public static Node FlyingPlank()
    {
        var particles = new ParticleSystem(Bursts.Debris(Splinters[0], count: 1, speed: 10) with { Size = (0.7f, 1.1f) });
        return new Node(nameof(WoodShell)).With(particles, new WoodShell { Wood = Splinters, p = particles });
    }

    static MeshBuilder Plank(Color color) => new MeshBuilder()
        .Box(Width + 0.2f, 0.5f, 0.22f, color, bevel: 0.05f)
        .Box(0.14f, 0.14f, 0.27f, Iron).At(Width / 2 - 0.35f, 0, 0).Mirrored();
}

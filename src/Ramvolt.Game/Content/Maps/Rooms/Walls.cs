namespace Ramvolt.Game.Content;

/// <summary>Pieces of wall. Each runs along X, about its origin.</summary>
static class Walls
{
    /// <summary>The gap between two open rooms.</summary>
    public const float Opening = 6;

    public const float Thickness = 0.6f;

    /// <summary>Of the colliders. What is seen is lower, so that it hides nobody.</summary>
    public const float Height = 2;

    /// <summary>A collider alone. Any wall may be an outer one for a time, so the gunner shoots over them all.</summary>
    public static Node Solid(float length) => new Node("Wall").OnLayer(Layers.RayWall).With(
        new BoxCollider(length, Height, Thickness) { Center = Vector3.UnitY * Height / 2 },
        new Wall { IsThrough = true });

    /// <summary>Closes an opening until the room beyond is bought.</summary>
    public static Node Partition(MapTheme theme) => Solid(Opening).Named("Partition").With(new MeshView(theme.Wall(Opening)));

    /// <summary>Narrows an opening to the width of a door.</summary>
    public static Node Doorway(MapTheme theme)
    {
        const float jamb = (Opening - DoorTemplate.Width) / 2, offset = (Opening - jamb) / 2;
        return new MeshBuilder().Add(theme.Post).At(offset, 0, 0).Mirrored().ToNode("Doorway", castsShadow: true)
            .Add(Solid(jamb).At(-offset, 0, 0), Solid(jamb).At(offset, 0, 0));
    }
}

using Ramvolt.Game.Battle;
using Ramvolt.Publisher;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>Pieces of wall. Each runs along X, about its origin.</summary>
static class Walls
{
    /// <summary>The gap between two open rooms.</summary>
    public const float Opening = 6;

    public const float Thickness = 0.6f;

    /// <summary>From the middle of an opening to the middles of the posts on either side of it.</summary>
    public const float PostOffset = (Opening + Thickness) / 2;

    /// <summary>Of the colliders. What is seen is lower, so that it hides nobody.</summary>
    public const float Height = 2;

    const float Jamb = (Opening - DoorTemplate.Width) / 2, JambOffset = (Opening - Jamb) / 2;

    static readonly Mesh Barrier = new MeshBuilder()
        .Block(Opening, 0.2f, 0.5f, Gunmetal, bevel: 0.05f).On(0, 0, 0)
        .Block(0.16f, 0.9f, 0.16f, Iron).On(-2.5f, 0.1f, 0).Repeated(11, 0.5f, 0, 0)
        .Block(0.6f, 0.36f, 0.5f, Gold, bevel: 0.03f).On(-2.7f, 0.95f, 0).Repeated(5, 1.2f, 0, 0)
        .Block(0.6f, 0.36f, 0.5f, Gunmetal, bevel: 0.03f).On(-2.1f, 0.95f, 0).Repeated(5, 1.2f, 0, 0);

    static readonly Mesh Jambs = new MeshBuilder()
        .Block(Jamb + 0.2f, 0.4f, 1.3f, Stone, bevel: 0.1f).On(JambOffset, 0, 0)
        .Block(Jamb - 0.05f, 2.1f, 1, DarkWood).On(JambOffset, 0.2f, 0).Shaded(0.15f)
        .Block(Jamb + 0.03f, 0.18f, 1.08f, Iron).On(JambOffset, 0.8f, 0).Repeated(2, 0, 0.85f, 0)
        .Block(Jamb + 0.25f, 0.5f, 1.3f, Brick).Tapered(0.25f).On(JambOffset, 2.3f, 0)
        .Ball(0.18f, Gold, sides: 6).At(JambOffset, 2.9f, 0)
        .All().Mirrored()
        .Block(DoorTemplate.Width, 0.04f, 1.3f, Gunmetal).On(0, 0, 0);

    /// <summary>A collider alone. Any wall may be an outer one for a time, so the gunner shoots over them all.</summary>
    public static Node Solid(float length) => new Node("Wall").OnLayer(Layers.RayWall).With(
        new BoxCollider(length, Height, Thickness) { Center = Vector3.UnitY * Height / 2 },
        new Wall { IsThrough = true });

    /// <summary>
    /// The round end of a stretch of wall at an opening, where a post is drawn. It is no wider than the wall, so whoever walks
    /// along the wall slides on round it, and whoever walks into its side is turned round it instead of stopping.
    /// </summary>
    public static Node Post() => new Node("Post").OnLayer(Layers.RayWall).With(
        new CapsuleCollider(Thickness / 2, Height),
        new Wall { IsThrough = true });

    /// <summary>Closes an opening until the room beyond is bought. It reaches the middles of the posts, which it hides.</summary>
    public static Node Partition() =>
        Solid(Opening + Thickness).Named("Partition").With(new MeshView(Barrier) { CastsShadow = true });

    /// <summary>
    /// Narrows an opening to the width of a door, and shows the way by which the enemies come to it from +Z. Its jambs reach
    /// the middles of the posts, which they hide.
    /// </summary>
    public static Node Doorway(MapTheme theme)
    {
        const float jambLength = Jamb + Thickness / 2, jambMiddle = JambOffset + Thickness / 4;
        return Jambs.ToNode("Doorway", castsShadow: true).Add(
            Solid(jambLength).At(-jambMiddle, 0, 0), Solid(jambLength).At(jambMiddle, 0, 0), Terrain.Trail(theme).ToNode("Trail"));
    }
}

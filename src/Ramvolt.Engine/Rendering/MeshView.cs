namespace Ramvolt.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshView(Mesh mesh) : Component, IDraw
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Multiplies the mesh's colours; its alpha makes the mesh see-through.</summary>
    public Color Color { get; set; } = Color.White;

    public bool Unlit { get; set; }

    /// <summary>The sun throws its outline on the floor at y = 0. For scenery and props: a crowd takes a <see cref="BlobShadow"/>.</summary>
    public bool CastsShadow { get; set; }

    public void Draw(DrawList list)
    {
        var placement = list.WorldMatrix;
        placement.Translation += list.Offset;
        list.Mesh(Mesh, placement, Color, Unlit, CastsShadow);
    }
}

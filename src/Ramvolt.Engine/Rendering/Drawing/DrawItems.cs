namespace Ramvolt.Engine;

/// <summary>Shows something. It is asked once for each camera and drawn frame, and must change nothing but looks.</summary>
public interface IDraw
{
    void Draw(DrawList list);
}

/// <param name="Position">In the world.</param>
/// <param name="Color">Blends across the shape.</param>
/// <param name="Uv">The point of the sprite, from (0, 0) at its top left to (1, 1) at its bottom right.</param>
public readonly record struct DrawVertex(Vector3 Position, Color Color, Vector2 Uv = default);

/// <summary>A flat shape of four corners, seen from both sides. A triangle repeats its last corner.</summary>
public readonly record struct DrawnQuad(DrawVertex A, DrawVertex B, DrawVertex C, DrawVertex D, Ink Ink);

/// <param name="Mesh">The shape.</param>
/// <param name="Placement">From the mesh's space to the world.</param>
/// <param name="Color">Multiplies the mesh's colours; its alpha makes the mesh see-through.</param>
/// <param name="Flash">Covers the lit colours by its alpha.</param>
/// <param name="Unlit">Leaves the light out.</param>
/// <param name="CastsShadow">The sun throws its outline on the floor.</param>
public readonly record struct DrawnMesh(
    Mesh Mesh, Matrix4x4 Placement, Color Color, Color Flash = default, bool Unlit = false, bool CastsShadow = false);

/// <summary>A line of outlined text about its centre. <see cref="Right"/> and <see cref="Up"/> are as long as the font is large.</summary>
public readonly record struct DrawnText(
    ReadOnlyMemory<char> Text, Vector3 Centre, Vector3 Right, Vector3 Up, Color Color, Color Outline, DrawPass Pass);

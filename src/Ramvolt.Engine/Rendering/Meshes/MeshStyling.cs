namespace Ramvolt.Engine;

/// <summary>Colours and finishes for the last part of a <see cref="MeshBuilder"/>, as it stands at that point of the chain.</summary>
public static class MeshStyling
{
    /// <summary>A face looks in a direction when it is within some 50 degrees of it, which takes in the bevels.</summary>
    const float RoughlyFacing = 0.64f;

    const float SquarelyFacing = 0.95f;

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Painted(Color color) => mesh.Painted(_ => color);

        /// <summary>Colours each corner by its position; the colours blend across a face.</summary>
        public MeshBuilder Painted(Func<Vector3, Color> colorAt) =>
            mesh.Change(polygon => polygon.Painted(corner => colorAt(corner.Position)));

        /// <summary>Colours each face by its centre and normal; null leaves it as it is.</summary>
        public MeshBuilder PaintedByFace(Func<Vector3, Vector3, Color?> colorOf) => mesh.Change(polygon =>
            colorOf(polygon.Centre, polygon.Normal) is { } color ? polygon.Painted(_ => color) : polygon);

        /// <summary>Colours the faces that look roughly in <paramref name="direction"/>.</summary>
        public MeshBuilder Side(Vector3 direction, Color color) =>
            mesh.PaintedByFace((_, normal) => Vector3.Dot(normal, direction.Normalized) > RoughlyFacing ? color : null);

        public MeshBuilder Top(Color color) => mesh.Side(Vector3.UnitY, color);

        /// <summary>Darkens the part towards its foot, which settles it on the ground.</summary>
        public MeshBuilder Shaded(float amount = 0.25f)
        {
            var bounds = mesh.PartBounds;
            return mesh.Change(polygon => polygon.Painted(corner =>
                corner.Color.Darker(amount * (bounds.Max - corner.Position).DividedBy(bounds.Size).Y)));
        }

        /// <summary>Pushes each corner up to <paramref name="amount"/> out of place, for rocks and foliage.</summary>
        public MeshBuilder Rough(float amount, int seed = 0) =>
            mesh.Change(polygon => polygon.Moved(point => point + Noise(point, seed) * amount));

        public MeshBuilder Unlit() => mesh.Change(polygon => polygon with { Surface = Surface.Unlit });

        public MeshBuilder Glowing() => mesh.Change(polygon => polygon with { Surface = Surface.Glowing });

        public MeshBuilder TwoSided() => mesh.Replace(part => part.Concat(part.Select(polygon => polygon.Reversed())));

        /// <summary>Drops the faces that look straight in <paramref name="direction"/>, where something hides them.</summary>
        public MeshBuilder Without(Vector3 direction) =>
            mesh.Replace(part => part.Where(polygon => Vector3.Dot(polygon.Normal, direction.Normalized) < SquarelyFacing));
    }

    /// <summary>From -1 to 1 on each axis. It depends on the point alone, so faces that share a corner stay joined.</summary>
    static Vector3 Noise(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point * 997);
        uint hash = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791) + (uint)seed * 2654435761;
        hash = (hash ^ hash >> 15) * 2246822519;
        hash = (hash ^ hash >> 13) * 3266489917;
        return new Vector3((byte)(hash >> 8), (byte)(hash >> 16), (byte)(hash >> 24)) / 127.5f - Vector3.One;
    }
}

namespace Ramvolt.Engine;

/// <summary>The parts that a mesh is made of. Solids are upright and centred on the origin; flat shapes face up.</summary>
public static class MeshShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>12 triangles, or 44 with a bevel.</summary>
        public MeshBuilder Box(float width, float height, float depth, Color color, float bevel = 0)
        {
            var half = new Vector3(width, height, depth) / 2;
            bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
            return mesh.AddPart(Loft(color,
            [
                Rectangle(-half.Y, half.X - bevel, half.Z - bevel),
                Rectangle(bevel - half.Y, half.X, half.Z, bevel),
                Rectangle(half.Y - bevel, half.X, half.Z, bevel),
                Rectangle(half.Y, half.X - bevel, half.Z - bevel),
            ]));
        }

        /// <summary>A box with softly rounded edges, for what is seen from close by. 108 triangles.</summary>
        public MeshBuilder Cushion(float width, float height, float depth, Color color, float radius)
        {
            var core = new Vector3(width, height, depth) / 2 - new Vector3(radius);
            Vector3[][] upper =
                [.. Arc(radius, 0, bands: 2).Select(band => RoundedRectangle(core.Y + band.Y, core, band.Radius))];
            var lower = Enumerable.Reverse(upper).Select(ring => Array.ConvertAll(ring, point => point with { Y = -point.Y }));
            return mesh.AddPart(Loft(color, [.. lower, .. upper]));
        }

        /// <summary>A box for things that stand: no bottom, and a bevel only round the top. 18 triangles, or 10 without.</summary>
        public MeshBuilder Block(float width, float height, float depth, Color color, float bevel = 0)
        {
            var half = new Vector3(width, height, depth) / 2;
            bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(height, half.Z)));
            return mesh.AddPart(Loft(color,
            [
                Rectangle(-half.Y, half.X, half.Z),
                Rectangle(half.Y - bevel, half.X, half.Z),
                Rectangle(half.Y, half.X - bevel, half.Z - bevel),
            ])).Without(-Vector3.UnitY);
        }

        /// <summary>About 4 triangles a side, or 8 with a bevel.</summary>
        public MeshBuilder Cylinder(float radius, float height, Color color, int sides = 8, float bevel = 0)
        {
            float top = height / 2;
            return mesh.Lathe(color, sides,
                (radius - bevel, -top), (radius, bevel - top), (radius, top - bevel), (radius - bevel, top));
        }

        public MeshBuilder Cone(float radius, float height, Color color, int sides = 8, float topRadius = 0) =>
            mesh.Lathe(color, sides, (radius, -height / 2), (topRadius, height / 2));

        /// <summary>24 triangles with 6 sides, 48 with 8, 120 with 12.</summary>
        public MeshBuilder Ball(float radius, Color color, int sides = 8) =>
            mesh.Lathe(color, sides, Arc(radius, -MathF.PI / 2, Math.Max(sides / 2, 2)));

        /// <summary>The upper half of a ball, with its base on the origin.</summary>
        public MeshBuilder Dome(float radius, Color color, int sides = 8) =>
            mesh.Lathe(color, sides, Arc(radius, 0, Math.Max((sides + 2) / 4, 1)));

        /// <summary>A pipe or a rim: a cylinder with a hole through it.</summary>
        public MeshBuilder Tube(float inner, float outer, float height, Color color, int sides = 12)
        {
            float top = height / 2;
            Vector3[][] rings =
                [Circle(-top, inner, sides), Circle(-top, outer, sides), Circle(top, outer, sides), Circle(top, inner, sides)];
            return mesh.AddPart(Skin(color, [.. rings, rings[0]]));
        }

        /// <summary>Spins a profile, given from the bottom up, about the Y axis and closes both ends.</summary>
        public MeshBuilder Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
            mesh.AddPart(Loft(color, [.. profile.Select(point => Circle(point.Y, point.Radius, sides))]));

        /// <summary>A round bar from one point to another; with four sides it is a square beam.</summary>
        public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6, float? endRadius = null) =>
            mesh.Cone(radius, Vector3.Distance(from, to), color, sides, endRadius ?? radius)
                .AlongZ().Turned(Quaternion.Look(to - from)).At((from + to) / 2);

        /// <summary>A round bar that passes through some points without a seam, and tapers on the way.</summary>
        public MeshBuilder Pipe(float radius, float endRadius, Color color, int sides, params Vector3[] points)
        {
            var rings = new Vector3[points.Length][];
            var turn = Quaternion.Look(points[1] - points[0]) * Quaternion.Euler(90, 0, 0);
            for (int i = 0; i < points.Length; i++)
            {
                // Each ring is turned from the last by the least that will do, so the bar never twists.
                var along = (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Normalized;
                var former = Vector3.Transform(Vector3.UnitY, turn);
                turn = Quaternion.Normalize(new Quaternion(Vector3.Cross(former, along), 1 + Vector3.Dot(former, along))) * turn;
                var ring = Circle(0, float.Lerp(radius, endRadius, i / (points.Length - 1f)), sides);
                rings[i] = Array.ConvertAll(ring, point => points[i] + Vector3.Transform(point, turn));
            }
            return mesh.AddPart(Loft(color, rings));
        }

        /// <summary>An outline as seen from the front, convex or not, given a thickness along Z.</summary>
        public MeshBuilder Extrusion(float depth, Color color, params (float X, float Y)[] outline) =>
            mesh.Prism(depth, color, outline).Turned(-90, 0, 0);

        /// <summary>An outline as seen from above, convex or not, given a height.</summary>
        public MeshBuilder Prism(float height, Color color, params (float X, float Z)[] outline)
        {
            var top = Outlines.Clockwise(outline, height / 2);
            Polygon[] lid = [.. Outlines.ConvexPieces(top).Select(piece => Polygon.Through(color, piece))];
            return mesh.AddPart(
            [
                .. Skin(color, [Outlines.Clockwise(outline, -height / 2), top]),
                .. lid,
                .. lid.Select(piece => piece.Transformed(Matrix4x4.CreateScale(1, -1, 1))),
            ]);
        }

        /// <summary>An outline as seen from above, convex or not, with no thickness.</summary>
        public MeshBuilder Flat(Color color, params (float X, float Z)[] outline) =>
            mesh.AddPart(Outlines.ConvexPieces(Outlines.Clockwise(outline, 0)).Select(points => Polygon.Through(color, points)));

        public MeshBuilder Quad(float width, float depth, Color color) => mesh.Face(color, Rectangle(0, width / 2, depth / 2));

        public MeshBuilder Disc(float radius, Color color, int sides = 12) => mesh.Face(color, Circle(0, radius, sides));

        /// <summary>A flat ring. With an <paramref name="outerColor"/> it shades outwards, to nothing for a pool of light.</summary>
        public MeshBuilder Ring(float inner, float outer, Color color, int sides = 16, Color? outerColor = null) =>
            mesh.AddPart(Skin(color, [Circle(0, outer, sides), Circle(0, inner, sides)]))
                .Painted(point => point.Length() > (inner + outer) / 2 ? outerColor ?? color : color);

        /// <summary>One convex face; its corners run clockwise as seen from the front.</summary>
        public MeshBuilder Face(Color color, params Vector3[] corners) => mesh.AddPart([Polygon.Through(color, corners)]);
    }

    /// <summary>Joins rings, given from the bottom up and clockwise from above, and closes both ends.</summary>
    static IEnumerable<Polygon> Loft(Color color, Vector3[][] rings) =>
        [.. Skin(color, rings), Polygon.Through(color, rings[0]).Reversed(), Polygon.Through(color, rings[^1])];

    static IEnumerable<Polygon> Skin(Color color, Vector3[][] rings)
    {
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (int previous = lower.Length - 1, i = 0; i < lower.Length; previous = i++)
                yield return Polygon.Through(color, lower[previous], lower[i], upper[i], upper[previous]);
        }
    }

    /// <summary>Eight points, which meet in pairs when the corners are not cut.</summary>
    static Vector3[] Rectangle(float y, float x, float z, float cut = 0) =>
    [
        new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z),
        new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z),
    ];

    /// <summary>Three points round each corner of <paramref name="core"/>.</summary>
    static Vector3[] RoundedRectangle(float y, Vector3 core, float radius) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           let centre = new Vector3(corner < 2 ? core.X : -core.X, y, corner is 0 or 3 ? core.Z : -core.Z)
           from step in Enumerable.Range(0, 3)
           let turn = float.SinCosPi(corner / 2f + step / 4f)
           select centre + new Vector3(turn.SinPi, 0, turn.CosPi) * radius,
    ];

    /// <summary>A side, not a corner, looks along +Z: a head has somewhere flat for its eyes.</summary>
    static Vector3[] Circle(float y, float radius, int sides) =>
    [
        .. from side in Enumerable.Range(0, sides)
           let angle = MathF.Tau * (side + 0.5f) / sides
           select new Vector3(MathF.Sin(angle) * radius, y, MathF.Cos(angle) * radius),
    ];

    /// <summary>The profile of a ball from a latitude up to the pole.</summary>
    static (float Radius, float Y)[] Arc(float radius, float latitude, int bands) =>
    [
        .. from band in Enumerable.Range(0, bands + 1)
           let angle = float.Lerp(latitude, MathF.PI / 2, (float)band / bands)
           select (MathF.Cos(angle) * radius, MathF.Sin(angle) * radius),
    ];
}

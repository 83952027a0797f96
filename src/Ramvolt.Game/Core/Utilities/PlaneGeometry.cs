namespace Ramvolt.Game.Core;

/// <summary>Segments and polygons in the x-y plane; z is ignored.</summary>
public static class PlaneGeometry
{
    extension(Tool)
    {
        /// <summary>
        /// 1 when ab and cd cross, -1 when only their lines do, and 0, with no point written, when not even those.
        /// </summary>
        public static int GetIntersection(Vector3 a, Vector3 b, Vector3 c, Vector3 d, ref Vector3 intersection)
        {
            float turn = Cross(b - a, d - c);
            if (turn == 0)
                return 0;
            float alongFirst = Cross(c - a, d - c) / turn;
            float alongSecond = Cross(c - a, b - a) / turn;
            intersection = Vector3.Lerp(a, b, alongFirst) with { Z = 0 };
            return alongFirst is >= 0 and <= 1 && alongSecond is >= 0 and <= 1 ? 1 : -1;
        }

        /// <summary>Whether the outlines cross; one wholly inside the other does not count.</summary>
        public static bool GetRectLineIntersect(IReadOnlyList<Vector3> corners, IReadOnlyList<Vector3> corners1)
        {
            var point = Vector3.Zero;
            return Edges(corners).Any(first => Edges(corners1).Any(
                second => Tool.GetIntersection(first.From, first.To, second.From, second.To, ref point) == 1));
        }

        public static bool IsPointInPolygon(Vector3 p, IReadOnlyList<Vector3> vertexs)
        {
            return int.IsOddInteger(Edges(vertexs).Count(edge => PassesToTheRight(edge.From, edge.To)));

            bool PassesToTheRight(Vector3 from, Vector3 to) =>
                p.Y >= from.Y != p.Y >= to.Y && p.X < float.Lerp(from.X, to.X, (p.Y - from.Y) / (to.Y - from.Y));
        }
    }

    static float Cross(Vector3 first, Vector3 second) => first.X * second.Y - first.Y * second.X;

    static IEnumerable<(Vector3 From, Vector3 To)> Edges(IReadOnlyList<Vector3> corners) =>
        corners.Select((corner, i) => (corner, corners[(i + 1) % corners.Count]));
}

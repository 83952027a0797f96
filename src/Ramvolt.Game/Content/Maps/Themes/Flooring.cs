namespace Ramvolt.Game.Content;

/// <summary>Patterns for floors. Their pieces lie side by side, not on a base, so that each pixel is filled once.</summary>
static class Flooring
{
    const float Seam = 0.08f;

    /// <summary>What lies on a floor is stacked in steps of this, all below the stations' marks.</summary>
    const float Layer = 0.008f;

    extension(MeshBuilder floor)
    {
        /// <summary>Fills a square with pieces in rows, each row shifted by <paramref name="stagger"/> from the last.</summary>
        /// <param name="size">The side of the square.</param>
        /// <param name="piece">The width and depth of a piece.</param>
        /// <param name="stagger">Zero for a grid.</param>
        /// <param name="colorOf">By column and row.</param>
        public MeshBuilder Paved(int size, Vector2 piece, float stagger, Func<int, int, Color> colorOf)
        {
            float half = size / 2f;
            for (int row = 0; row < MathF.Round(size / piece.Y); row++)
            {
                float start = -half - row * stagger % piece.X, near = row * piece.Y - half;
                for (int column = 0; start + column * piece.X < half - Seam; column++)
                {
                    float left = start + column * piece.X;
                    var color = colorOf(column, row).Darker(0.07f * Grain.At(column, row));
                    floor.Piece(MathF.Max(left, -half), MathF.Min(left + piece.X, half), near, near + piece.Y, color);
                }
            }
            return floor;
        }

        /// <summary>A band along the walls, which is also the threshold in each opening.</summary>
        public MeshBuilder Edged(int size, Color color, float width = 0.7f) =>
            floor.Square(size / 2f - width, size / 2f, color).Laid(1);

        /// <summary>A square frame, by the distances of its edges from the centre.</summary>
        public MeshBuilder Square(float inner, float outer, Color color) =>
            floor.Ring(inner * MathF.Sqrt(2), outer * MathF.Sqrt(2), color, sides: 4);

        /// <summary>Rings within rings, from the outside in; the last is filled.</summary>
        public MeshBuilder Rings(int sides, params (float Radius, Color Color)[] rings) => floor.Add(new MeshBuilder()
            .Each(rings.Zip(rings.Skip(1)), (mesh, pair) =>
                mesh.Ring(pair.Second.Radius, pair.First.Radius, pair.First.Color, sides))
            .Disc(rings[^1].Radius, rings[^1].Color, sides));

        /// <summary>Lifts the last part onto a layer, from 1 to 4.</summary>
        public MeshBuilder Laid(int layer, float x = 0, float z = 0) => floor.At(x, layer * Layer, z);

        void Piece(float left, float right, float near, float far, Color color)
        {
            var seam = color.Darker(0.16f);
            floor.Strip(left + Seam, right, near + Seam, far, color)
                .Strip(left, right, near, near + Seam, seam)
                .Strip(left, left + Seam, near + Seam, far, seam);
        }

        MeshBuilder Strip(float left, float right, float near, float far, Color color) =>
            floor.Face(color, new(left, 0, near), new(left, 0, far), new(right, 0, far), new(right, 0, near));
    }
}

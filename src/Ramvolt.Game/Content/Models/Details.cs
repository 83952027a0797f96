using Ramvolt.Game.Core;

namespace Ramvolt.Game.Content;

/// <summary>Parts that the game's models have in common, beyond the engine's plain solids.</summary>
public static class Details
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A marking with no thickness, as seen from the front. It keeps its colour in the shade.</summary>
        public MeshBuilder Decal(Color color, params (float X, float Y)[] outline) =>
            mesh.Flat(color, Array.ConvertAll(outline, point => (point.X, -point.Y))).AlongZ().Unlit();

        /// <summary>A round marking that faces forwards.</summary>
        public MeshBuilder Oval(float width, float height, Color color, int sides = 10) =>
            mesh.Disc(0.5f, color, sides).AlongZ().Scaled(width, height, 1);

        /// <summary>A square-cornered marking that faces forwards.</summary>
        public MeshBuilder Patch(float width, float height, Color color) => mesh.Quad(width, height, color).AlongZ();

        /// <summary>An outline as seen from the side, given a thickness along X.</summary>
        public MeshBuilder Profile(float width, Color color, params (float Z, float Y)[] outline) =>
            mesh.Extrusion(width, color, outline).Turned(0, -90, 0);

        /// <summary>A length of round bar on the Z axis. It keeps its origin, so <c>At</c> moves it off the axis.</summary>
        public MeshBuilder Barrel(float radius, float from, float to, Color color, int sides = 8, float? endRadius = null) =>
            mesh.Lathe(color, sides, (radius, from), (endRadius ?? radius, to)).AlongZ();

        /// <summary>A short barrel with the dark of its bore at the far end.</summary>
        public MeshBuilder Nozzle(float radius, float from, float to, Color color, int sides = 8) => mesh.Add(new MeshBuilder()
            .Barrel(radius, from, to, color, sides)
            .Oval(radius * 1.25f, radius * 1.25f, Palette.Ink, sides).At(0, 0, to + 0.005f));

        /// <summary>A pipe that cuts the corners between its ends, and so curves: a horn, a plait, a handle.</summary>
        public MeshBuilder Bend(float radius, float endRadius, Color color, params Vector3[] points)
        {
            var curve = points.Zip(points.Skip(1)).SelectMany(leg =>
                (Vector3[])[Vector3.Lerp(leg.First, leg.Second, 0.25f), Vector3.Lerp(leg.First, leg.Second, 0.75f)]);
            return mesh.Pipe(radius, endRadius, color, sides: 6, [points[0], .. curve.Skip(1).SkipLast(1), points[^1]]);
        }
    }
}

/*
 * Builds the ground that Landscape plants on and the trail that Walls.Doorway lays before a door.
 * Ground returns its builder still open, since Landscape goes on adding landmarks and props to it,
 * while Trail gives a finished mesh about the door's own origin. Chance comes from Grain alone, so
 * the same theme and area give the same ground.
 */
using Ramvolt.Game.Core;

namespace Ramvolt.Game.Content;

/// <summary>The ground outside the rooms, and what is worn into it.</summary>
static class Terrain
{
    /// <summary>Just under the rooms' floors, which leaves room for the trails between them.</summary>
    public const float Level = -0.05f;

    const float FacetSize = 2.8f, PatchSize = 9;

    public static MeshBuilder Ground(MapTheme theme, Extent area)
    {
        var ground = new MeshBuilder();
        // The cast cuts towards zero, so a negative minimum would start inside the area: -5 / 2.8
        // gives -1, at -2.8. One cell less starts at -5.6.
        for (int x = (int)(area.Min.X / FacetSize) - 1; x * FacetSize < area.Max.X; x++)
        {
            for (int z = (int)(area.Min.Z / FacetSize) - 1; z * FacetSize < area.Max.Z; z++)
            {
                Vector3[] square = [Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z)];
                Vector3[][] facets = theme.IsPaved ? [square] : [square[..3], [square[2], square[3], square[0]]];
                foreach (var (index, facet) in facets.Index())
                {
                    float patch = Grain.Patches((facet[0] + facet[1] + facet[2]) / 3, PatchSize);
                    // Four parts patch to one part speckle: a patch of 0.5 under a grain of 1
                    // gives 0.6. The salts 0 and 1 shade a square's two triangles apart.
                    float shade = float.Lerp(patch, Grain.At(x, z, index), 0.2f);
                    ground.Face(Color.Lerp(theme.Ground.Light, theme.Ground.Dark, shade), facet);
                }
            }
        }
        return ground;

        Vector3 Corner(int x, int z)
        {
            // Hangs on the corner's own indices alone, so the squares that share a corner agree on
            // its place and no gap opens between them.
            var jitter = theme.IsPaved ? Vector3.Zero : new Vector3(Grain.At(x, z, 2), 0, Grain.At(x, z, 3)) * 0.55f;
            return (new Vector3(x, 0, z) + jitter) * FacetSize + Vector3.UnitY * Level;
        }
    }

    /// <summary>The way from the enemies' burrows to a door at the origin, out along +Z.</summary>
    public static Mesh Trail(MapTheme theme)
    {
        const float far = DoorTemplate.SpawnDistance;
        (float X, float Z)[] outline =
        [
            (2.3f, 0), (2.7f, 1.4f), (2.4f, 3), (3, 4.6f), (3.9f, far - 3), (5.4f, far - 2.2f), (6.2f, far - 0.6f),
            (5.9f, far + 1.2f), (4.4f, far + 2.3f), (2, far + 2.2f), (0.2f, far + 2.8f), (-2.3f, far + 2.3f), (-4.7f, far + 2.4f),
            (-6.1f, far + 0.9f), (-6, far - 1), (-4.9f, far - 2.4f), (-3.4f, far - 3.2f), (-2.6f, 4), (-2.8f, 2.2f), (-2.3f, 0),
        ];
        (float X, float Z)[] ruts = [(-0.9f, 1.3f), (1.1f, 2.7f), (-0.7f, 4.4f), (1.6f, 5.8f), (-2.2f, 6.6f)];
        var burrow = new MeshBuilder()
            .Lathe(theme.Trail.Darker(0.08f), 7, (1.05f, Level), (0.78f, 0.16f), (0.55f, 0.02f)).Rough(0.04f)
            .PaintedByFace((centre, _) => centre.Flat.Length() < 0.3f ? Color.Lerp(theme.Trail, Palette.Ink, 0.7f) : null);
        // The trail lies at -0.025 and its ruts at -0.0125, each clear of the layer below, with
        // the ground at -0.05.
        return new MeshBuilder()
            .Flat(theme.Trail, outline).At(0, Level / 2, 0)
            .Each(ruts.Index(), (mesh, rut) => mesh
                .Flat(theme.Trail.Darker(0.07f), Grain.Blot(1.2f, 0.7f, rut.Index, corners: 6))
                .At(rut.Item.X, Level / 4, rut.Item.Z))
            .Add(burrow).At(-3.9f, 0, far)
            .Add(burrow).Scaled(1.2f).Turned(0, 70, 0).At(0.1f, 0, far + 1)
            .Add(burrow).Turned(0, 150, 0).At(4, 0, far - 0.2f);
    }
}

namespace Ramvolt.Desktop;

static class Sight
{
    /// <summary>False when a mesh, and its shadow if <paramref name="withShadow"/>, lie wholly outside what the eye sees.</summary>
    public static bool Sees(this in Viewpoint view, in DrawnMesh drawn, bool withShadow)
    {
        if (!withShadow)
        {
            var placement = drawn.Placement;
            return view.Sees(Vector3.Transform(drawn.Mesh.Bounds.Centre, placement), drawn.Mesh.Radius * placement.LargestScale);
        }
        var box = BoxOf(drawn);
        return view.Sees(box) || view.Sees(ShadowOf(box));
    }

    /// <summary>The box in the world that holds the mesh where it is placed.</summary>
    public static Extent BoxOf(in DrawnMesh drawn)
    {
        var (box, placement) = (drawn.Mesh.Bounds, drawn.Placement);
        var centre = Vector3.Transform(box.Centre, placement);
        var half = box.Size / 2;
        var reach = new Vector3(
            MathF.Abs(placement.M11) * half.X + MathF.Abs(placement.M21) * half.Y + MathF.Abs(placement.M31) * half.Z,
            MathF.Abs(placement.M12) * half.X + MathF.Abs(placement.M22) * half.Y + MathF.Abs(placement.M32) * half.Z,
            MathF.Abs(placement.M13) * half.X + MathF.Abs(placement.M23) * half.Y + MathF.Abs(placement.M33) * half.Z);
        return new Extent(centre - reach, centre + reach);
    }

    /// <summary>A box on the floor that holds the shadow of every point of <paramref name="box"/>, as the shadows of its corners do.</summary>
    public static Extent ShadowOf(Extent box)
    {
        var (low, high) = (Sunlight.ShadowOf(box.Min), Sunlight.ShadowOf(box.Max));
        var (lowAbove, highBelow) = (Sunlight.ShadowOf(box.Min with { Y = box.Max.Y }), Sunlight.ShadowOf(box.Max with { Y = box.Min.Y }));
        return new Extent(Vector3.Min(Vector3.Min(low, high), Vector3.Min(lowAbove, highBelow)),
            Vector3.Max(Vector3.Max(low, high), Vector3.Max(lowAbove, highBelow)));
    }
}

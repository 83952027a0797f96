using System.Runtime.InteropServices;

namespace Ramvolt.Desktop;

/// <summary>
/// The few boxes of whole pixels that hold all that was added to them of a picture, from its top left corner, so that a frame
/// may draw again only where its draw list changed. No two overlap, and they err only on the large side.
/// </summary>
public sealed class ChangedArea
{
    /// <summary>How many boxes it keeps apart. Each is drawn in a pass of its own, whose meshes are handed to the GL again.</summary>
    const int MostParts = 4;

    /// <summary>Reaches over the pixels that the edge of a changed shape may blend into.</summary>
    const float Margin = 1;

    readonly List<Rect> parts = [];
    Viewpoint view;
    Vector2 pixels;
    float mostPixels;
    bool isWhole;

    /// <summary>Whether it may be anywhere, or has grown larger than it was started with, so that nothing added changes it.</summary>
    public bool IsWhole => isWhole;

    /// <summary>Empty when nothing was added. Meaningless when <see cref="IsWhole"/>.</summary>
    public ReadOnlySpan<Rect> Parts => CollectionsMarshal.AsSpan(parts);

    /// <summary>Starts afresh on the picture that <paramref name="view"/> fills, that many pixels wide and high.</summary>
    /// <param name="mostPixels">Beyond this many it is taken to be all of the picture.</param>
    public void Start(in Viewpoint view, Vector2 pixels, float mostPixels = float.PositiveInfinity)
    {
        (this.view, this.pixels, this.mostPixels, isWhole) = (view, pixels, mostPixels, false);
        parts.Clear();
    }

    /// <summary>The mesh, with its shadow if it casts one.</summary>
    public void Add(in DrawnMesh drawn)
    {
        var box = Sight.BoxOf(drawn);
        Add(box);
        if (drawn.CastsShadow)
            Add(Sight.ShadowOf(box));
    }

    public void Add(in DrawnQuad quad)
    {
        var (min, max) = (Vector3.Min(Vector3.Min(quad.A.Position, quad.B.Position), Vector3.Min(quad.C.Position, quad.D.Position)),
            Vector3.Max(Vector3.Max(quad.A.Position, quad.B.Position), Vector3.Max(quad.C.Position, quad.D.Position)));
        Add(new Extent(min, max));
    }

    /// <summary>Its letters, outlines and all, lie within a font size of its centre for each letter and line.</summary>
    public void Add(in DrawnText text, ReadOnlySpan<char> span)
    {
        float reach = (text.Right.Length() + text.Up.Length()) * (span.Length + span.Count('\n') + 2);
        Add(new Extent(text.Centre - new Vector3(reach), text.Centre + new Vector3(reach)));
    }

    /// <summary>Pixels of the picture itself.</summary>
    public void Add(Rect inPixels)
    {
        if (isWhole || inPixels.IsEmpty)
            return;
        var part = Widened(inPixels, pixels);
        if (!part.IsEmpty)
            Insert(part);
    }

    /// <summary>
    /// The whole pixels, of a picture that many wide and high, that drawing the shapes within <paramref name="inPixels"/>
    /// may change: out to the pixels that their edges blend into.
    /// </summary>
    public static Rect Widened(Rect inPixels, Vector2 pixels)
    {
        var low = new Vector2(MathF.Floor(inPixels.Min.X - Margin), MathF.Floor(inPixels.Min.Y - Margin));
        var high = new Vector2(MathF.Ceiling(inPixels.Max.X + Margin), MathF.Ceiling(inPixels.Max.Y + Margin));
        return Rect.Between(Vector2.Max(low, Vector2.Zero), Vector2.Min(high, pixels));
    }

    void Insert(Rect part)
    {
        // Boxes that overlap, which would draw the same pixels twice, become one, and so do the two that waste the least
        // when there are too many.
        for (int i = parts.Count - 1; i >= 0; i--)
        {
            if (!parts[i].Intersect(part).IsEmpty)
            {
                part = Around(parts[i], part);
                parts.RemoveAt(i);
                i = parts.Count;
            }
        }
        parts.Add(part);
        if (parts.Count > MostParts)
            MergeCheapest();

        float area = 0;
        foreach (var each in parts)
            area += each.Width * each.Height;
        isWhole = area > mostPixels;
    }

    void Add(Extent box)
    {
        if (isWhole || !view.Sees(box))
            return;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var clip = Vector4.Transform(Vector3.Transform(point, view.ToEye), view.Projection);

            // A corner at or behind the eye is thrown to no sure place in the picture.
            if (clip.W <= 1e-3f)
            {
                isWhole = true;
                return;
            }
            var spot = clip.AsVector2() / clip.W;
            var pixel = new Vector2(spot.X + 1, 1 - spot.Y) / 2 * pixels;
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }
        Add(Rect.Between(low, high));
    }

    void MergeCheapest()
    {
        var (first, second, least) = (0, 1, float.MaxValue);
        for (int i = 0; i < parts.Count; i++)
        {
            for (int j = i + 1; j < parts.Count; j++)
            {
                var both = Around(parts[i], parts[j]);
                float waste = both.Width * both.Height - parts[i].Width * parts[i].Height - parts[j].Width * parts[j].Height;
                if (waste < least)
                    (first, second, least) = (i, j, waste);
            }
        }
        var merged = Around(parts[first], parts[second]);
        parts.RemoveAt(second);
        parts.RemoveAt(first);

        // The box that holds both may overlap a third.
        Insert(merged);
    }

    static Rect Around(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}

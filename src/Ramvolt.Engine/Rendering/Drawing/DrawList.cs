using System.Runtime.InteropServices;

namespace Ramvolt.Engine;

/// <summary>What one camera sees in one frame. A renderer keeps one and fills it again and again, so it allocates nothing.</summary>
public sealed class DrawList
{
    readonly List<DrawnMesh> meshes = [];
    readonly List<DrawnQuad> quads = [], shadows = [];
    readonly List<DrawnText> texts = [];
    Inherited inherited = Inherited.Nothing;
    int layers;
    Viewpoint view = Viewpoint.None;

    /// <summary>Where the walk started, and the node that is being drawn, below a parent whose placement is given.</summary>
    Node? root, current;
    Matrix4x4 currentParentWorld;

    /// <summary>By reference: it is large, and asked for by every mesh and quad that is drawn.</summary>
    public ref readonly Viewpoint View => ref view;

    /// <summary>
    /// The <see cref="Placement.WorldMatrix"/> of the node being drawn, as it is when asked. Worked out from its parent's, it
    /// is not kept in the node, whose moves then need not be watched for.
    /// </summary>
    public Matrix4x4 WorldMatrix => current is { } node ? WorldOf(node, currentParentWorld) : Matrix4x4.Identity;

    /// <summary>Where the node being drawn is shown, relative to where it is; see <see cref="Smoothing"/>.</summary>
    public Vector3 Offset => inherited.Offset;

    /// <summary>The colour that a <see cref="Engine.Tint"/> gives the node being drawn.</summary>
    public Color Tint => inherited.Color;

    public ReadOnlySpan<DrawnMesh> Meshes => CollectionsMarshal.AsSpan(meshes);

    public ReadOnlySpan<DrawnQuad> Quads => CollectionsMarshal.AsSpan(quads);

    public ReadOnlySpan<DrawnQuad> Shadows => CollectionsMarshal.AsSpan(shadows);

    public ReadOnlySpan<DrawnText> Texts => CollectionsMarshal.AsSpan(texts);

    /// <summary>Starts afresh with all that is switched on from <paramref name="root"/> down, in hierarchy order.</summary>
    /// <param name="root">It need not be in the scene.</param>
    /// <param name="view">What lies outside it is left out.</param>
    /// <param name="layerMask">A bit for each layer whose nodes are drawn.</param>
    public void Collect(Node root, Viewpoint view, int layerMask = ~0)
    {
        meshes.Clear();
        quads.Clear();
        shadows.Clear();
        texts.Clear();
        (this.view, layers, this.root) = (view, layerMask, root);
        Visit(root, Matrix4x4.Identity);
        (this.root, current) = (null, null);
    }

    /// <summary>Adds a mesh, with the tint and flash of the node being drawn.</summary>
    public void Mesh(Mesh mesh, in Matrix4x4 placement, Color color, bool unlit = false, bool castsShadow = false)
    {
        float scale = placement.LargestScale;
        float reach = castsShadow ? mesh.Radius * (1 + 2 * Sunlight.ShadowLength) : mesh.Radius;
        color *= Tint;
        if (color.A > 0 && scale > 0 && View.Sees(Vector3.Transform(mesh.Bounds.Centre, placement), reach * scale))
            meshes.Add(new DrawnMesh(mesh, placement, color, inherited.Flash, unlit, castsShadow));
    }

    public void Triangle(in DrawVertex a, in DrawVertex b, in DrawVertex c, Ink ink = default) => Quad(a, b, c, c, ink);

    /// <summary>The corners go round the edge, in either direction.</summary>
    public void Quad(in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d, Ink ink = default) =>
        quads.Add(new DrawnQuad(a, b, c, d, ink));

    /// <summary>A rectangle that reaches from its centre by these vectors, and as far the other way.</summary>
    public void Quad(Vector3 centre, Vector3 halfRight, Vector3 halfUp, Color color, Ink ink = default) =>
        AddRectangle(quads, centre, halfRight, halfUp, color, ink);

    /// <summary>A rectangle that faces the camera, turned anticlockwise by <paramref name="roll"/> degrees.</summary>
    public void Billboard(Vector3 centre, Vector2 size, Color color, Ink ink = default, float roll = 0)
    {
        var (sin, cos) = roll == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(roll));
        Quad(centre, (View.Right * cos + View.Up * sin) * size.X / 2, (View.Up * cos - View.Right * sin) * size.Y / 2, color, ink);
    }

    internal void Shadow(Vector3 centre, float radius, Color color, Sprite shape) =>
        AddRectangle(shadows, centre, Vector3.UnitX * radius, Vector3.UnitZ * radius, color, new Ink(shape));

    internal void Text(in DrawnText text)
    {
        if (View.Sees(text.Centre, text.Right.Length() * text.Text.Length))
            texts.Add(text);
    }

    void AddRectangle(List<DrawnQuad> into, Vector3 centre, Vector3 right, Vector3 up, Color color, Ink ink)
    {
        if (color.A <= 0 || !View.Sees(centre, MathF.Sqrt(right.LengthSquared() + up.LengthSquared())))
            return;
        into.Add(new DrawnQuad(
            new DrawVertex(centre - right + up, color, Vector2.Zero),
            new DrawVertex(centre + right + up, color, Vector2.UnitX),
            new DrawVertex(centre + right - up, color, Vector2.One),
            new DrawVertex(centre - right - up, color, Vector2.UnitY),
            ink));
    }

    /// <param name="node">It is active.</param>
    /// <param name="parentWorld">The world matrix of its parent, unless it is the root.</param>
    void Visit(Node node, in Matrix4x4 parentWorld)
    {
        var above = inherited;
        foreach (var look in node.Looks)
        {
            if (look is Smoothing { IsLive: true } smoothing)
                inherited.Offset = smoothing.Offset;
            else if (look is Tint { Enabled: true } tint)
                (inherited.Color, inherited.Flash) = (inherited.Color * tint.Color, tint.Flash.A > 0 ? tint.Flash : above.Flash);
        }
        if ((layers & 1 << node.Layer) != 0 && node.Drawn.Length > 0)
        {
            (current, currentParentWorld) = (node, parentWorld);
            foreach (var (component, drawing) in node.Drawn)
            {
                if (component.Enabled)
                    Draw(drawing);
            }
        }
        if (node.Children.Length > 0)
        {
            // Only now: a drawing, such as an animator's, may have moved the node itself.
            var world = WorldOf(node, parentWorld);
            foreach (var child in node.Children)
            {
                if (child.ActiveSelf)
                    Visit(child, world);
            }
        }
        inherited = above;
    }

    Matrix4x4 WorldOf(Node node, in Matrix4x4 parentWorld) => node == root ? node.WorldMatrix : node.WorldMatrixUnder(parentWorld);

    /// <summary>One failing drawing is logged and leaves out only itself, as <see cref="Safely"/> would, without a delegate.</summary>
    void Draw(IDraw drawn)
    {
        try
        {
            drawn.Draw(this);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }

    record struct Inherited(Vector3 Offset, Color Color, Color Flash)
    {
        public static Inherited Nothing => new(Vector3.Zero, Color.White, Color.Clear);
    }
}

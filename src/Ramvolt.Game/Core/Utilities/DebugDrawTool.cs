using Ramvolt.Publisher;

namespace Ramvolt.Game.Core;

/// <summary>Shapes for looking at ranges while developing. The component marks the one node that shows a mesh.</summary>
public sealed class DebugDrawTool : Component
{
    static readonly Color Red = new(1, 0, 0);

    // Switched off, so that a call left behind in the battle shows the player nothing.
    public static void DrawLine(Node t, Vector3 start, Vector3 end) { }

    public static void DrawSector(Node t, Vector3 center, float angle, float radius) { }

    public static void DrawCircle(Node t, Vector3 center, float radius) { }

    public static void DrawRectangle(Node t, Vector3 bottomMiddle, float length, float width) { }

    public static void DrawBox(Node t, Vector3 center, Vector3 size) { }

    public static void DrawRectangle2D(Node t, float distance, float length, float width) { }

    public static void DrawSectorSolid(Node t, Vector3 center, float angle, float radius) { }

    public static void DrawCircleSolid(Node t, Vector3 center, float radius) { }

    public static void DrawRectangleSolid(Node t, Vector3 bottomMiddle, float length, float width) { }

    public static void DrawRectangleSolid2D(Node t, float distance, float length, float width) { }

    public static Line GetLineRenderer(Node t) => t.Get<Line>() ?? t.Attach(new Line());

    /// <summary>Shows a red fan over the vertices, a little above the floor, in place of the last one.</summary>
    public static Node CreateMesh(IReadOnlyList<Vector3> vertices)
    {
        var fan = new MeshBuilder();
        for (int i = 0; i + 2 < vertices.Count; i++)
            fan.Face(Red, vertices[0], vertices[i + 1], vertices[i + 2]);
        if (Scene.Find<DebugDrawTool>()?.Node is not { } node)
            return Scene.Add(new Node("mesh").At(0, 0.1f, 0).With(new DebugDrawTool(), new MeshView(fan) { Unlit = true }));
        node.Require<MeshView>().Mesh = fan;
        return node;
    }

    public static bool IsFacingRight(Node t) => t.LocalEuler.Y <= 0;

    /// <summary>A thin line through points of the world.</summary>
    public sealed class Line : Component, IDraw
    {
        public const float Width = 0.05f;

        public List<Vector3> Points { get; } = [];

        public void Draw(DrawList list)
        {
            foreach (var (from, to) in Points.Zip(Points.Skip(1)))
            {
                var across = Vector3.Cross(to - from, list.View.Position - from).Normalized;
                list.Quad((from + to) / 2, (to - from) / 2, across * Width / 2, Red);
            }
        }
    }
}

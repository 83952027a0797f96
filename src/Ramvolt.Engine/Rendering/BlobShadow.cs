namespace Ramvolt.Engine;

/// <summary>A soft round shadow on the floor under its node. It follows the node's scale, and shrinks as the node rises.</summary>
public sealed class BlobShadow(float radius) : Component, IDraw
{
    /// <summary>At this height the shadow is half as wide.</summary>
    const float HalvingHeight = 6;

    static readonly Sprite Shape = Ink.RoundDot(solidShare: 0.45f);

    public float Radius { get; set; } = radius;

    public void Draw(DrawList list)
    {
        var position = Position + list.Offset;
        float size = Radius * MathF.Abs(Node.WorldScale.X) / (1 + MathF.Max(position.Y, 0) / HalvingHeight);
        var color = Sunlight.ShadowColor.WithAlpha(0.42f * list.Tint.A);
        list.Shadow(position with { Y = Sunlight.ShadowHeight }, size, color, Shape);
    }
}

namespace Ramvolt.Engine;

/// <summary>A box for a node that is turned in right angles. At any other angle it counts as its bounding box.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public BoxCollider(float x, float y, float z) : this(new Vector3(x, y, z)) { }

    public Vector3 Size => size;

    private protected override Shape Measure(Vector3 center, Vector3 scale)
    {
        ref readonly var axes = ref Node.WorldMatrix;
        var half = (Vector4.Abs(axes.X * size.X) + Vector4.Abs(axes.Y * size.Y) + Vector4.Abs(axes.Z * size.Z)).AsVector3() / 2;
        return new Shape(center - half, center + half, 0);
    }
}

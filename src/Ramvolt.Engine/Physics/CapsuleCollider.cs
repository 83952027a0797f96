namespace Ramvolt.Engine;

/// <summary>A capsule that stays upright. Unless it is given a centre, it stands on its node's position.</summary>
public class CapsuleCollider : Collider
{
    readonly float radius, height;

    public CapsuleCollider(float radius, float height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(radius);
        (this.radius, this.height) = (radius, height);
        Center = new Vector3(0, height / 2, 0);
    }

    private protected sealed override Shape Measure(Vector3 center, Vector3 scale)
    {
        float scaledRadius = radius * MathF.Max(scale.X, scale.Z);
        var half = new Vector3(0, MathF.Max(height * scale.Y / 2 - scaledRadius, 0), 0);
        return new Shape(center - half, center + half, scaledRadius);
    }
}

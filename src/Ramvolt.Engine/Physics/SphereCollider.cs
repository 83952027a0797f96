/*
 * Stays round under uneven scale by taking the largest axis: radius 2 at (1, 3, 1) measures 6.
 */
namespace Ramvolt.Engine;

public sealed class SphereCollider(float radius) : Collider
{
    private protected override Shape Measure(Vector3 center, Vector3 scale) =>
        Shape.Sphere(center, radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

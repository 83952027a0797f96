namespace Ramvolt.Engine;

public static class Vectors
{
    const float Negligible = 1e-5f;

    extension(Vector3 vector)
    {
        /// <summary>The unit vector in this direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > Negligible and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector's shadow on the floor.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>Axis by axis; an axis divided by 0 gives 0.</summary>
        public Vector3 DividedBy(Vector3 scale) => new(
            scale.X == 0 ? 0 : vector.X / scale.X,
            scale.Y == 0 ? 0 : vector.Y / scale.Y,
            scale.Z == 0 ? 0 : vector.Z / scale.Z);

        /// <summary>A step of at most <paramref name="distance"/> that does not overshoot.</summary>
        public Vector3 MovedTowards(Vector3 target, float distance) =>
            Vector3.Distance(vector, target) <= distance ? target : vector + (target - vector).Normalized * distance;

        /// <summary>The unsigned angle between two directions, in degrees.</summary>
        public float AngleTo(Vector3 other) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)));
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is > Negligible and var length ? vector / length : Vector2.Zero;
    }

    extension(in Matrix4x4 placement)
    {
        /// <summary>The most that the placement stretches along any axis: what it places fits in a sphere this much larger.</summary>
        public float LargestScale => MathF.Sqrt(MathF.Max(placement.X.LengthSquared(), MathF.Max(
            placement.Y.LengthSquared(), placement.Z.LengthSquared())));
    }
}

namespace Ramvolt.Engine;

/// <summary>Rotations in degrees, applied about Z, then X, then Y.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        /// <summary>Turns Z along <paramref name="direction"/> without rolling. A zero vector gives no rotation.</summary>
        public static Quaternion Look(Vector3 direction) =>
            direction.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromYawPitchRoll(
                    MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat.Length()), 0);

        /// <summary>Each angle from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var axes = Matrix4x4.CreateFromQuaternion(rotation);
                float level = MathF.Sqrt(axes.M31 * axes.M31 + axes.M33 * axes.M33);
                float pitch = MathF.Atan2(-axes.M32, level);

                // Looking straight up or down, yaw and roll are the same turn: it is all counted as yaw.
                var (yaw, roll) = level < 1e-4f
                    ? (MathF.Atan2(-axes.M13, axes.M11), 0)
                    : (MathF.Atan2(axes.M31, axes.M33), MathF.Atan2(axes.M12, axes.M22));
                return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }
    }

    static float Wrap(float radians) => float.RadiansToDegrees(radians) switch
    {
        < -1e-4f and var degrees => degrees + 360,
        var degrees => MathF.Max(degrees, 0),
    };
}

namespace Ramvolt.Engine;

/// <summary>How a model is turned towards the viewer, in degrees. With all three at 0 its front, +Z, faces the viewer.</summary>
/// <param name="Yaw">Turns its front to the viewer's right: 90 shows it from the side, pointing right.</param>
/// <param name="Pitch">Tips its top towards the viewer: 90 shows it from above.</param>
/// <param name="Roll">Turns the picture anticlockwise.</param>
public readonly record struct Angle(float Yaw, float Pitch, float Roll = 0)
{
    public static readonly Angle ThreeQuarter = new(30, 22);

    /// <summary>The model turns and the viewer does not walk round it, so the sun stays on the side that is seen.</summary>
    public Quaternion ModelRotation => Quaternion.Euler(0, 180 - Yaw, 0);

    public Quaternion EyeRotation => Quaternion.Euler(Pitch, 0, -Roll);
}

namespace Ramvolt.Game.Content;

static class Framing
{
    /// <summary>Shows a model at an angle to someone straight ahead, centred in a square of that size.</summary>
    public static Node Framed(this Node model, Angle angle, float size)
    {
        model.LocalRotation =
            Quaternion.Euler(0, 0, -angle.Roll) * Quaternion.Euler(angle.Pitch, 0, 0) * Quaternion.Euler(0, -angle.Yaw, 0);
        var bounds = Extent.Around(model.MeshCorners());
        return new Node("Frame").Scaled(size / MathF.Max(bounds.Size.X, bounds.Size.Y)).Add(model.At(-bounds.Centre));
    }
}

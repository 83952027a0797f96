namespace Ramvolt.Engine;

public enum Facing
{
    /// <summary>Always square to the camera, and over everything else.</summary>
    Camera,

    /// <summary>Lying in the node's XZ plane with its top towards +Z. Put it a little above the ground.</summary>
    Floor,

    /// <summary>Standing in the node's XY plane, to be read from -Z.</summary>
    Upright,
}

/// <summary>Something flat that lives in the world, at its node and to the node's scale.</summary>
public abstract class WorldGraphic : Component, IDraw
{
    public Color Color { get; set; } = Color.White;

    public Facing Facing { get; init; }

    /// <summary>Moves it within its own plane, right and up: an icon beside a label.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>Follows from <see cref="Facing"/> unless it is set.</summary>
    public DrawPass? Pass { get; init; }

    public void Draw(DrawList list)
    {
        var color = Color * list.Tint;
        if (color.A <= 0)
            return;
        ref readonly var placement = ref Node.WorldMatrix;
        var (right, up, pass) = Facing switch
        {
            Facing.Camera => (list.View.Right * Node.WorldScale.X, list.View.Up * Node.WorldScale.Y, DrawPass.Overlay),
            Facing.Floor => (placement.X.AsVector3(), placement.Z.AsVector3(), DrawPass.Floor),
            _ => (placement.X.AsVector3(), placement.Y.AsVector3(), DrawPass.Scene),
        };
        Draw(list, placement.Translation + list.Offset + right * Shift.X + up * Shift.Y, right, up, color, Pass ?? pass);
    }

    private protected abstract void Draw(DrawList list, Vector3 centre, Vector3 right, Vector3 up, Color color, DrawPass pass);
}

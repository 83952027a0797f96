namespace Ramvolt.Engine;

/// <summary>
/// Looks along its node's Z axis. Without a <see cref="Target"/> it fills the window behind the canvas: the screen shows what
/// its field of view and shift frame, and a window of another shape shows more round it, at the same scale.
/// </summary>
public sealed class Camera : Component
{
    static readonly Vector2 ScreenSize = new(Canvas.Width, Canvas.Height);

    /// <summary>The live cameras, in the order that they were enabled.</summary>
    public static IReadOnlyList<Camera> All => World.Current.Cameras;

    /// <summary>The camera that draws the screen: of the live ones without a target, the last to be enabled.</summary>
    public static Camera? Main => World.Current.Cameras.FindLast(static camera => camera.Target is null);

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 200;

    /// <summary>A bit for each layer whose nodes are drawn.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>Slides the picture without turning the camera: at (0, 0.5), what it looks at is halfway to the top.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>Shows where nothing is drawn. On the screen, the fog takes its place.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>The picture that this camera draws, free of fog, for as long as it is live.</summary>
    public CameraSprite? Target { get; init; }

    public Viewpoint View
    {
        get
        {
            var framed = Framed;
            var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                float.DegreesToRadians(FieldOfView), framed.X / framed.Y, Near, Far);
            (lens.M31, lens.M32) = (Shift.X, Shift.Y);
            var widening = framed / Size;
            (lens.M11, lens.M31) = (lens.M11 * widening.X, lens.M31 * widening.X);
            (lens.M22, lens.M32) = (lens.M22 * widening.Y, lens.M32 * widening.Y);
            return new Viewpoint(Position, Node.Rotation, lens);
        }
    }

    /// <summary>The part of the picture that the field of view and shift are given for.</summary>
    Vector2 Framed => Target is { } picture ? new Vector2(picture.Width, picture.Height) : ScreenSize;

    Vector2 Size => Target is null ? Canvas.Window.Size : Framed;

    /// <summary>Where a point of the world is seen, in canvas units from the centre of the picture.</summary>
    public Vector2 WorldToCanvas(Vector3 point) => View.Project(point) * Size / 2;

    /// <summary>The point at <paramref name="depth"/> before the camera that is seen at a point of the canvas.</summary>
    public Vector3 CanvasToWorld(Vector2 point, float depth) => View.Unproject(point * 2 / Size, depth);

    protected override void OnEnable() => World.Current.Cameras.Add(this);

    protected override void OnDisable() => World.Current.Cameras.Remove(this);
}

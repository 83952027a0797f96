namespace Ramvolt.Engine;

/// <summary>
/// A position, rotation and scale relative to a parent: the spatial half of a <see cref="Node"/>. Left-handed, Y up,
/// Z forward. World values are worked out when asked for and kept until something above moves.
/// </summary>
public abstract class Placement
{
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    Vector3 worldScale;
    bool isStale = true;

    /// <summary>
    /// Whether a child may have read its world values since the children were last told of a move. A walker whose limbs
    /// nobody looks at between two steps then moves alone, without visiting every limb to find it already stale.
    /// </summary>
    bool isChildFresh;

    /// <summary>Raised at the first move, here or above, since a world value was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value.LengthSquared() > 1e-12f ? Quaternion.Normalize(value) : Quaternion.Identity;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    /// <summary>The local rotation in degrees, applied Z, X, Y.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Above?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Above is { } above ? Quaternion.Conjugate(above.Rotation) * value : value;
    }

    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales from here to the root, axis by axis.</summary>
    public Vector3 WorldScale
    {
        get
        {
            Refresh();
            return worldScale;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref worldMatrix;
        }
    }

    /// <summary>The world direction of local Z. Assigning a zero vector changes nothing.</summary>
    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set
        {
            if (value.Normalized != Vector3.Zero)
                Rotation = Quaternion.Look(value);
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    private protected abstract Placement? Above { get; }

    public void LookAt(Vector3 point) => Forward = point - Position;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's own space. An axis that is scaled to nothing gives 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Above?.ToLocal(worldPoint) ?? worldPoint;
        return Vector3.Transform(inParent - LocalPosition, Quaternion.Conjugate(LocalRotation)).DividedBy(LocalScale);
    }

    /// <summary>
    /// What <see cref="WorldMatrix"/> gives, for one who knows the parent's, but kept nowhere. A walk down the tree that
    /// works out every node anyway then leaves the nodes that only it looks at unwatched, so that a figure that moves does
    /// not have to tell each of its limbs.
    /// </summary>
    internal Matrix4x4 WorldMatrixUnder(in Matrix4x4 parentWorld) => isStale ? LocalMatrix * parentWorld : worldMatrix;

    private protected abstract void InvalidateChildren();

    private protected void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        Moved?.Invoke();
        if (!isChildFresh)
            return;
        isChildFresh = false;
        InvalidateChildren();
    }

    /// <summary>From the node's own space to its parent's.</summary>
    Matrix4x4 LocalMatrix
    {
        get
        {
            var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.X *= LocalScale.X;
            local.Y *= LocalScale.Y;
            local.Z *= LocalScale.Z;
            local.Translation = LocalPosition;
            return local;
        }
    }

    void Refresh()
    {
        if (!isStale)
            return;
        isStale = false;
        worldMatrix = LocalMatrix;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Above is not { } above)
            return;
        worldMatrix *= above.WorldMatrix;
        above.isChildFresh = true;
        worldRotation = above.worldRotation * LocalRotation;
        worldScale *= above.worldScale;
    }
}

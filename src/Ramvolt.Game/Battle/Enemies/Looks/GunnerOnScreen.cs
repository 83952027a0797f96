namespace Ramvolt.Game.Battle;

/// <summary>Where the gunner's body is seen, to tell which enemies' bars lie over him.</summary>
public readonly record struct GunnerOnScreen(Vector3 Centre, Vector3 Right, Vector3 Up)
{
    /// <summary>Half his body, in world units, with a bar's half height and half width beside it.</summary>
    const float HalfWide = 0.5f + 0.6f, HalfHigh = 1.1f + 0.15f, MiddleHeight = 1.1f;

    public static GunnerOnScreen Of(Vector3 feet) => Camera.Main?.View is { } view
        ? new(feet + Vector3.UnitY * MiddleHeight, view.Right, view.Up)
        : new(feet, Vector3.Zero, Vector3.Zero);

    /// <summary>Whether a bar at this point of the world is drawn over his body. Without a camera nothing is.</summary>
    public bool IsCoveredBy(Vector3 bar)
    {
        var apart = bar - Centre;
        return Right != Vector3.Zero
            && MathF.Abs(Vector3.Dot(apart, Right)) < HalfWide && MathF.Abs(Vector3.Dot(apart, Up)) < HalfHigh;
    }
}

using Ramvolt.Game.Core;

namespace Ramvolt.Game.Battle;

/// <summary>
/// The figure that pops up over a hit enemy, then drifts away. There can be hundreds a second, so it times itself instead of
/// starting tweens. Its lengths are those of the <see cref="EnemyPanel"/> that it hangs on, and its place is given by the
/// <see cref="DamageNumberCrowd"/> that keeps it clear of its neighbours.
/// </summary>
public sealed class DamageNumber(WorldText text) : Component, IUpdate
{
    public const string Template = "BloodText";

    const float SwellSeconds = 0.2f, SettleSeconds = 0.1f, DriftSeconds = 1;
    const float Lifetime = SwellSeconds + SettleSeconds + DriftSeconds;

    /// <summary>How long a number takes to fade when a newer one needs its room.</summary>
    const float MakingWaySeconds = 0.15f;

    const float Swell = 0.5f;

    /// <summary>How far it rises as it fades, in its bar's units.</summary>
    public const float Drift = 40;

    /// <summary>How wide a digit of the bold figures is, for a line as high as one.</summary>
    const float DigitWidth = 0.62f;

    const int FirstTurretId = 1001, LastTurretId = 1999, FirstHelperId = 1000;

    readonly float size = text.Size;
    DamageNumberCrowd? crowd;
    Vector2 origin;
    float age, end, shade = 1;
    int digits;

    /// <summary>Seconds since it came up.</summary>
    public float Age => age;

    /// <summary>Where it is now, in its bar's plane and units.</summary>
    public Vector2 Place => text.Shift;

    /// <summary>Where it ends its rise.</summary>
    public Vector2 LastPlace => origin + Vector2.UnitY * Drift;

    /// <summary>About how wide it is now, in its bar's units.</summary>
    public float Width => digits * DigitWidth * text.Size;

    /// <summary>About how wide it is at the height of its swell.</summary>
    public float WidestWidth => digits * DigitWidth * size * (1 + Swell);

    /// <summary>The bar that it hangs on, in the world.</summary>
    public Vector3 Anchor => Node.Parent?.Position ?? Node.Position;

    /// <summary>It is still to be seen: it has not vanished, and has not finished making way.</summary>
    public bool IsSeen => crowd is not null && age < end;

    /// <summary>It fades out early, for a newer number on the same spot.</summary>
    public bool IsMakingWay => end < Lifetime;

    /// <summary>Red for the gunner's own guns, white for a turret, yellow for the mercenary.</summary>
    public void Show(int damage, int weaponId, DamageNumberCrowd crowd)
    {
        text.Show(damage);
        digits = 1;
        for (int rest = Math.Abs(damage) / 10; rest > 0; rest /= 10)
            digits++;
        (text.Color, text.Outline) = weaponId switch
        {
            < FirstHelperId => (Palette.Red, Palette.DamageOutline),
            >= FirstTurretId and <= LastTurretId => (Palette.White, Palette.Red),
            _ => (Palette.Yellow, Palette.Red),
        };
        (age, end, shade) = (0, Lifetime, 1);
        this.crowd = crowd;
        origin = crowd.Join(this, Node.Parent ?? Node);
        Animate();
    }

    public DamageNumber MakeWay()
    {
        end = MathF.Min(end, age + MakingWaySeconds);
        return this;
    }

    /// <summary>Goes at once, for a spot that has more fading than the eye can take.</summary>
    public void Vanish() => ResourcesManager.Instance.RecycleObj(Node);

    public void Update()
    {
        age += Time.Delta;
        if (age < end)
        {
            if (crowd is { } seen)
                shade = GunnerOnScreen.Fade(shade, seen.Gunner.IsCoveredBy(WorldPlace(seen.Gunner)), Time.Delta);
            Animate();
        }
        else
            ResourcesManager.Instance.RecycleObj(Node);
    }

    /// <summary>Its enemy has gone back to the pool, and must not bring it out again.</summary>
    protected override void OnDisable()
    {
        crowd?.Leave(this);
        crowd = null;
        ResourcesManager.Instance.RecycleObj(Node);
    }

    void Animate()
    {
        float swollen = Ease.OutQuad.At(age / SwellSeconds) - Ease.OutQuad.At((age - SwellSeconds) / SettleSeconds);
        float gone = Ease.OutQuad.At((age - SwellSeconds - SettleSeconds) / DriftSeconds);
        float left = IsMakingWay ? (end - age) / MakingWaySeconds : 1;
        text.Size = size * (1 + Swell * swollen);
        text.Shift = origin + Vector2.UnitY * Drift * gone;
        text.Color = text.Color.WithAlpha(MathF.Min(1 - gone, left) * shade);
    }

    /// <summary>Its middle, in the world: it lies in the plane of its bar, which faces the camera as the gunner is seen.</summary>
    Vector3 WorldPlace(in GunnerOnScreen seen)
    {
        var scale = Node.Parent?.WorldScale ?? Node.WorldScale;
        return Anchor + seen.Right * (text.Shift.X * scale.X) + seen.Up * (text.Shift.Y * scale.Y);
    }
}

namespace Ramvolt.Game.Battle;

/// <summary>
/// The figure that pops up over a hit enemy, then drifts away. There can be hundreds a second, so it times itself instead of
/// starting tweens. Its lengths are those of the <see cref="EnemyPanel"/> that it hangs on.
/// </summary>
public sealed class DamageNumber(WorldText text) : Component, IUpdate
{
    public const string Template = "BloodText";

    const float SwellSeconds = 0.2f, SettleSeconds = 0.1f, DriftSeconds = 1;
    const float Swell = 0.5f, Drift = 40;
    const float Spread = 50, Lowest = 30, Highest = 100, Gap = 15;

    /// <summary>
    /// Numbers that follow one another on one enemy are drawn from alternate sides and from these bands of height in turn,
    /// so that the last few are read apart instead of printed on one another.
    /// </summary>
    const int Bands = 3;
    const float BandHeight = (Highest - Lowest) / Bands;

    const int FirstTurretId = 1001, LastTurretId = 1999, FirstHelperId = 1000;

    readonly float size = text.Size;
    Vector2 origin;
    float age;

    /// <summary>Red for the gunner's own guns, white for a turret, yellow for the mercenary.</summary>
    /// <param name="turn">How many numbers its enemy has shown before this one.</param>
    public void Show(int damage, int weaponId, int turn)
    {
        text.Show(damage);
        (text.Color, text.Outline) = weaponId switch
        {
            < FirstHelperId => (Palette.Red, Palette.DamageOutline),
            >= FirstTurretId and <= LastTurretId => (Palette.White, Palette.Red),
            _ => (Palette.Yellow, Palette.Red),
        };
        float side = turn % 2 == 0 ? -1 : 1, bottom = Lowest + turn % Bands * BandHeight;
        (origin, age) = (new Vector2(side * Rng.Range(Gap, Spread), Rng.Range(bottom, bottom + BandHeight)), 0);
        Place();
    }

    public void Update()
    {
        age += Time.Delta;
        if (age < SwellSeconds + SettleSeconds + DriftSeconds)
            Place();
        else
            ResourcesManager.Instance.RecycleObj(Node);
    }

    /// <summary>Its enemy has gone back to the pool, and must not bring it out again.</summary>
    protected override void OnDisable() => ResourcesManager.Instance.RecycleObj(Node);

    void Place()
    {
        float swollen = Ease.OutQuad.At(age / SwellSeconds) - Ease.OutQuad.At((age - SwellSeconds) / SettleSeconds);
        float gone = Ease.OutQuad.At((age - SwellSeconds - SettleSeconds) / DriftSeconds);
        text.Size = size * (1 + Swell * swollen);
        text.Shift = origin + Vector2.UnitY * Drift * gone;
        text.Color = text.Color.WithAlpha(1 - gone);
    }
}

using Ramvolt.Game.Core;

namespace Ramvolt.Game.Battle;

/// <summary>Shows on an enemy's model what has happened to it. It sits on the model's node, clear of the head-up bar.</summary>
public sealed class EnemyLook : Component
{
    /// <summary>The effect in which an enemy falls.</summary>
    public const string Poof = "EnemyPoof";

    const int FlashSteps = Time.StepsPerSecond / 10;
    const float GrowSeconds = 0.3f, PoofSeconds = 0.8f;

    // None is opaque: an enemy under steady fire must keep its face.
    static readonly Color Struck = Palette.White.WithAlpha(0.7f), Pallor = Palette.Steel.WithAlpha(0.45f);
    static readonly Color Frost = Palette.Sky.WithAlpha(0.5f), Shock = Palette.Cyan.WithAlpha(0.6f);

    int flashLeft;
    bool isDead;

    public required Tint Tint { get; init; }

    public required Node FrozenTX { get; init; }

    public required Node ElectricTX { get; init; }

    public bool IsFrozen
    {
        get => FrozenTX.ActiveSelf;
        set => Show(FrozenTX, value);
    }

    public bool IsElectric
    {
        get => ElectricTX.ActiveSelf;
        set => Show(ElectricTX, value);
    }

    public void Appear()
    {
        (isDead, flashLeft) = (false, 0);
        Paint();
        Node.KillTweens();
        Node.Scaled(0).ScaleTo(1, GrowSeconds).Ease(Ease.OutBack);
    }

    /// <summary>A hit during a flash does not prolong it, so under steady fire the enemy blinks.</summary>
    public void Flash()
    {
        if (flashLeft == 0)
            flashLeft = FlashSteps;
        Paint();
    }

    public void Tick()
    {
        if (flashLeft > 0 && --flashLeft == 0)
            Paint();
    }

    public void Die()
    {
        isDead = true;
        Paint();
        GamePSPool.Instance.PlayPS(new GamePSParam(Poof, PoofSeconds, Position) { m_scale = Node.WorldScale });
    }

    void Show(Node effect, bool isOn)
    {
        effect.SetActive(isOn);
        Paint();
    }

    void Paint() =>
        Tint.Flash = isDead ? Pallor : flashLeft > 0 ? Struck : IsFrozen ? Frost : IsElectric ? Shock : Color.Clear;
}

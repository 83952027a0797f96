using Ramvolt.Game.Core;

namespace Ramvolt.Game.Battle;

/// <summary>The bars over an enemy's head, hidden until its first hit. They face the camera however the enemy turns.</summary>
public sealed class EnemyPanel : Component
{
    /// <summary>The bars and numbers are laid out in hundredths of a world unit.</summary>
    const float Scale = 0.01f;

    public required WorldSprite Blood { get; init; }

    public required WorldSprite Ram { get; init; }

    /// <summary>Holds the health bar.</summary>
    public required Node All { get; init; }

    /// <summary>Holds the boss's gauge.</summary>
    public required Node RamAll { get; init; }

    /// <summary>Fades the bars while they lie over the gunner. Each number fades on its own, as it rises.</summary>
    public required Tint Shade { get; init; }

    public void InitCanvans(bool IsBoos)
    {
        Node.Scaled(Scale).SetActive(false);
        Shade.Color = Color.White;
        All.SetActive(true);
        RamAll.SetActive(IsBoos);

        // Full, for a boss whose first hit shows the bars and costs it nothing.
        (Blood.FillAmount, Ram.FillAmount) = (1, 0);
    }

    /// <summary>Bars over the gunner fade, so that a crowd around him cannot bury him in stripes.</summary>
    public void StepAside(bool coversGunner, float seconds)
    {
        float alpha = GunnerOnScreen.Fade(Shade.Color.A, coversGunner, seconds);
        if (alpha != Shade.Color.A)
            Shade.Color = Color.White.WithAlpha(alpha);
    }

    public void SetBloodPer(int CurHp, int MaxHp) => Show(Blood, CurHp, MaxHp);

    public void SetRamPer(int CurRam, int MaxRam) => Show(Ram, CurRam, MaxRam);

    public void HideAll()
    {
        All.SetActive(false);
        RamAll.SetActive(false);
    }

    /// <param name="Damge">The number shown.</param>
    /// <param name="index">The id of the weapon that did it.</param>
    public void BloodText(int Damge, int index)
    {
        // A number goes back to the pool when it is switched off, as it would be under a hidden bar.
        Node.SetActive(true);
        Node.Mount(DamageNumber.Template).Require<DamageNumber>().Show(Damge, index, EnemyManager.Instance.DamageNumbers);
    }

    void Show(WorldSprite bar, int amount, int capacity)
    {
        Node.SetActive(true);
        bar.FillAmount = (float)amount / capacity;
    }
}

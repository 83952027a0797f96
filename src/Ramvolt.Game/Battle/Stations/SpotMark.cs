using Ramvolt.Game.Core;

namespace Ramvolt.Game.Battle;

/// <summary>What a floor mark says of its spot.</summary>
public enum MarkLook
{
    /// <summary>Standing on it acts: its corners breathe.</summary>
    Ready,

    /// <summary>It is acting for the gunner on it: its corners are green.</summary>
    InUse,

    /// <summary>Standing on it does nothing now: grey and faint, with no corners, and its label muted.</summary>
    Unavailable,
}

/// <summary>
/// The floor mark of a spot that the gunner walks onto. Its spot hands it the very answer by which it decides whether to act,
/// so that what the mark says and what happens never differ.
/// </summary>
public sealed class SpotMark : Component
{
    const float PadAlpha = 0.6f, FaintPadAlpha = 0.32f;

    /// <summary>The corners of a ready mark fade this far and back, in this time each way.</summary>
    const float BreathAlpha = 0.55f, BreathSeconds = 0.9f;

    /// <summary>Grey is taken from the plate's colours by darkening them, and some of the plate by fading.</summary>
    static readonly Color MutedLabel = new(0.6f, 0.6f, 0.64f, 0.78f);

    /// <summary>The mark's ground, in its own colour.</summary>
    public required WorldSprite Pad { get; init; }

    public required Color PadColor { get; init; }

    /// <summary>The brackets at its corners, white until it acts.</summary>
    public required WorldSprite Corners { get; init; }

    /// <summary>The spot's name plate or price tag, if it has one.</summary>
    public Tint? Label { get; init; }

    /// <summary>Null until the spot first says, so that the first answer is always shown.</summary>
    public MarkLook? Look { get; private set; }

    /// <summary>How much shows of its label, which may fade where it lies over the gunner.</summary>
    public float LabelShade
    {
        get;
        set
        {
            field = value;
            ShowLabel();
        }
    } = 1;

    /// <param name="mayAct">Whether standing on the spot would make it act now, as the spot decides it.</param>
    /// <param name="isActing">It is acting for the gunner who stands on it, which it may go on with.</param>
    public void Show(bool mayAct, bool isActing) => Show(isActing ? MarkLook.InUse : mayAct ? MarkLook.Ready : MarkLook.Unavailable);

    void Show(MarkLook look)
    {
        if (Look == look)
            return;
        Look = look;
        Corners.Node.KillTweens();
        Corners.Node.SetActive(look != MarkLook.Unavailable);
        Corners.Color = look == MarkLook.InUse ? Palette.Gain : Palette.White;
        Pad.Color = look == MarkLook.Unavailable ? Palette.Unavailable.WithAlpha(FaintPadAlpha) : PadColor.WithAlpha(PadAlpha);
        ShowLabel();
        if (look == MarkLook.Ready)
            Corners.FadeTo(BreathAlpha, BreathSeconds).Ease(Ease.InOutSine).Forever(LoopMode.Yoyo);
    }

    void ShowLabel()
    {
        var color = Look == MarkLook.Unavailable ? MutedLabel : Palette.White;
        Label?.Color = color.WithAlpha(color.A * LabelShade);
    }
}

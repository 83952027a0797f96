using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

/// <summary>One value of a gun, a turret or a skin, and what the next level does to it.</summary>
public sealed class StatLine : Image
{
    public const float Height = 104;

    const float TextLeft = 104;

    readonly Image arrow;
    readonly Label step;
    readonly Row change;

    /// <summary>The value's label takes <paramref name="name"/>, and that of the change has "Up" before it.</summary>
    public StatLine(string name, Sprite icon, string title, float width) : base(Frames.Well)
    {
        change = new Row(6, Kit.Icon(Icons.Upgrade, 40).As(out arrow), Kit.Text("", 36).Named("Up" + name).As(out step));
        this.Sized(width, Height).Add(
            Kit.Icon(icon, 72).Pin(Anchor.Left, 18),
            new Label(title, 30, Palette.Rim).Pin(Anchor.Left, TextLeft, 24),
            Kit.Text("", 42).Named(name).Pin(Anchor.Left, TextLeft, -17).As(out var value),
            change.Pin(Anchor.Right, -18, -16).Inactive());
        Value = value;
    }

    public Label Value { get; }

    /// <param name="value">As it is now.</param>
    /// <param name="difference">What the next level adds to it; with none, no arrow shows.</param>
    /// <param name="written">How that difference reads.</param>
    public void Show(double value, double difference, string written)
    {
        bool isLoss = difference < 0;
        Value.Show(value);
        change.SetActive(difference != 0);
        arrow.Turned(0, 0, isLoss ? 180 : 0).Sprite = isLoss ? Icons.Arrow : Icons.Upgrade;
        (step.Text, step.Color) = (written, isLoss ? Palette.Shortfall : Palette.Gain);
    }

    /// <summary>For a difference that is written as a bare number.</summary>
    public void Show(double value, double difference) => Show(value, difference, Format.Number(difference));
}

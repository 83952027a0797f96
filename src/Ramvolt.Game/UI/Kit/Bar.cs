using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

/// <summary>A progress bar with a caption over it.</summary>
public sealed class Bar : Image
{
    public Bar(float width, float height = 48, Color? color = null) : base(Frames.Trough)
    {
        BorderScale = height / 48;
        Fill = new Image(Frames.Pill(color ?? Palette.Green)) { BorderScale = BorderScale, FillAmount = 0 }.Stretch();
        Caption = Kit.Text("", MathF.Max(30, height * 0.6f));
        this.Sized(width, height).Add(Fill, Caption);
    }

    /// <summary>Set its <see cref="Image.FillAmount"/>.</summary>
    public Image Fill { get; }

    public Label Caption { get; }

    /// <summary>Reads "7/5", and is filled as far.</summary>
    public void ShowShare(int held, int needed) =>
        (Caption.Text, Fill.FillAmount) = (Format.Share(held, needed), (float)held / needed);
}

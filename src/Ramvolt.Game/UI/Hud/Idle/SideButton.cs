using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

/// <summary>A square button at the screen's edge, with a name or a countdown across its foot.</summary>
public sealed class SideButton : Button
{
    public SideButton(string name, Sprite icon, Color color, string caption = "") : base(name, Frames.Tile(color))
    {
        Caption = Kit.Text(caption, 30);
        this.Sized(144).Add(
            Kit.Glow(144, Palette.White.WithAlpha(0.45f)).At(0, 12),
            Kit.Icon(icon, 104).At(0, 14),
            new Image(Frames.Pill(Palette.Well)).Sized(168, 48).CenterOn(Anchor.Bottom, 0, 8).Add(Caption));
    }

    public Label Caption { get; }
}

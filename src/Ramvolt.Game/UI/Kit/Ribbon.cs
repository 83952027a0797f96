/*
 * Lays a title label over a banner image; the colour parameter is nullable so that the palette's
 * ribbon colour can stand in for none.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

/// <summary>A title on a banner.</summary>
public sealed class Ribbon : Image
{
    public const float Height = 144;

    public Ribbon(string title, float width = 720, Color? color = null) : base(Frames.Ribbon(color ?? Palette.Ribbon))
    {
        Title = Kit.Text(title, 58).Stretch(84, 6, 84, 42);
        this.Sized(width, Height).Add(Title);
    }

    public Label Title { get; }
}

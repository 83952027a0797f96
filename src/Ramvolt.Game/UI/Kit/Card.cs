using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

/// <summary>A rounded slab that holds other things, and stops clicks.</summary>
public sealed class Card : Image
{
    public Card(float width, float height, Color? color = null) : base(Frames.Card(color ?? Palette.Card)) =>
        this.Sized(width, height).Blocking();
}

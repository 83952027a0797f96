using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

/// <summary>The red dot on the corner of something that wants attention. It shows "!" unless it is given a count.</summary>
public sealed class Badge : Image
{
    public Badge() : base(Frames.Pill(Palette.Danger))
    {
        BorderScale = 56 / 48f;
        Count = new Label("!", 34).Stretch(8, 4, 8, 6);
        this.Named(nameof(Badge)).Sized(56).CenterOn(Anchor.TopRight, -14, -14).Add(Count);
    }

    public Label Count { get; }
}

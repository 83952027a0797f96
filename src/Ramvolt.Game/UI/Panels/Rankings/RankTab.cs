using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

/// <summary>One of two choices side by side: lit when it is the one shown, and dark when it is not.</summary>
public sealed class RankTab(string name, string text, Color lit, float width, float height)
    : TextButton(name, text, Palette.Well, width, height)
{
    public bool IsChosen
    {
        get;
        set => (Face, Caption.Color) = (field = value) ? (lit, Palette.White) : (Palette.Well, Palette.IdleTab);
    }
}

/*
 * Derives the sizes of a button's icon and caption from its face, which is the height less the
 * lip, and centres both in a row.
 */
using Ramvolt.Game.Content;

namespace Ramvolt.Game.UI;

/// <summary>A coloured button with a caption, and perhaps an icon before it.</summary>
public class TextButton : Button
{
    readonly Image icon;

    public TextButton(string name, string text, Color color, float width, float height) : base(name)
    {
        float faceHeight = height - Frames.Lip;
        Face = color;
        icon = Kit.Icon(null, faceHeight * 0.62f).Inactive();
        // The caption stops shrinking at 30, which takes over for faces lower than about 71.
        Caption = Kit.Text(text, MathF.Max(30, faceHeight * 0.42f));
        this.Sized(width, height).Add(new Row(10, icon, Caption).At(0, Frames.Lip / 2));
    }

    public Label Caption { get; }

    public Color Face
    {
        get;
        // The sprite is made from the colour, so setting the colour redraws the button.
        set => Sprite = Frames.Button(field = value);
    }

    public Sprite? Icon
    {
        get => icon.Sprite;
        set
        {
            icon.Sprite = value;
            icon.SetActive(value is not null);
        }
    }
}

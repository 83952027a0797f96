using Ramvolt.Game.Content;

namespace Ramvolt.Game.UI;

/// <summary>A titled card over a backdrop. The card is always as tall as the rows that are shown in it.</summary>
public sealed class Dialog : Widget
{
    public const float Width = 960;
    public const float InnerWidth = Width - 5 * Kit.Gap;

    /// <summary>
    /// Room above a card for the title of the page or the level strip of the map behind it, so that a tall card's
    /// ribbon does not land on theirs; and the least room below it, which wins when a card is taller still.
    /// </summary>
    const float TopClearance = 17 * Kit.Gap, BottomClearance = 2 * Kit.Gap;

    /// <summary>A ribbon's height and a gap: how much lower a card stands for each dialog that it opens over.</summary>
    const float StackStep = 144 + Kit.Gap;

    /// <summary>Holds the card, lowered when it is tall. The card's own position stays free for slides.</summary>
    readonly Widget placing;

    public Dialog(string title, IEnumerable<Node> rows)
    {
        Body = new Column(Kit.Gap, rows) { Padding = new Margins(Top: 4.5f * Kit.Gap, Bottom: 3 * Kit.Gap) };
        Ribbon = new Ribbon(title).CenterOn(Anchor.Top);
        Window = new Card(Width, Body.Bounds.Height) { Sprite = Frames.Window }.Named(nameof(Window)).Add(Body, Ribbon);
        placing = new Widget().Stretch().Add(Window);
        this.Stretch().Add(Kit.Backdrop(), placing).Attach(new Fitter(this));
    }

    /// <summary>The card: what pops when the dialog opens, while the backdrop only fades.</summary>
    public Card Window { get; }

    public Ribbon Ribbon { get; }

    public Column Body { get; }

    /// <summary>How many dialogs this one always opens over, whose titles are to stay in sight above its own.</summary>
    public int Stacking { get; private set; }

    public Dialog OpensOver(int dialogs)
    {
        Stacking = dialogs;
        return this;
    }

    /// <summary>How far below the middle of the screen a card of this height stands.</summary>
    public static float Lowering(float height, int stacking = 0)
    {
        float wanted = Math.Max(0, height / 2 - (Canvas.Height / 2 - TopClearance)) + stacking * StackStep;
        return Math.Clamp(wanted, 0, Math.Max(0, Canvas.Height / 2 - BottomClearance - height / 2));
    }

    sealed class Fitter(Dialog dialog) : Component, ILateUpdate
    {
        public void LateUpdate()
        {
            float height = dialog.Body.Bounds.Height;
            dialog.Window.Sized(Width, height);
            // Only when it moves: a new position puts everything on the card out of date.
            var position = new Vector3(0, -Lowering(height, dialog.Stacking), 0);
            if (dialog.placing.LocalPosition != position)
                dialog.placing.LocalPosition = position;
        }
    }
}

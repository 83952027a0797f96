namespace Ramvolt.Game.UI;

/// <summary>A titled card over a backdrop. The card is always as tall as the rows that are shown in it.</summary>
public sealed class Dialog : Widget
{
    public const float Width = 960;
    public const float InnerWidth = Width - 5 * Kit.Gap;

    public Dialog(string title, IEnumerable<Node> rows)
    {
        Body = new Column(Kit.Gap, rows) { Padding = new Margins(Top: 4.5f * Kit.Gap, Bottom: 3 * Kit.Gap) };
        Ribbon = new Ribbon(title).CenterOn(Anchor.Top);
        Window = new Card(Width, Body.Bounds.Height) { Sprite = Frames.Window }.Named(nameof(Window)).Add(Body, Ribbon);
        this.Stretch().Add(Kit.Backdrop(), Window).Attach(new Fitter(this));
    }

    /// <summary>The card: what pops when the dialog opens, while the backdrop only fades.</summary>
    public Card Window { get; }

    public Ribbon Ribbon { get; }

    public Column Body { get; }

    sealed class Fitter(Dialog dialog) : Component, ILateUpdate
    {
        public void LateUpdate() => dialog.Window.Sized(Width, dialog.Body.Bounds.Height);
    }
}

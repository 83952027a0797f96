/*
 * Edits a string in place while the keyboard's focus is on the control. Characters come in through
 * Type and other keys through Press, and both turn them into caret moves or into calls to Replace.
 * Every change of the text goes through Replace, which keeps the string, the label, the hint and
 * the caret in step before it tells listeners. The caret index counts UTF-16 units of the text,
 * and a frame hook draws the caret from it.
 */
using System.Globalization;
using System.Text;

namespace Ramvolt.Engine;

/// <summary>
/// A box to type in. A click gives it the keyboard; a click elsewhere, Escape or (in one line) Enter takes it away.
/// </summary>
public class TextInput : Image
{
    const int BlinkFrames = 32;

    readonly Image caret;
    string text = "";
    int caretIndex;
    long lastEditFrame;

    public TextInput(string name, Sprite? background = null, Color? color = null, float fontSize = 40) : base(background, color)
    {
        (Name, TakesClicks, ClipsChildren) = (name, true, true);
        // The caret is a child of Label because CaretAt answers in the label's space. It starts
        // inactive, and ShowCaret turns it on.
        var ink = Color.Hex(0x28303C);
        Hint = Line(nameof(Hint), ink.WithAlpha(0.45f));
        Label = Line(nameof(Label), ink).Add(caret = Solid(ink).Inactive());
        this.Add(Hint, Label).Attach(new FrameHook(ShowCaret));

        Label Line(string name, Color color) =>
            new Label("", fontSize, color) { Name = name, Weight = FontWeight.SemiBold, Alignment = Anchor.Left }
                .Stretch(24, 16, 24, 16);
    }

    /// <summary>Raised for a change by code as well as for typing.</summary>
    public event Action<string>? TextChanged;

    /// <summary>Enter was pressed in a one-line input.</summary>
    public event Action<string>? Submitted;

    /// <summary>The input has lost the keyboard, in whatever way.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shows the text; style it at will.</summary>
    public Label Label { get; }

    /// <summary>Shows the placeholder.</summary>
    public Label Hint { get; }

    public string Text
    {
        get => text;
        // Replaces the whole text and puts the caret at its end. Limit is not applied here, only
        // to typing.
        set => Replace(0, Text.Length, value);
    }

    /// <summary>Shown while there is no text.</summary>
    public string Placeholder
    {
        get => Hint.Text;
        set => Hint.Text = value;
    }

    /// <summary>The most characters that the player can type.</summary>
    public int Limit { get; set; } = int.MaxValue;

    /// <summary>Shows a dot for each character that is entered from now on.</summary>
    public bool IsSecret { get; set; }

    public bool Multiline
    {
        get => Label.Wrap;
        init
        {
            Label.Wrap = Hint.Wrap = value;
            Label.Alignment = Hint.Alignment = value ? Anchor.TopLeft : Anchor.Left;
        }
    }

    public bool HasFocus => World.Current.Input.Keyboard.Focus == this;

    /// <summary>
    /// A press takes the keyboard even when nobody listens to Pressed, which the base would
    /// require.
    /// </summary>
    public override bool AnswersClicks => TakesClicks;

    /// <summary>
    /// Steps over whole text elements, so a letter and its combining accent go together: with "e"
    /// plus an accent and the caret at 2, this is 0. It is also 0 at the start, where backspace
    /// then removes nothing.
    /// </summary>
    int PreviousIndex => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caretIndex);

    /// <summary>
    /// At the end of the text the element length is 0, so Right and Delete change nothing there.
    /// </summary>
    int NextIndex => caretIndex + StringInfo.GetNextTextElementLength(Text, caretIndex);

    public void Focus()
    {
        World.Current.Input.Keyboard.Focus = this;
        MoveCaret(Text.Length);
    }

    public void Blur()
    {
        if (HasFocus)
            World.Current.Input.Keyboard.Focus = null;
    }

    internal void EndEdit() => EditEnded?.Invoke(Text);

    internal void Type(Rune character)
    {
        switch (character.Value)
        {
            case '\b':
                Replace(PreviousIndex, caretIndex, "");
                break;
            case '\r' or '\n' when !Multiline:
                // Focus is dropped before Submitted is raised, so a listener that calls Focus
                // keeps the keyboard.
                Blur();
                Submitted?.Invoke(Text);
                break;
            case '\r' or '\n':
                Insert("\n");
                break;
            // Control characters that no case above has caught, such as a tab, match nothing and
            // are ignored.
            case var _ when !Rune.IsControl(character):
                Insert(character.ToString());
                break;
        }
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Escape: Blur(); break;
            case Key.Delete: Replace(caretIndex, NextIndex, ""); break;
            case Key.Left: MoveCaret(PreviousIndex); break;
            case Key.Right: MoveCaret(NextIndex); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(Text.Length); break;
        }
    }

    protected internal override void OnPress(Vector2 scenePoint)
    {
        // Focus comes first, so listeners to Pressed find the input already focused.
        Focus();
        base.OnPress(scenePoint);
    }

    void Insert(string typed)
    {
        // Counts UTF-16 units, and typing that does not fit whole is refused: at length 4 with a
        // Limit of 5, an emoji of two units is dropped.
        if (Text.Length + typed.Length <= Limit)
            Replace(caretIndex, caretIndex, typed);
    }

    void Replace(int start, int end, string inserted)
    {
        string before = Text;
        text = before[..start] + inserted + before[end..];
        // One dot for each UTF-16 unit keeps the label as long as the text, so caretIndex fits
        // both.
        Label.Text = IsSecret ? new string('•', text.Length) : text;
        Hint.SetActive(Text.Length == 0);
        MoveCaret(start + inserted.Length);
        // Raised last, so a listener sees the finished state and may set Text again.
        if (Text != before)
            TextChanged?.Invoke(Text);
    }

    /// <summary>
    /// Restarting the blink keeps the caret visible while the player types or moves it.
    /// </summary>
    void MoveCaret(int index) => (caretIndex, lastEditFrame) = (index, Time.Frame);

    void ShowCaret()
    {
        // Counted from the last edit, frames 0 to 31 show the caret, 32 to 63 hide it, and so on.
        caret.SetActive(HasFocus && (Time.Frame - lastEditFrame) / BlinkFrames % 2 == 0);
        if (caret.ActiveSelf)
            caret.Sized(4, Label.ShownFontSize * 1.1f).At(new Vector3(Label.CaretAt(caretIndex), 0));
    }
}

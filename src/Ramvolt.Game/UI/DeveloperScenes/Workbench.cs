using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>What the developer scenes are put together from. Controls are measured in columns, four to a row.</summary>
static class Workbench
{
    public const float Width = 4 * ColumnWidth + 3 * Kit.Gap;

    const float ColumnWidth = 234, ControlHeight = 96, TitleHeight = 168;

    /// <summary>A titled page. It drains the main-thread queue itself, since there is no game manager to do that.</summary>
    public static Node Page(string title, params IEnumerable<Node> contents) => new Canvas(title).Add(
        Kit.Page(),
        new Ribbon(title).Pin(Anchor.Top, 0, -Kit.Gap),
        new Widget("Contents").Stretch(1.5f * Kit.Gap, TitleHeight + Kit.Gap, 1.5f * Kit.Gap, 1.5f * Kit.Gap).Add(contents),
        new Node(nameof(MainThreadPump)).With(new MainThreadPump()));

    /// <summary>The account, the given rows of controls, and the log in all the room that they leave.</summary>
    public static Widget Controls(params IEnumerable<Node> rows)
    {
        var status = Kit.Text("", 34).Named("Account").Stretch(left: Kit.Gap, right: Kit.Gap);
        var column = new Column(Kit.Gap / 2, [Kit.Plate(Width, 72).Add(status), .. rows]).Pin(Anchor.Top);
        var lines = new Label("", 30, Palette.SoftText) { Weight = FontWeight.SemiBold, ShrinkToFit = false }
            .Named("Log").Wrapped().Aligned(Anchor.TopLeft).Stretch(Kit.Gap);
        var log = new Image(Frames.Rounded, Palette.Ink).Stretch(top: column.Bounds.Height + Kit.Gap).Add(lines);
        return new Widget("Controls").Stretch().Add(column, log)
            .With(new AccountStatus { Label = status }, new LogView { Label = lines });
    }

    public static Row Heading(string title) => Kit.Heading(title, Width);

    public static Row Line(params IEnumerable<Node> controls) => new(Kit.Gap, controls);

    public static TextButton Action(string name, string text, Color color, out TextButton button, int columns = 1) =>
        Kit.Button(name, text, color, WidthOf(columns), ControlHeight).As(out button);

    public static TextInput Field(string name, string placeholder, out TextInput input, int columns = 2, bool isSecret = false)
    {
        input = Kit.Input(name, placeholder, WidthOf(columns), ControlHeight);
        input.IsSecret = isSecret;
        return input;
    }

    static float WidthOf(int columns) => columns * (ColumnWidth + Kit.Gap) - Kit.Gap;

    sealed class MainThreadPump : Component, IUpdate
    {
        public void Update() => EventManager.MainThreadCall();
    }
}

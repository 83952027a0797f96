namespace Ramvolt.Game.Core;

/// <summary>The short line that rises over the screens, for the parts of the game below them. The screens put theirs here at start.</summary>
public static class Tips
{
    public static Action<string> Show { get; set; } = _ => { };

    public static void Say(string text) => Show(text);
}

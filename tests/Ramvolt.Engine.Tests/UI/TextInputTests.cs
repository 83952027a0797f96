/*
 * Checks what a text input makes of typed characters and how its focus keeps keys from the game. A
 * click focuses the input, events are then fed in, and the next World.Step handles them.
 */
namespace Ramvolt.Engine.Tests;

public class TextInputTests : TestScreen
{
    /// <summary>
    /// Backspace on an empty text does nothing and removes the emoji whole, though it is two chars.
    /// A line break ends the typing in a single line, so the b after it is lost.
    /// </summary>
    [Theory]
    [InlineData(false, "abcdefg", "abcde")]
    [InlineData(false, "\ba😀\bb", "ab")]
    [InlineData(false, "a\nb", "a")]
    [InlineData(true, "a\n\tb", "a\nb")]
    public void Typing_edits_the_text(bool multiline, string typed, string text)
    {
        Root.Add(new TextInput("Name") { Limit = 5, Multiline = multiline }.Sized(400, 200).As(out var input));
        Click();
        Feed.Type(typed);
        World.Step();
        Assert.Equal(text, input.Text);
    }

    [Theory]
    [InlineData("click elsewhere")]
    [InlineData("escape")]
    [InlineData("hide")]
    public void No_key_reaches_the_game_until_the_input_loses_the_focus(string how)
    {
        Root.Add(new TextInput("Name").Sized(400, 100).As(out var input));
        // Held down before the input has the focus, yet the stick must rest once it has.
        Feed.PressKey(Key.W);
        Click();
        Feed.PressKey(Key.F1);
        World.Step();
        Assert.False(Input.WentDown(Key.F1) || Input.Stick.IsMoving);

        if (how == "hide")
            input.SetActive(false);
        else if (how == "escape")
            Feed.PressKey(Key.Escape);
        else
            Click(0, 500);
        // Pressed and released within one frame, the key must still be seen as gone down, and for
        // that frame only.
        Feed.PressKey(Key.F1);
        Feed.ReleaseKey(Key.F1);
        Feed.Type("x");
        World.Step();
        Assert.True(Input.WentDown(Key.F1));
        Assert.Empty(input.Text);

        World.Step();
        Assert.False(Input.WentDown(Key.F1));
    }
}

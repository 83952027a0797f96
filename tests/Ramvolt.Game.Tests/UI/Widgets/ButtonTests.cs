/*
 * Puts single buttons on a canvas and runs time by hand to check when a press acts, how a refusal
 * moves the button and how a held one scales. Each test asserts at two moments, so its run lengths
 * depend on the buttons' own tween times.
 */
using Ramvolt.Game.UI;

namespace Ramvolt.Game.Tests;

public class ButtonTests : WidgetRun
{
    [Fact]
    public void A_double_click_acts_once_after_the_press_even_if_the_buttons_tweens_are_killed()
    {
        int acts = 0;
        var button = Show(new Button("Buy").Sized(200));
        button.OnTap(() => acts++);
        Click(Vector2.Zero);
        Click(Vector2.Zero);
        // The action must still come, so it cannot hang on a tween's end.
        button.KillTweens();
        Test.Run(0.1f);
        Assert.Equal(0, acts);

        Test.Run(1);
        Assert.Equal((1, true), (acts, button.Interactable));
    }

    [Fact]
    public void A_refusal_shakes_for_a_second_and_ends_where_it_began()
    {
        var button = Show(new Button("Buy").Sized(200).At(40, 0));
        button.Refuse();
        Test.Run(0.05f);
        // The shake has carried it 15 units from 40.
        Assert.Equal((55, false), (MathF.Round(button.LocalPosition.X), button.Interactable));

        Test.Run(1);
        Assert.Equal((40, true), (button.LocalPosition.X, button.Interactable));
    }

    [Fact]
    public void A_squeezing_button_stays_small_while_held_even_in_the_middle_of_a_bounce()
    {
        var button = Show(new UIButtonTween("Go").Sized(200).Scaled(2));
        Click(Vector2.Zero);
        Feed.PressPointer();
        Test.Run(1);
        // Nine tenths of its own scale of 2, not of 1.
        Assert.Equal(1.8f, button.LocalScale.X, 1e-4f);

        Feed.ReleasePointer();
        Test.Run(0.8f);
        Assert.Equal(new Vector3(2), button.LocalScale);
    }
}

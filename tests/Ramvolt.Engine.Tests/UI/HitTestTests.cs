/*
 * Checks which widget gets a pointer press when others cover, clip, disable or transform it. The
 * constructor puts a 200 by 100 button in the middle of a 400 wide group, each test changes the
 * scene, and the pointer helpers of TestScreen then play a click whose effect is counted in
 * clicks. xUnit builds a new instance for each case, so the count starts at zero.
 */
namespace Ramvolt.Engine.Tests;

public class HitTestTests : TestScreen
{
    /// <summary>
    /// Initialisers of a derived class run before those of its base, so these widgets are made
    /// before the world and the canvas and can join them only in the constructor.
    /// </summary>
    readonly Widget group = new Widget().Sized(400);
    readonly Button button = new Button("Go").Sized(200, 100);
    int clicks;

    public HitTestTests()
    {
        Root.Add(group.Add(button));
        button.Clicked += () => clicks++;
    }

    [Theory]
    [InlineData("a label over it", 1)]
    [InlineData("a faded group", 1)]
    [InlineData("a backdrop on a lower canvas", 1)]
    [InlineData("a backdrop over it", 0)]
    [InlineData("a backdrop on a higher canvas", 0)]
    [InlineData("its layer's input off", 0)]
    [InlineData("not enabled", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("shrunk to nothing", 0)]
    [InlineData("turned away", 0)]
    [InlineData("clipped away", 0)]
    public void A_click_reaches_a_button_unless_something_is_in_its_way(string situation, int expected)
    {
        // Made in every case, but in the way only where the case adds it to a canvas.
        var backdrop = Image.Solid(Color.Black).Stretch().Blocking();
        Action arrange = situation switch
        {
            "a label over it" => () => Root.Add(new Label("Text").Stretch()),
            "a faded group" => () => group.Alpha = 0.5f,
            "a backdrop on a lower canvas" => () => Scene.Add(new Canvas { Order = -1 }.Add(backdrop)),
            "a backdrop over it" => () => Root.Add(backdrop),
            "a backdrop on a higher canvas" => () => Scene.Add(new Canvas { Order = 1 }.Add(backdrop)),
            "its layer's input off" => () => group.InputEnabled = false,
            "not enabled" => () => button.Enabled = false,
            "not interactable" => () => button.Interactable = false,
            "shrunk to nothing" => () => group.Scaled(0),
            "turned away" => () => group.Turned(0, 0, 90),
            _ => () => group.Sized(100).Clipping(),
        };
        arrange();
        // Just inside the right edge at 100. Turned by 90 degrees the button reaches only 50 to
        // the side, and a clipping group of 100 also ends at 50.
        Click(90, 0);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Sliding_off_a_button_cancels_the_click_but_its_own_squeeze_does_not()
    {
        Press(95, 0);
        MoveTo(300, 0);
        Release();
        Assert.Equal(0, clicks);

        // Shrinks the button to 90 on either side while the pointer is down at 95, so the release
        // happens outside what is drawn and must still count.
        button.Pressed += () => button.Scaled(0.9f);
        Click(95, 0);
        Assert.Equal(1, clicks);
    }
}

/*
 * Checks that the on-screen stick behaves alike under the mouse and the keys. The constructor
 * writes each stick event into heard, and PushRight starts the same push to the right with either
 * device, where a null key means the mouse. Each test then compares the whole sequence of events,
 * so an extra or missing one fails it.
 */
namespace Ramvolt.Engine.Tests;

public class StickTests : TestScreen
{
    readonly List<string> heard = [];

    public StickTests()
    {
        Input.Stick.MoveStarted += () => heard.Add("start");
        // Invariant formatting keeps the text the same whatever the machine's culture.
        Input.Stick.Moved += value => heard.Add(FormattableString.Invariant($"{value.X},{value.Y}"));
        Input.Stick.MoveEnded += () => heard.Add("end");
    }

    public static TheoryData<Key?> Ways => [null, Key.D, Key.Right];

    [Theory]
    [MemberData(nameof(Ways))]
    public void Mouse_and_keys_raise_the_same_events(Key? key)
    {
        // The push raises start and the first 1,0 at once; the step raises the second, since a
        // held stick reports again each frame.
        PushRight(key);
        World.Step();
        Feed.ReleaseKey(key ?? Key.Space);
        Release();
        Assert.Equal(["start", "1,0", "1,0", "end"], heard);
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void Switching_off_or_losing_the_window_ends_a_move(Key? key)
    {
        PushRight(key);
        World.World.LoseFocus();
        World.Step();
        // The key goes down again without a release in between, so losing the window must also
        // have forgotten that it was held. The third push finds the stick switched off and adds
        // nothing.
        PushRight(key);
        Input.Stick.Activated = false;
        PushRight(key);
        Assert.Equal(["start", "1,0", "end", "start", "1,0", "end"], heard);
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void No_move_starts_behind_a_backdrop(Key? key)
    {
        Root.Add(new Widget().Stretch().Blocking());
        PushRight(key);
        Assert.Empty(heard);
    }

    void PushRight(Key? key)
    {
        if (key is { } pressed)
            Feed.PressKey(pressed);
        else
            Press(-100, 50);
        MoveTo(400, 50);
    }
}

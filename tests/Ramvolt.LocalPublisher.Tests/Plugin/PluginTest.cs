/*
 * Gives plugin tests a publisher of their own and acts as the listener passed to its calls. Invoke
 * records each answer as text, and Answers steps frames and hands over what came in, leaving the
 * list empty for the next round.
 */
using Ramvolt.LocalPublisher.Plugin;

namespace Ramvolt.LocalPublisher.Tests;

/// <summary>Calls the plugin as the game would, and listens to its answers.</summary>
public abstract class PluginTest : IPluginListener, IDisposable
{
    readonly List<string> answers = [];
    int steppingThread;

    private protected TestPublisher Publisher { get; } = new();

    protected LocalPlugin Plugin => Publisher.Services.Plugin;

    /// <summary>
    /// Far out in a corner, where a full-screen card is hit but a centred button is not.
    /// </summary>
    protected static bool ShowsCard => Canvas.HitTest(new Vector2(-530, 950)) is not null;

    public void Dispose() => Publisher.Dispose();

    void IPluginListener.Invoke(string method, params object?[] arguments)
    {
        // Answers must arrive on another thread than the one stepping the frames.
        Assert.NotEqual(steppingThread, Environment.CurrentManagedThreadId);
        answers.Add(string.Join(' ', [method, .. arguments]));
    }

    /// <summary>The answers that the next frames bring, each as its method and arguments.</summary>
    protected string[] Answers(int frames = 1)
    {
        // An answer must wait for a frame, so nothing may have come in since the last round.
        Assert.Empty(answers);
        steppingThread = Environment.CurrentManagedThreadId;
        Publisher.World.Step(frames);
        string[] taken = [.. answers];
        answers.Clear();
        return taken;
    }

    protected string[] Click(string button)
    {
        var input = World.Current.Input;
        input.MovePointer(((Widget)Scene.Root.Find(button)!).SceneBounds.Center);
        input.PressPointer();
        input.ReleasePointer();
        return Answers(frames: 3);
    }
}

namespace Ramvolt.LocalPublisher.Plugin;

/// <summary>
/// Does the plugin's work off the main thread, in the order it was posted, and never before the frame that posted it
/// has ended.
/// </summary>
sealed class PluginThread
{
    Task last = Task.CompletedTask;

    public void Answer(IPluginListener listener, string method, params object?[] arguments) =>
        Post(() => listener.Invoke(method, arguments));

    public void Post(Action work)
    {
        var previous = last;
        last = World.Current.Background.Run(async ending =>
        {
            await previous.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            ending.ThrowIfCancellationRequested();
            Safely.Run(work);
            return true;
        });
    }
}

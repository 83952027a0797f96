namespace Ramvolt.Engine;

/// <summary>
/// Work off the main thread whose result the game waits for. It begins when the frame that asked for it ends, and a
/// host can wait for it between frames: the result then always arrives in the same frame, however slow the machine.
/// </summary>
public sealed class Background : IDisposable
{
    readonly CancellationTokenSource ending = new();
    readonly Lock gate = new();
    readonly List<Task> unfinished = [];
    TaskCompletionSource? endOfFrame;

    /// <summary>Safe to call from any thread. The token is cancelled when the world ends.</summary>
    public Task<T> Run<T>(Func<CancellationToken, Task<T>> work)
    {
        lock (gate)
        {
            endOfFrame ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            var task = RunAfter(endOfFrame.Task, work, ending.Token);
            unfinished.Add(task);
            return task;
        }
    }

    /// <summary>Starts what is queued and blocks until all of it is done; false when the time runs out first.</summary>
    public bool WaitUntilIdle(TimeSpan limit)
    {
        while (Release() is { } task)
        {
            if (Task.WaitAny([task], limit) < 0)
                return false;
        }
        return true;
    }

    /// <summary>Cancels the work, and gives it a moment to let go of its files and sockets.</summary>
    public void Dispose()
    {
        ending.Cancel();
        WaitUntilIdle(TimeSpan.FromSeconds(2));
    }

    /// <summary>Starts what is queued, and returns the oldest work that is not done.</summary>
    internal Task? Release()
    {
        lock (gate)
        {
            endOfFrame?.SetResult();
            endOfFrame = null;
            unfinished.RemoveAll(static task => task.IsCompleted);
            return unfinished is [var oldest, ..] ? oldest : null;
        }
    }

    static async Task<T> RunAfter<T>(Task start, Func<CancellationToken, Task<T>> work, CancellationToken ending)
    {
        await start.ConfigureAwait(false);
        ending.ThrowIfCancellationRequested();
        return await work(ending).ConfigureAwait(false);
    }
}

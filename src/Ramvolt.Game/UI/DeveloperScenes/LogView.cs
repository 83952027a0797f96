using System.Collections.Concurrent;

namespace Ramvolt.Game.UI;

/// <summary>The end of the log, which is where the developer scenes report. The log file has the lines in full.</summary>
sealed class LogView : Component, ILateUpdate
{
    const int LongestLine = 180;

    readonly ConcurrentQueue<string> arrived = [];
    readonly Queue<string> shown = [];

    public required Label Label { get; init; }

    public void LateUpdate()
    {
        if (arrived.IsEmpty)
            return;
        while (arrived.TryDequeue(out string? line))
            shown.Enqueue(line.Length > LongestLine ? $"{line[..LongestLine]}…" : line);
        do
            Label.Text = string.Join('\n', shown);
        while (Label.PreferredSize.Y > Label.Size.Y && shown.TryDequeue(out _));
    }

    protected override void Awake() => World.Current.Own(Log.Subscribe(entry => arrived.Enqueue(entry.Message)));
}

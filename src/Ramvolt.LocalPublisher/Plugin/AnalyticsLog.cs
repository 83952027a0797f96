using System.Globalization;
using System.Text;

namespace Ramvolt.LocalPublisher.Plugin;

/// <summary>All that becomes of events, banners and prompts: a line in a file, of which one older generation is kept.</summary>
public sealed class AnalyticsLog
{
    const int MaxBytes = 256 * 1024;

    readonly string path;
    readonly TimeProvider clock;

    internal AnalyticsLog(string path, TimeProvider clock) => (this.path, this.clock) = (path, clock);

    /// <summary>The latest calls, oldest first and without their times, such as "Event LEVEL 5 PASS".</summary>
    public IReadOnlyList<string> Read() =>
        [.. (DataFile.ReadLines(path, 2 * MaxBytes) ?? []).Select(line => line[(line.IndexOf('\t') + 1)..])];

    internal void Write(string method, IEnumerable<object?> values)
    {
        var words = values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)).Prepend(method);
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes } full)
                full.MoveTo(path + ".old", overwrite: true);
            using var file = DataFile.Append(path);
            file.Write(Encoding.UTF8.GetBytes($"{clock.GetUtcNow():u}\t{string.Join(' ', words).ReplaceLineEndings(" ")}\n"));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {path}: {failure.Message}");
        }
    }
}

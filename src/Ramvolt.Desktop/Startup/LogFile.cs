using System.Globalization;
using System.Text;

namespace Ramvolt.Desktop;

/// <summary>Keeps the log in a file. A full file takes the place of the one before it, so there are never more than two.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "ramvolt.log";

    readonly Lock gate = new();
    readonly IDisposable subscription;
    readonly int sizeLimit;
    FileStream? file;

    public LogFile(string path, int sizeLimit = 1 << 20)
    {
        (Path, this.sizeLimit) = (path, sizeLimit);
        subscription = Log.Subscribe(Write);
    }

    public string Path { get; }

    public void Dispose()
    {
        subscription.Dispose();
        lock (gate)
            Close();
    }

    void Write(LogEntry entry)
    {
        string text = entry.Exception?.ToString() ?? entry.Message;
        byte[] line = Encoding.UTF8.GetBytes(
            string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Kind}: {text}\n"));
        lock (gate)
        {
            try
            {
                file ??= Open();
                if (file.Position + line.Length > sizeLimit)
                {
                    Close();
                    File.Move(Path, Path + ".old", overwrite: true);
                    file = Open();
                }
                file.Write(line, 0, Math.Min(line.Length, sizeLimit));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report this, and a full disk is no reason to stop the game.
                Close();
            }
        }
    }

    // Unbuffered, so that the last line before a crash is on the disk.
    FileStream Open() => DataFile.Append(Path);

    void Close()
    {
        file?.Dispose();
        file = null;
    }
}

namespace Ramvolt.Desktop;

/// <summary>The folder that holds all that lasts between runs, held against a second copy of the game until disposed.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream claim;

    /// <exception cref="StartupException">The folder cannot be written to, or another copy of the game has it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            File.Create(PathOf($"{Guid.NewGuid():N}.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
            string claimed = PathOf("running.lock");
            DataFile.Check(claimed);
            claim = new FileStream(claimed, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            throw new StartupException($"Ramvolt is already running on the data folder {path}.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder {path}: {failure.Message}", failure);
        }
    }

    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ramvolt");

    public string Path { get; }

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    /// <summary>The system lets go of the claim too when the process is killed, so a crash never locks the player out.</summary>
    public void Dispose() => claim.Dispose();

    /// <summary>EWOULDBLOCK on Linux and on macOS; a sharing violation on Windows.</summary>
    static bool IsHeldElsewhere(IOException failure) => failure.HResult is 11 or 35 or unchecked((int)0x80070020);
}

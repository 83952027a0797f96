namespace Ramvolt.Game.Data;

/// <summary>What the save does about a disk that fails it: log it, go on, and tell the player why in his own words.</summary>
static class Disk
{
    /// <summary>The error numbers of a full disk: ENOSPC where the game runs on Unix, ERROR_DISK_FULL on Windows.</summary>
    const int Full = 28, FullOnWindows = unchecked((int)0x80070070);

    public static bool Try(string what, Action action) => Try(what, action, out _);

    public static bool Try(string what, Action action, out Exception? failure)
    {
        try
        {
            action();
            failure = null;
            return true;
        }
        catch (Exception caught) when (IsFailure(caught))
        {
            Log.Error($"Could not {what}: {caught.Message}");
            failure = caught;
            return false;
        }
    }

    public static bool IsFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Why the files in <paramref name="paths"/>, written together, could not be, for the player.</summary>
    public static string Explain(Exception? failure, IEnumerable<string> paths) => failure switch
    {
        _ when paths.FirstOrDefault(Directory.Exists) is { } folder =>
            $"a folder named {Path.GetFileName(folder)} stands in its place",
        IOException { HResult: Full or FullOnWindows } => "the disk is full",
        UnauthorizedAccessException => "the game is not allowed to write there",
        IOException when failure.Message.Contains("read-only", StringComparison.OrdinalIgnoreCase) =>
            "the disk is read-only",
        _ => "the disk refused it",
    };
}

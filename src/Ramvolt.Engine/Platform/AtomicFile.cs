namespace Ramvolt.Engine;

public static class AtomicFile
{
    /// <summary>
    /// Replaces a file so that, whenever the power fails, it is wholly the old one or wholly the new one. A write that
    /// fails leaves no draft behind.
    /// </summary>
    /// <remarks>
    /// The draft is always a new file: whatever lay under its name, a link that leads out of the data folder among them,
    /// is removed rather than written through. The rename then replaces what is at the path itself, never what it leads to.
    /// </remarks>
    public static void Write(string path, ReadOnlySpan<byte> contents, bool ownerOnly = false)
    {
        string draft = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            File.Delete(draft);
            using (var file = new FileStream(draft, options))
            {
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            RemoveDraft(draft);
            throw;
        }
    }

    /// <summary>Deletes what a failed write left, if it is a plain file: whatever else stands there is not a draft of ours.</summary>
    static void RemoveDraft(string draft)
    {
        try
        {
            var left = new FileInfo(draft);
            if (left.Exists && left.LinkTarget is null)
                left.Delete();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The write's own failure is the one to report.
        }
    }
}

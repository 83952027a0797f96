namespace Ramvolt.Engine;

public static class AtomicFile
{
    /// <summary>Replaces a file so that, whenever the power fails, it is wholly the old one or wholly the new one.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        string draft = path + ".tmp";
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}

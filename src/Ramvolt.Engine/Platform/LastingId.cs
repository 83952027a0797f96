using System.Text;

namespace Ramvolt.Engine;

/// <summary>A random id that is drawn once and kept in a file that only its owner can read.</summary>
public sealed class LastingId(string path)
{
    readonly Lazy<string> id = new(() => ReadOrDraw(path));

    public string Value => id.Value;

    static string ReadOrDraw(string path)
    {
        string drawn = Guid.NewGuid().ToString("N");
        try
        {
            if (Guid.TryParse(DataFile.ReadText(path), out var kept))
                return kept.ToString("N");
            AtomicFile.Write(path, Encoding.ASCII.GetBytes(drawn), ownerOnly: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not keep an id in {path}: {failure.Message}");
        }
        return drawn;
    }
}

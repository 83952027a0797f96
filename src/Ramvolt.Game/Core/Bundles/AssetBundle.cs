using System.IO.Compression;

namespace Ramvolt.Game.Core;

/// <summary>
/// A zip of named assets, held in memory. They are inert: each can be had as text or as bytes, and as nothing else.
/// </summary>
public sealed class AssetBundle
{
    /// <summary>Unpacked. A bundle is downloaded, and a small zip can unpack to anything.</summary>
    const long MaxBytes = 64 << 20;

    readonly Dictionary<string, byte[]> assets = new(StringComparer.OrdinalIgnoreCase);

    AssetBundle() { }

    /// <summary>In lower case.</summary>
    public IEnumerable<string> AssetPaths => assets.Keys.Select(path => path.ToLowerInvariant());

    /// <summary>Null when the file is missing or is no bundle.</summary>
    public static AssetBundle? FromFile(string path)
    {
        try
        {
            byte[] file = DataFile.Read(path, (int)MaxBytes) ?? throw new FileNotFoundException($"{path} is gone.");
            using var zip = new ZipArchive(new MemoryStream(file));
            var bundle = new AssetBundle();
            long room = MaxBytes;
            foreach (var entry in zip.Entries.Where(entry => entry.Name != ""))
            {
                if (entry.Length < 0 || (room -= entry.Length) < 0)
                    throw new InvalidDataException("It is too large.");
                using var content = entry.Open();
                content.ReadExactly(bundle.assets[entry.FullName] = new byte[entry.Length]);
            }
            return bundle;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"Could not load the bundle {path}: {failure.Message}");
            return null;
        }
    }

    public T? LoadAsset<T>(string path) where T : class =>
        assets.TryGetValue(path, out byte[]? content) ? ResourceFolder.Interpret<T>(content) : null;
}

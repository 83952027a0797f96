using System.Security.Cryptography;
using System.Text;

namespace Ramvolt.Game.Data;

/// <summary>
/// The file beside a save that proves the game wrote it: a keyed digest of each copy that the game has left in place.
/// A copy whose digest is not listed has changed since, whether by a fault of the disk or by a hand, and is not loaded.
/// </summary>
/// <remarks>
/// It lies beside the save rather than inside it so that the save keeps its format, and a save from before there were
/// checks still loads. Its key is drawn from the save's, so nothing else has to be kept secret. Its last line seals the
/// others: a damaged check counts as none, rather than condemning the sound copies that it lists.
/// </remarks>
static class SaveCheck
{
    public const string Suffix = ".check";

    const int DigestBytes = 32;

    /// <summary>A save, its backup, the one on its way and the seal: any more lines than a few are not ours.</summary>
    const int MostDigests = 8;

    static readonly byte[] Purpose = "Ramvolt save check"u8.ToArray();

    /// <summary>Where the check of the save at <paramref name="path"/>, or of its backup, lies.</summary>
    public static string PathFor(string path) =>
        (path.EndsWith(SaveFile.BackupSuffix, StringComparison.Ordinal) ? path[..^SaveFile.BackupSuffix.Length] : path)
        + Suffix;

    public static byte[] Digest(ReadOnlySpan<byte> file, string saveKey) => HMACSHA256.HashData(KeyFor(saveKey), file);

    static byte[] Seal(IEnumerable<byte[]> digests, string saveKey) => Digest([.. digests.SelectMany(digest => digest)], saveKey);

    static byte[] KeyFor(string saveKey) =>
        HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.ASCII.GetBytes(saveKey), DigestBytes, info: Purpose);

    /// <summary>The digests that were written for the save at <paramref name="path"/>; null when it has no check.</summary>
    /// <remarks>A check that cannot be read counts as none, so that the save itself is judged by its values.</remarks>
    public static IReadOnlyList<byte[]>? Read(string path, string saveKey)
    {
        string check = PathFor(path);
        if (!File.Exists(check))
            return null;
        try
        {
            byte[][] lines = [.. (DataFile.ReadLines(check, MostDigests * (2 * DigestBytes + 1)) ?? [])
                .Where(line => line.Length > 0).Select(Parse)];
            if (lines is not [.. var digests, var seal] || !CryptographicOperations.FixedTimeEquals(seal, Seal(digests, saveKey)))
                throw new InvalidDataException("Its seal does not match it.");
            return digests;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or FormatException or InvalidDataException)
        {
            Log.Warning($"Could not read {check}, so the save is judged by its values alone: {failure.Message}");
            return null;
        }
    }

    /// <exception cref="IOException">The disk failed; the check that was there is still whole.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static void Write(string path, IReadOnlyList<byte[]> digests, string saveKey) => AtomicFile.Write(PathFor(path),
        Encoding.ASCII.GetBytes(string.Concat(
            digests.Append(Seal(digests, saveKey)).Select(line => Convert.ToHexStringLower(line) + "\n"))));

    static byte[] Parse(string line) => line.Length == 2 * DigestBytes
        ? Convert.FromHexString(line)
        : throw new FormatException("A line is not a digest.");
}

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
/// others. It is kept in two places, so that no single damaged or missing file takes the proof away: a check whose seal
/// fails can still prove the copies whose digests it holds, but only a sealed one tells that a copy is missing from it.
/// </remarks>
static class SaveCheck
{
    public const string Suffix = ".check";

    /// <summary>The second place of the check, written after the first with the same lines.</summary>
    public const string SecondSuffix = Suffix + SaveFile.BackupSuffix;

    const int DigestBytes = 32;

    /// <summary>A save, its backup, the one on its way and the seal: any more lines than a few are not ours.</summary>
    const int MostDigests = 8;

    static readonly byte[] Purpose = "Ramvolt save check"u8.ToArray();

    /// <summary>What the checks beside a save hold, under one key.</summary>
    /// <param name="Sealed">The digests of every check whose seal holds: each lists every copy that it was written for.</param>
    /// <param name="Loose">The digests found in checks whose seal fails: each proves a copy, but none tells of a missing one.</param>
    /// <param name="HasTrace">A check lies there at all, whole or not.</param>
    public sealed record Proof(IReadOnlyList<byte[]> Sealed, IReadOnlyList<byte[]> Loose, bool HasTrace)
    {
        public static readonly Proof None = new([], [], false);

        public bool Lists(byte[] copy, string saveKey) => Lists(Digest(copy, saveKey));

        public bool Seals(byte[] copy, string saveKey) => Holds(Sealed, Digest(copy, saveKey));

        bool Lists(byte[] digest) => Holds(Sealed, digest) || Holds(Loose, digest);

        static bool Holds(IReadOnlyList<byte[]> digests, byte[] digest) =>
            digests.Any(listed => CryptographicOperations.FixedTimeEquals(listed, digest));
    }

    /// <summary>Where the checks of the save at <paramref name="path"/>, or of its backup, lie.</summary>
    public static string[] PathsFor(string path)
    {
        string save = path.EndsWith(SaveFile.BackupSuffix, StringComparison.Ordinal) ? path[..^SaveFile.BackupSuffix.Length] : path;
        return [save + Suffix, save + SecondSuffix];
    }

    public static byte[] Digest(ReadOnlySpan<byte> file, string saveKey) => HMACSHA256.HashData(KeyFor(saveKey), file);

    static byte[] Seal(IEnumerable<byte[]> digests, string saveKey) => Digest([.. digests.SelectMany(digest => digest)], saveKey);

    static byte[] KeyFor(string saveKey) =>
        HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.ASCII.GetBytes(saveKey), DigestBytes, info: Purpose);

    /// <summary>What the checks of the save at <paramref name="path"/> prove.</summary>
    public static Proof Read(string path, string saveKey) => ReadAll(PathsFor(path), saveKey);

    /// <summary>What the checks in <paramref name="files"/> prove, together; the missing ones prove nothing.</summary>
    public static Proof ReadAll(IEnumerable<string> files, string saveKey)
    {
        List<byte[]> sealedDigests = [], loose = [];
        bool hasTrace = false;
        foreach (string check in files.Where(File.Exists))
        {
            hasTrace = true;
            if (Lines(check) is not { } lines)
                continue;
            if (lines is [.. var digests, var seal] && CryptographicOperations.FixedTimeEquals(seal, Seal(digests, saveKey)))
                sealedDigests.AddRange(digests);
            else
            {
                Log.Warning($"The seal of {check} does not match it, so it proves only the copies that it holds.");
                loose.AddRange(lines);
            }
        }
        return new Proof(sealedDigests, loose, hasTrace);
    }

    /// <summary>Whether the check in <paramref name="check"/> is whole under <paramref name="saveKey"/>.</summary>
    public static bool IsSealed(string check, string saveKey) =>
        Lines(check) is [.. var digests, var seal] && CryptographicOperations.FixedTimeEquals(seal, Seal(digests, saveKey));

    /// <summary>The lines of a check that are digests; null when it cannot be read.</summary>
    static byte[][]? Lines(string check)
    {
        try
        {
            string[] lines = DataFile.ReadLines(check, MostDigests * (2 * DigestBytes + 1)) ?? [];
            return [.. lines.Where(line => line.Length == 2 * DigestBytes).SelectMany(Parse)];
        }
        catch (Exception failure) when (Disk.IsFailure(failure) || failure is InvalidDataException)
        {
            Log.Warning($"Could not read {check}: {failure.Message}");
            return null;
        }
    }

    /// <exception cref="IOException">The disk failed; each check that was there is still whole.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static void Write(string path, IReadOnlyList<byte[]> digests, string saveKey)
    {
        byte[] text = Encoding.ASCII.GetBytes(string.Concat(
            digests.Append(Seal(digests, saveKey)).Select(line => Convert.ToHexStringLower(line) + "\n")));
        foreach (string check in PathsFor(path))
            AtomicFile.Write(check, text);
    }

    static IEnumerable<byte[]> Parse(string line)
    {
        byte[] digest = new byte[DigestBytes];
        return Convert.FromHexString(line, digest, out _, out _) == System.Buffers.OperationStatus.Done ? [digest] : [];
    }
}

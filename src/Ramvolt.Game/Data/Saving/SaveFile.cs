using System.Security.Cryptography;

namespace Ramvolt.Game.Data;

/// <summary>
/// A saved object, its backup one save point behind, and the check that proves which copies the game wrote. No failure
/// of the disk reaches the caller, and none loses what was there: a file is replaced whole or not at all, a copy that
/// fails its check or holds impossible values is never loaded and never copied, and a damaged file is only renamed.
/// </summary>
/// <remarks>
/// A save writes the backup, then the check, then the save, each whole. The check lists every sound copy that can be
/// on disk until the next save, so a stop at any moment leaves a save or a backup that loads.
/// </remarks>
static class SaveFile
{
    public const string BackupSuffix = ".bak";
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>What this run knows of each save that it has loaded or written.</summary>
    static readonly Dictionary<string, SoundCopies> Known = [];

    /// <summary>
    /// The object in the save, or failing that in its backup, or null for a new player. What could not be loaded is
    /// renamed and kept, and the player is told.
    /// </summary>
    public static T? Load<T>(string path) where T : class
    {
        var (copies, saved, backedUp, keptAs) = Survey<T>(path);
        string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? "";
        if (saved is not null && copies.Main is { } bytes)
        {
            // The backup starts from what this run starts from.
            if (!GMEntry.isGMMode && !SameBytes(bytes, copies.Backup) && Try($"write {path + BackupSuffix}",
                () => AtomicFile.Write(path + BackupSuffix, bytes)))
            {
                copies.Backup = bytes;
            }
            return saved;
        }
        if (backedUp is not null)
            SaveTroubles.Report(new SaveTrouble(SaveTroubleKind.Recovered, folder, keptAs));
        else if (keptAs.Count > 0)
            SaveTroubles.Report(new SaveTrouble(SaveTroubleKind.StartedAfresh, folder, keptAs));
        return backedUp;
    }

    /// <summary>The object in that one file, without its check; null when it is missing or cannot be read.</summary>
    public static T? Read<T>(string path) where T : class =>
        File.Exists(path) && ReadAll(path, out _) is { } bytes ? Decode<T>(bytes, out _) : null;

    /// <summary>
    /// Writes the save, after making the last sound one the backup; on request also a first backup if there is none.
    /// Nothing is written in game-master mode. A save that cannot be written is told once, until one is again.
    /// </summary>
    public static void Save<T>(string path, T? value, bool ensureBackup) where T : class
    {
        if (value is null || GMEntry.isGMMode)
            return;
        var copies = Known.TryGetValue(path, out var known) ? known : Survey<T>(path).Copies;
        byte[] bytes = Encode(value);
        if (Try($"write {path}", () => Write(path, bytes, copies, ensureBackup)))
        {
            copies.IsFailing = false;
            return;
        }

        // The likeliest cause is a full disk, and cached ads are the one thing that the game can spare.
        Try("clear the ad cache", DeleteAdCache);
        if (Try($"write {path} at the second attempt", () => Write(path, bytes, copies, ensureBackup), out var failure))
            copies.IsFailing = false;
        else if (!copies.IsFailing)
        {
            copies.IsFailing = true;
            string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? "";
            SaveTroubles.Report(new SaveTrouble(SaveTroubleKind.NotWritten, folder, [], Explain(failure, path)));
        }
    }

    public static bool Exists(string path) => File.Exists(path) || File.Exists(path + BackupSuffix);

    public static void Delete(string path)
    {
        File.Delete(path);
        File.Delete(path + BackupSuffix);
        File.Delete(SaveCheck.PathFor(path));
        Known.Remove(path);
    }

    /// <summary>Deletes the folder in which the ad network keeps its videos.</summary>
    public static void DeleteAdCache()
    {
        string folder = Path.Combine(Host.Current.DataFolder, "adc3");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    public static void Reset()
    {
        Known.Clear();
        SaveTroubles.Reset();
    }

    static void Write(string path, byte[] bytes, SoundCopies copies, bool ensureBackup)
    {
        string backup = path + BackupSuffix;
        byte[]? next = copies.Main ?? (ensureBackup && copies.Backup is null ? bytes : null);
        if (next is not null && !SameBytes(next, copies.Backup)
            && Try($"write {backup}", () => AtomicFile.Write(backup, next)))
        {
            copies.Backup = next;
        }

        string key = GameSettings.Current.SaveKey;
        SaveCheck.Write(path, new[] { bytes, copies.Main, copies.Backup }.OfType<byte[]>()
            .DistinctBy(Convert.ToHexString).Select(copy => SaveCheck.Digest(copy, key)));
        AtomicFile.Write(path, bytes);
        copies.Main = bytes;
    }

    /// <summary>Finds which of the save and its backup are sound, and sets aside those that are not.</summary>
    static (SoundCopies Copies, T? Saved, T? BackedUp, List<string> KeptAs) Survey<T>(string path) where T : class
    {
        var digests = SaveCheck.Read(path);
        List<string> keptAs = [];
        var saved = Open<T>(path, digests, keptAs);
        var backedUp = Open<T>(path + BackupSuffix, digests, keptAs);
        var copies = Known[path] = new SoundCopies { Main = saved?.Bytes, Backup = backedUp?.Bytes };
        return (copies, saved?.Value, backedUp?.Value, keptAs);
    }

    static Decoded<T>? Open<T>(string file, IReadOnlyList<byte[]>? digests, List<string> keptAs) where T : class
    {
        if (!File.Exists(file))
            return null;

        // The check comes first, so that bytes that the game did not write are never deciphered, let alone decoded.
        string? fault;
        if (ReadAll(file, out fault) is { } bytes
            && (fault = IsListed(bytes, digests) ? null : "it is not what the game wrote") is null
            && Decode<T>(bytes, out fault) is { } value
            && (fault = (value as IPlausible)?.Implausibility()) is null)
        {
            return new(value, bytes);
        }
        Log.Error($"Could not load {file}: {fault}");
        Try($"set {file} aside", () => keptAs.Add(SetAside(file)));
        return null;
    }

    /// <summary>A save from before there were checks has none to be listed in.</summary>
    static bool IsListed(byte[] bytes, IReadOnlyList<byte[]>? digests)
    {
        if (digests is null)
            return true;
        byte[] digest = SaveCheck.Digest(bytes, GameSettings.Current.SaveKey);
        return digests.Any(listed => CryptographicOperations.FixedTimeEquals(listed, digest));
    }

    static byte[]? ReadAll(string file, out string? fault)
    {
        try
        {
            fault = null;
            return new FileInfo(file).Length <= RecordSerializer.MaxBytes
                ? File.ReadAllBytes(file)
                : throw new InvalidDataException("The file is too large to be a record.");
        }
        catch (Exception failure) when (IsDiskFailure(failure) || failure is InvalidDataException)
        {
            fault = failure.Message;
            return null;
        }
    }

    static T? Decode<T>(byte[] bytes, out string? fault) where T : class
    {
        try
        {
            fault = null;
            return VelmoraFW.Tool.Decrypt<T>(bytes, GameSettings.Current.SaveKey);
        }
        catch (Exception failure) when (failure is CryptographicException or InvalidDataException)
        {
            fault = failure.Message;
            return null;
        }
    }

    static byte[] Encode<T>(T value) where T : class => VelmoraFW.Tool.Encrypt(value, GameSettings.Current.SaveKey);

    /// <summary>Renames the file after what happened to it; the name is free, so no earlier copy is replaced.</summary>
    static string SetAside(string file)
    {
        string keptAs = file + UnreadableSuffix;
        for (int copy = 2; Path.Exists(keptAs); copy++)
            keptAs = $"{file}{UnreadableSuffix}{copy}";
        File.Move(file, keptAs);
        Log.Warning($"Kept the unreadable {file} as {keptAs}.");
        return Path.GetFileName(keptAs);
    }

    static string Explain(Exception? failure, string path) => failure switch
    {
        _ when Directory.Exists(path) => $"a folder named {Path.GetFileName(path)} stands in its place",
        IOException { HResult: DiskFull or DiskFullOnWindows } => "the disk is full",
        UnauthorizedAccessException => "the game is not allowed to write there",
        IOException when failure.Message.Contains("read-only", StringComparison.OrdinalIgnoreCase) =>
            "the disk is read-only",
        _ => "the disk refused it",
    };

    static bool SameBytes(byte[]? one, byte[]? other) =>
        one is not null && other is not null && one.AsSpan().SequenceEqual(other);

    static bool Try(string what, Action action) => Try(what, action, out _);

    static bool Try(string what, Action action, out Exception? failure)
    {
        try
        {
            action();
            failure = null;
            return true;
        }
        catch (Exception caught) when (IsDiskFailure(caught))
        {
            Log.Error($"Could not {what}: {caught.Message}");
            failure = caught;
            return false;
        }
    }

    static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>The error numbers of a full disk: ENOSPC where the game runs on Unix, ERROR_DISK_FULL on Windows.</summary>
    const int DiskFull = 28, DiskFullOnWindows = unchecked((int)0x80070070);

    sealed record Decoded<T>(T Value, byte[] Bytes);

    /// <summary>The bytes of the copies that are sound on disk; null for one that is missing or damaged.</summary>
    sealed class SoundCopies
    {
        public byte[]? Main { get; set; }

        public byte[]? Backup { get; set; }

        /// <summary>The last save point could not write, and the player has been told.</summary>
        public bool IsFailing { get; set; }
    }
}

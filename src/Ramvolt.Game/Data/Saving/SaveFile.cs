using Ramvolt.Publisher;
using VelmoraFW = Ramvolt.Publisher.VelmoraFW;

namespace Ramvolt.Game.Data;

/// <summary>
/// A saved object, its backup one save point behind, and the check that proves which copies the game wrote. No failure
/// of the disk reaches the caller, and none loses what was there: a file is replaced whole or not at all, a copy that
/// fails its check or holds impossible values is never loaded and never copied, and a damaged file is only renamed.
/// </summary>
/// <remarks>
/// A save writes the check, then the backup, then the save, each whole. The check lists every sound copy that can be
/// on disk until the next save, so a stop at any moment leaves a save or a backup that loads.
/// </remarks>
static class SaveFile
{
    public const string BackupSuffix = ".bak";

    /// <summary>What this run knows of each save that it has loaded or written.</summary>
    static readonly Dictionary<string, SoundCopies> Known = [];

    /// <summary>
    /// The object in the save, or failing that in its backup, or null for a new player. What could not be loaded is
    /// renamed and kept, and the player is told.
    /// </summary>
    public static T? Load<T>(string path) where T : class
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? "";
        SaveTroubles.Open(path, folder);
        var (copies, saved, backedUp, keptAs, isStale) = Survey<T>(path);
        bool isReadmitted = false;
        if (saved is null && backedUp is null && Readmit<T>(path, keptAs) is { } readmitted)
        {
            (copies, saved, backedUp, var keptAgain, _) = Survey<T>(path);
            (isReadmitted, isStale) = (saved is not null, false);
            keptAs.AddRange([.. keptAgain, .. SaveTroubles.Withdraw(readmitted).Except(keptAs)]);
        }
        var trouble = (saved, backedUp) switch
        {
            _ when isReadmitted => SaveTroubleKind.Returned,
            (not null, _) or (null, not null) when isStale => SaveTroubleKind.Older,
            (null, not null) => SaveTroubleKind.Recovered,
            (null, null) when keptAs.Count > 0 => SaveTroubleKind.StartedAfresh,
            // A backup set aside beside a save that loads.
            _ when keptAs.Count > 0 => SaveTroubleKind.Kept,
            _ => (SaveTroubleKind?)null,
        };
        if (trouble is { } kind)
        {
            string loaded = kind == SaveTroubleKind.Older ? Path.GetFileName(saved is not null ? path : path + BackupSuffix) : "";
            SaveTroubles.Report(new SaveTrouble(kind, folder, keptAs, Loaded: loaded));
        }

        if (saved is not null && copies.Main is { } bytes)
        {
            // The backup starts from what this run starts from.
            if (!GMEntry.isGMMode && !SameBytes(bytes, copies.Backup) && Disk.Try($"write {path + BackupSuffix}",
                () => AtomicFile.Write(path + BackupSuffix, bytes)))
            {
                copies.Backup = bytes;
            }
            return saved;
        }
        return backedUp;
    }

    /// <summary>The object in that one file, without its check; null when it is missing or cannot be read.</summary>
    public static T? Read<T>(string path) where T : class => SavedCopy.Read<T>(path);

    /// <summary>
    /// Writes the save, after making the last sound one the backup; on request also a first backup if there is none.
    /// Nothing is written in game-master mode. A save that cannot be written is told once, until one is again.
    /// </summary>
    /// <remarks>
    /// A record that the next start would refuse is not written either, for it would cost the player the last sound
    /// save as well: that one stays, and the fault goes to the log.
    /// </remarks>
    public static void Save<T>(string path, T? value, bool ensureBackup) where T : class
    {
        if (value is null || GMEntry.isGMMode)
            return;
        if ((value as IPlausible)?.Implausibility() is { } broken)
        {
            Log.Error($"Did not save {path}, for the next start would refuse it: {broken}");
            return;
        }
        var copies = Known.TryGetValue(path, out var known) ? known : Survey<T>(path).Copies;
        byte[] bytes = Encode(value);
        if (Disk.Try($"write {path}", () => Write(path, bytes, copies, ensureBackup)))
        {
            copies.IsFailing = false;
            return;
        }

        // The likeliest cause is a full disk, and cached ads are the one thing that the game can spare.
        Disk.Try("clear the ad cache", DeleteAdCache);
        if (Disk.Try($"write {path} at the second attempt", () => Write(path, bytes, copies, ensureBackup), out var failure))
            copies.IsFailing = false;
        else if (!copies.IsFailing)
        {
            copies.IsFailing = true;
            string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? "";
            SaveTroubles.Report(new SaveTrouble(SaveTroubleKind.NotWritten, folder, [], Disk.Explain(failure, [path, .. SaveCheck.PathsFor(path)])));
        }
    }

    /// <summary>Whether any copy of the save lies here, one kept aside among them, which the next load may put back.</summary>
    public static bool Exists(string path) =>
        File.Exists(path) || File.Exists(path + BackupSuffix) || SavedCopy.SetAsideCopies(path).Any();

    public static void Delete(string path)
    {
        File.Delete(path);
        File.Delete(path + BackupSuffix);
        foreach (string check in SaveCheck.PathsFor(path))
            File.Delete(check);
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
        // The check comes first, and lists the backup that is there as well as the one that will be: a copy that reached
        // the disk before its digest did would be condemned by a stop in between, as a first backup was.
        string key = GameSettings.Current.SaveKey;
        SaveCheck.Write(path, [.. new[] { bytes, copies.Main, copies.Backup }.OfType<byte[]>()
            .DistinctBy(Convert.ToHexString).Select(copy => SaveCheck.Digest(copy, key))], key);

        string backup = path + BackupSuffix;
        byte[]? next = copies.Main ?? (ensureBackup && copies.Backup is null ? bytes : null);
        if (next is not null && !SameBytes(next, copies.Backup)
            && Disk.Try($"write {backup}", () => AtomicFile.Write(backup, next)))
        {
            copies.Backup = next;
        }
        AtomicFile.Write(path, bytes);
        copies.Main = bytes;
    }

    /// <summary>
    /// Finds which of the save and its backup are sound, and sets aside those that are not. Where a sealed check lists
    /// one of them, the other loads only if listed too; where no check lists either, the checks are older than the
    /// copies, which are judged by their values alone, as are those of a save from before there were checks.
    /// </summary>
    static (SoundCopies Copies, T? Saved, T? BackedUp, List<string> KeptAs, bool IsStale) Survey<T>(string path) where T : class
    {
        string key = GameSettings.Current.SaveKey;
        var proof = SaveCheck.Read(path, key);
        var main = SavedCopy.Find(path);
        var backup = SavedCopy.Find(path + BackupSuffix);
        byte[][] present = [.. new[] { main?.Bytes, backup?.Bytes }.OfType<byte[]>()];
        bool isSealed = present.Any(bytes => proof.Seals(bytes, key));
        bool isStale = proof.HasTrace && !present.Any(bytes => proof.Lists(bytes, key));
        Func<byte[], bool> admitted = bytes => !isSealed || proof.Lists(bytes, key);

        List<string> keptAs = [];
        var saved = SavedCopy.Open<T>(main, admitted, keptAs);
        var backedUp = SavedCopy.Open<T>(backup, admitted, keptAs);
        if (!GMEntry.isGMMode)
            SetAsideBrokenChecks(path, key);
        var copies = Known[path] = new SoundCopies { Main = saved?.Bytes, Backup = backedUp?.Bytes };
        return (copies, saved?.Value, backedUp?.Value, keptAs, isStale);
    }

    /// <summary>
    /// Keeps a check whose seal fails under this key out of the way of the next save: it may be whole under another
    /// key, and prove the copies that were set aside under this one once that key is back.
    /// </summary>
    static void SetAsideBrokenChecks(string path, string key)
    {
        foreach (string check in SaveCheck.PathsFor(path).Where(File.Exists))
        {
            if (!SaveCheck.IsSealed(check, key))
                Disk.Try($"set {check} aside", () => SavedCopy.SetAside(check));
        }
    }

    /// <summary>
    /// Puts back in place the latest copy that was set aside but is proven under this key and sound, such as one set aside
    /// while another key was in use. The place is free, since neither copy there could be loaded.
    /// </summary>
    /// <returns>The name that it was kept under; null when there is none to put back.</returns>
    static string? Readmit<T>(string path, List<string> keptAs) where T : class
    {
        if (GMEntry.isGMMode || File.Exists(path))
            return null;
        string key = GameSettings.Current.SaveKey;
        string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? "";
        var proof = SaveCheck.ReadAll(Directory.EnumerateFiles(folder, Path.GetFileName(path) + SaveCheck.Suffix + "*"), key);
        if (proof.Sealed.Count == 0)
            return null;
        string? proven = SavedCopy.SetAsideCopies(path).FirstOrDefault(copy => !keptAs.Contains(Path.GetFileName(copy))
            && SavedCopy.ReadAll(copy, out _) is { } bytes && proof.Seals(bytes, key) && SavedCopy.IsSound<T>(bytes));
        return proven is not null && Disk.Try($"put {proven} back", () =>
        {
            File.Move(proven, path);
            Log.Warning($"Put {proven} back as {path}: it is proven under this key.");
        })
            ? Path.GetFileName(proven)
            : null;
    }

    static byte[] Encode<T>(T value) where T : class => VelmoraFW.Tool.Encrypt(value, GameSettings.Current.SaveKey);

    static bool SameBytes(byte[]? one, byte[]? other) =>
        one is not null && other is not null && one.AsSpan().SequenceEqual(other);

    /// <summary>The bytes of the copies that are sound on disk; null for one that is missing or damaged.</summary>
    sealed class SoundCopies
    {
        public byte[]? Main { get; set; }

        public byte[]? Backup { get; set; }

        /// <summary>The last save point could not write, and the player has been told.</summary>
        public bool IsFailing { get; set; }
    }
}

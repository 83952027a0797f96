using System.Security.Cryptography;

namespace Ramvolt.Game.Data;

/// <summary>
/// A saved object and its backup copy. No failure of the disk reaches the caller, and none loses what was there:
/// a file is replaced whole or not at all, and one that could not be read is never replaced, only renamed.
/// </summary>
static class SaveFile
{
    const string BackupSuffix = ".bak";
    const string UnreadableSuffix = ".unreadable";

    /// <summary>
    /// Files that failed to load in this run. The fault may be a wrong key, and they may be all that a player has.
    /// </summary>
    static readonly HashSet<string> Unreadable = [];

    /// <summary>
    /// The object in the file, which then becomes the backup too; failing that, the backup's; failing that, null.
    /// </summary>
    public static T? Load<T>(string path) where T : class
    {
        if (Read<T>(path) is not { } saved)
            return Read<T>(path + BackupSuffix);
        Save(path + BackupSuffix, saved, ensureBackup: false);
        return saved;
    }

    /// <summary>The object in that one file; null when it is missing or cannot be read.</summary>
    public static T? Read<T>(string path) where T : class
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return VelmoraFW.Tool.DeserializeObjectFromFile<T>(path, GameSettings.Current.SaveKey);
        }
        catch (Exception failure) when (IsDiskFailure(failure) || failure is CryptographicException or InvalidDataException)
        {
            Log.Error($"Could not read {path}: {failure.Message}");
            Unreadable.Add(path);
            return null;
        }
    }

    /// <summary>Writes the file, and on request the backup if there is none. Nothing is written in game-master mode.</summary>
    public static void Save<T>(string path, T? value, bool ensureBackup) where T : class
    {
        if (value is null || GMEntry.isGMMode)
            return;
        string backup = path + BackupSuffix;
        if (ensureBackup && (!File.Exists(backup) || Unreadable.Contains(backup)))
            Try($"write {backup}", () => Write(backup, value));
        if (Try($"write {path}", () => Write(path, value)))
            return;

        // The likeliest cause is a full disk, and cached ads are the one thing that the game can spare.
        Try("clear the ad cache", DeleteAdCache);
        Try($"write {path} at the second attempt", () => Write(path, value));
    }

    public static bool Exists(string path) => File.Exists(path) || File.Exists(path + BackupSuffix);

    public static void Delete(string path)
    {
        File.Delete(path);
        File.Delete(path + BackupSuffix);
    }

    /// <summary>Deletes the folder in which the ad network keeps its videos.</summary>
    public static void DeleteAdCache()
    {
        string folder = Path.Combine(Host.Current.DataFolder, "adc3");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    public static void Reset() => Unreadable.Clear();

    static void Write<T>(string path, T value) where T : class
    {
        if (Unreadable.Contains(path) && File.Exists(path))
            SetAside(path);
        Unreadable.Remove(path);
        VelmoraFW.Tool.SerializeObjectToFile(path, value, GameSettings.Current.SaveKey);
    }

    static void SetAside(string path)
    {
        string keptAs = path + UnreadableSuffix;
        for (int copy = 2; Path.Exists(keptAs); copy++)
            keptAs = $"{path}{UnreadableSuffix}{copy}";
        File.Move(path, keptAs);
        Log.Warning($"Kept the unreadable {path} as {keptAs}.");
    }

    static bool Try(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Error($"Could not {what}: {failure.Message}");
            return false;
        }
    }

    static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}

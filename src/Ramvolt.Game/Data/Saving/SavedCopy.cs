using Ramvolt.Publisher;
using VelmoraFW = Ramvolt.Publisher.VelmoraFW;

namespace Ramvolt.Game.Data;

/// <summary>
/// One copy of a save, the main file or its backup, and the verdict on it: sound, or damaged and renamed out of the way
/// so that nothing is ever written over it.
/// </summary>
static class SavedCopy
{
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>What is in a sound copy, and the bytes that it came from.</summary>
    public sealed record Sound<T>(T Value, byte[] Bytes);

    /// <summary>A copy as it lies on disk, before any verdict: its bytes, or why they could not be read.</summary>
    public sealed record Found(string File, byte[]? Bytes, string? Fault);

    /// <summary>The object in that one file, without its check; null when it is missing or cannot be read.</summary>
    public static T? Read<T>(string file) where T : class =>
        File.Exists(file) && ReadAll(file, out _) is { } bytes ? Decode<T>(bytes, out _) : null;

    /// <summary>The copy in <paramref name="file"/>; null when there is none.</summary>
    public static Found? Find(string file) =>
        File.Exists(file) ? new Found(file, ReadAll(file, out string? fault), fault) : null;

    /// <summary>
    /// What is in <paramref name="found"/> if its bytes are <paramref name="admitted"/> and its values plausible; null
    /// when it is missing, or damaged, in which case it is set aside and its new name added to <paramref name="keptAs"/>.
    /// </summary>
    public static Sound<T>? Open<T>(Found? found, Func<byte[], bool> admitted, List<string> keptAs) where T : class
    {
        if (found is null)
            return null;

        // The check comes first, so that bytes that the game did not write are never deciphered, let alone decoded.
        string? fault = found.Fault;
        if (found.Bytes is { } bytes
            && (fault = admitted(bytes) ? null : "it is not what the game wrote") is null
            && Decode<T>(bytes, out fault) is { } value
            && (fault = (value as IPlausible)?.Implausibility()) is null)
        {
            return new(value, bytes);
        }
        Log.Error($"Could not load {found.File}: {fault}");
        // A game master changes no file at all; without a save of his, nothing will be written over it either.
        if (!GMEntry.isGMMode)
            Disk.Try($"set {found.File} aside", () => keptAs.Add(SetAside(found.File)));
        return null;
    }

    /// <summary>Whether <paramref name="bytes"/> decipher and decode to plausible values.</summary>
    public static bool IsSound<T>(byte[] bytes) where T : class =>
        Decode<T>(bytes, out _) is { } value && (value as IPlausible)?.Implausibility() is null;

    /// <summary>The copies of the save at <paramref name="path"/> that have been set aside, the latest first.</summary>
    public static IEnumerable<string> SetAsideCopies(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? "", name = Path.GetFileName(path);
        return Directory.Exists(folder)
            ? [.. new[] { name, name + SaveFile.BackupSuffix }
                .SelectMany(copy => Directory.EnumerateFiles(folder, copy + UnreadableSuffix + "*"))
                .OrderByDescending(File.GetLastWriteTimeUtc)]
            : [];
    }

    public static byte[]? ReadAll(string file, out string? fault)
    {
        try
        {
            fault = null;
            return DataFile.Read(file, RecordSerializer.MaxBytes) ?? throw new FileNotFoundException($"{file} is gone.");
        }
        catch (Exception failure) when (Disk.IsFailure(failure) || failure is InvalidDataException)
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
        catch (Exception failure) when (failure is System.Security.Cryptography.CryptographicException or InvalidDataException)
        {
            fault = failure.Message;
            return null;
        }
    }

    /// <summary>Renames the file after what happened to it; the name is free, so no earlier copy is replaced.</summary>
    public static string SetAside(string file)
    {
        string keptAs = file + UnreadableSuffix;
        for (int copy = 2; Path.Exists(keptAs); copy++)
            keptAs = $"{file}{UnreadableSuffix}{copy}";
        File.Move(file, keptAs);
        Log.Warning($"Kept the unreadable {file} as {keptAs}.");
        return Path.GetFileName(keptAs);
    }
}

using System.Security.Cryptography;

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

    /// <summary>The object in that one file, without its check; null when it is missing or cannot be read.</summary>
    public static T? Read<T>(string file) where T : class =>
        File.Exists(file) && ReadAll(file, out _) is { } bytes ? Decode<T>(bytes, out _) : null;

    /// <summary>
    /// The copy in <paramref name="file"/> if it is listed among <paramref name="digests"/> and plausible; null when it
    /// is missing, or damaged, in which case its new name is added to <paramref name="keptAs"/>.
    /// </summary>
    public static Sound<T>? Open<T>(string file, IReadOnlyList<byte[]>? digests, List<string> keptAs) where T : class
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
        // A game master changes no file at all; without a save of his, nothing will be written over it either.
        if (!GMEntry.isGMMode)
            Disk.Try($"set {file} aside", () => keptAs.Add(SetAside(file)));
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
        catch (Exception failure) when (failure is CryptographicException or InvalidDataException)
        {
            fault = failure.Message;
            return null;
        }
    }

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

}

/*
 * Loads the whole file into a dictionary on first use and answers from memory after that. Each
 * changed value rewrites the whole file. I/O failures are logged, not thrown.
 */
using System.Text.Json;

namespace Ramvolt.Engine;

/// <summary>Small texts that last between runs, in one JSON file. None is worth stopping the game for.</summary>
public sealed class Preferences(string path)
{
    Dictionary<string, string> Values => field ??= Read();

    public static Preferences Current => World.Current.Preferences;

    public string? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        // An unchanged value costs no disk write.
        if (Get(key) == value)
            return;
        // Memory changes before the disk, so after a failed write the value still holds for this
        // run, and the next change writes it too.
        Values[key] = value;
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(Values));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {path}: {failure.Message}");
        }
    }

    Dictionary<string, string> Read()
    {
        try
        {
            // A missing file and a JSON null both give an empty dictionary.
            return DataFile.Read(path, DataFile.SmallFile) is { } bytes
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(bytes) ?? []
                : [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Could not read {path}: {failure.Message}");
            return [];
        }
    }
}

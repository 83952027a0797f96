using System.Diagnostics;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ramvolt.Publisher.VelmoraFW;

/// <summary>The online framework's helpers for storing and copying objects. The save file is written through it.</summary>
public static class Tool
{
    const BindingFlags AllFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Stopwatch sw = new();
    static readonly JsonSerializerOptions Json =
        new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Replaces the file, whole or not at all. The 16 characters of the key are AES-128's key and its IV.</summary>
    public static void SerializeObjectToFile<T>(string fileName, T obj, string keyString) where T : notnull =>
        AtomicFile.Write(fileName, Encrypt(obj, keyString));

    /// <exception cref="CryptographicException">The key is wrong or the file is damaged.</exception>
    /// <exception cref="InvalidDataException">The same, found after deciphering.</exception>
    public static T DeserializeObjectFromFile<T>(string fileName, string keyString) where T : notnull
    {
        return Decrypt<T>(DataFile.Read(fileName, RecordSerializer.MaxBytes) ?? throw new FileNotFoundException($"{fileName} is gone."),
            keyString);
    }

    /// <summary>The bytes of a file that <see cref="DeserializeObjectFromFile"/> reads.</summary>
    public static byte[] Encrypt<T>(T obj, string keyString) where T : notnull
    {
        using var aes = Cipher(keyString);
        return aes.EncryptCbc(RecordSerializer.Serialize(obj), aes.Key);
    }

    /// <inheritdoc cref="DeserializeObjectFromFile"/>
    public static T Decrypt<T>(byte[] file, string keyString) where T : notnull
    {
        using var aes = Cipher(keyString);
        return RecordSerializer.Deserialize<T>(aes.DecryptCbc(file, aes.Key));
    }

    /// <summary>1970 began at this local time. What is counted from it keeps that day's offset, summer or winter.</summary>
    public static DateTime LocalEpoch =>
        DateTime.UnixEpoch + Host.Current.Clock.LocalTimeZone.GetUtcOffset(DateTimeOffset.UnixEpoch);

    /// <summary>A deep copy.</summary>
    public static T Clone<T>(T RealObject) where T : notnull =>
        RecordSerializer.Deserialize<T>(RecordSerializer.Serialize(RealObject));

    public static void Clone(object sourceObj, object targetObj) =>
        Clone(sourceObj.GetType(), targetObj.GetType(), sourceObj, targetObj);

    /// <summary>
    /// Copies each field into the target's public field of the same name, and objects within it field by field.
    /// </summary>
    public static void Clone(Type sourceType, Type targetType, object sourceObj, object targetObj)
    {
        foreach (var source in sourceType.GetFields(AllFields))
        {
            if (targetType.GetField(source.Name) is not { FieldType: var type } target)
                continue;
            object? value = source.GetValue(sourceObj);
            if (value is not null && type.IsClass && type != typeof(string) && type.BaseType != typeof(MulticastDelegate))
            {
                object inner = target.GetValue(targetObj) ?? Activator.CreateInstance(type)!;
                Clone(value.GetType(), type, value, inner);
                value = inner;
            }
            target.SetValue(targetObj, value);
        }
    }

    /// <summary>
    /// The milliseconds since the last call, logged when they exceed <paramref name="cost"/>. No message only restarts.
    /// </summary>
    public static long Watch(string? msg, long cost)
    {
        long elapsed = msg is null ? 0 : sw.ElapsedMilliseconds;
        if (msg is not null && elapsed > cost)
            Log.Info($"{msg} total: {elapsed} ms");
        sw.Restart();
        return elapsed;
    }

    public static string ListToJson<T>(List<T> l) => JsonSerializer.Serialize(new SerializableList<T>(l), Json);

    public static List<T> ListFromJson<T>(string str) =>
        JsonSerializer.Deserialize<SerializableList<T>>(str, Json)?.ToList() ?? [];

    static Aes Cipher(string keyString)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(keyString);
        return aes;
    }
}

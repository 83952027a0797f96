using System.IO.Compression;

namespace Ramvolt.Publisher;

/// <summary>A record as the text that a server keeps: one named entry, gzipped, in Base64.</summary>
static class CloudPayload
{
    static ReadOnlySpan<byte> EntryName => "gamedata_data\0"u8;

    public static string Pack<T>(T record) where T : notnull
    {
        var copy = VelmoraFW.Tool.Clone(record);
        (copy as IHoldsSecrets)?.ForgetSecrets();

        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
        {
            gzip.Write(EntryName);
            gzip.Write(RecordSerializer.Serialize(copy));
        }
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="InvalidDataException">It is damaged, too large, or not of a <typeparamref name="T"/>.</exception>
    public static T Unpack<T>(string payload) where T : notnull
    {
        byte[] packed = new byte[payload.Length];
        if (!Convert.TryFromBase64String(payload, packed, out int packedLength))
            throw new InvalidDataException("The payload is not Base64.");

        // A few kilobytes can unpack to gigabytes, so no more is read than shows that it is too much.
        using var gzip = new GZipStream(new MemoryStream(packed, 0, packedLength), CompressionMode.Decompress);
        byte[] room = new byte[RecordSerializer.MaxBytes + 1];
        var entry = room.AsSpan(0, gzip.ReadAtLeast(room, room.Length, throwOnEndOfStream: false));
        if (entry.Length > RecordSerializer.MaxBytes || !entry.StartsWith(EntryName))
            throw new InvalidDataException("The payload holds no record.");
        return RecordSerializer.Deserialize<T>(entry[EntryName.Length..].ToArray());
    }
}

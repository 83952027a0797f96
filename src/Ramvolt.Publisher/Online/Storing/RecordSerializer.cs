using System.Text;

namespace Ramvolt.Publisher;

/// <summary>
/// Plain records, lists and primitives as bytes: field after field in declaration order, with no names. The caller's type
/// alone decides what is built, so the bytes can come from anywhere.
/// </summary>
public static class RecordSerializer
{
    /// <summary>Far more than any record needs; whoever reads bytes from outside should stop here.</summary>
    public const int MaxBytes = 4 << 20;

    /// <exception cref="NotSupportedException">The type has a field that is not plain data.</exception>
    public static byte[] Serialize<T>(T value) where T : notnull
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes, Encoding.UTF8);
        Codec.For(typeof(T)).Write(writer, value);
        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not exactly one <typeparamref name="T"/>.</exception>
    public static T Deserialize<T>(byte[] bytes) where T : notnull
    {
        using var reader = new BinaryReader(new MemoryStream(bytes, writable: false));
        try
        {
            var value = (T)Codec.For(typeof(T)).Read(reader)!;
            return reader.BaseStream.Position == bytes.Length
                ? value
                : throw new InvalidDataException("There are bytes after the end of the record.");
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("The record is cut short.");
        }
    }
}

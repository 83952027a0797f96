/*
 * Turns objects into bytes and back by composing one codec per type out of smaller ones. For
 * builds a codec by reflection on first use and caches it; Build picks a primitive, list or record
 * codec and wraps it in a null flag where the field is declared nullable. The bytes hold no names
 * or types, only values in field order. Adding, removing, reordering or retyping a field therefore
 * changes the format, and data written before no longer fits.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Ramvolt.Publisher;

/// <summary>How the values of one type are written and read.</summary>
sealed record Codec(Action<BinaryWriter, object?> Write, Func<BinaryReader, object?> Read)
{
    /// <summary>No record nests this deep unless it contains itself, and reading one of those could overflow the stack.</summary>
    const int MaxDepth = 16;

    static readonly ConcurrentDictionary<Type, Codec> Known = [];

    /// <summary>
    /// Only root types are cached. Nested codecs are built in place, because they depend on the
    /// nullability of the field that holds them. A root has no such information, so it gets no null
    /// flag.
    /// </summary>
    public static Codec For(Type type) => Known.GetOrAdd(type, root => Build(root, nullability: null, depth: 0));

    static Codec Build(Type type, NullabilityInfo? nullability, int depth)
    {
        // An int? is handled as an int here, and its null is left to the flag: 5 takes one flag
        // byte and four more.
        var present = Nullable.GetUnderlyingType(type) ?? type;
        var codec = Primitive(present) ?? Composite(present, nullability, depth + 1);
        return nullability?.ReadState == NullabilityState.Nullable ? Optional(codec) : codec;
    }

    /// <summary>
    /// The enum arms come first because GetTypeCode reports an enum's underlying type. An enum
    /// based on byte gets null here, and Composite then rejects it.
    /// </summary>
    static Codec? Primitive(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 when type.IsEnum =>
            new((to, value) => to.Write((int)value!), from => Enum.ToObject(type, from.ReadInt32())),
        _ when type.IsEnum => null,
        TypeCode.Boolean => Of((to, value) => to.Write(value), ReadFlag),
        TypeCode.Byte => Of((to, value) => to.Write(value), from => from.ReadByte()),
        TypeCode.Int32 => Of((to, value) => to.Write(value), from => from.ReadInt32()),
        TypeCode.Int64 => Of((to, value) => to.Write(value), from => from.ReadInt64()),
        TypeCode.Single => Of((to, value) => to.Write(value), from => from.ReadSingle()),
        TypeCode.Double => Of((to, value) => to.Write(value), from => from.ReadDouble()),
        TypeCode.String => Of(WriteText, from => Encoding.UTF8.GetString(from.ReadBytes(ReadLength(from)))),
        _ => null,
    };

    static Codec Composite(Type type, NullabilityInfo? nullability, int depth)
    {
        // Checked while the codec is built, before any value is touched. Lists count as a level as
        // well as records, and the seventeenth level throws.
        if (depth > MaxDepth)
            throw new NotSupportedException($"{type} contains itself.");
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return List(type, Build(type.GenericTypeArguments[0], nullability?.GenericTypeArguments[0], depth));

        // A base class other than object is refused because GetFields leaves out a base's private
        // fields, which would be lost without a sign. This also rules out structs, whose base is
        // ValueType.
        bool isPlain = !type.IsAbstract && !type.IsAssignableTo(typeof(IEnumerable)) && type.BaseType == typeof(object);
        return isPlain ? Record(type, depth) : throw new NotSupportedException($"{type} is not a plain record.");
    }

    static Codec List(Type type, Codec item) => new(
        (to, value) =>
        {
            var list = (IList)value!;
            to.Write(list.Count);
            foreach (object? each in list)
                item.Write(to, each);
        },
        from =>
        {
            var list = (IList)Activator.CreateInstance(type)!;
            // The count is checked against the bytes left, so a damaged one fails before any item
            // is read. This relies on an item taking at least one byte.
            for (int left = ReadLength(from); left > 0; left--)
                list.Add(item.Read(from));
            return list;
        });

    static Codec Record(Type type, int depth)
    {
        var annotations = new NullabilityInfoContext();
        // Private fields and the backing fields of properties are included. GetFields promises no
        // order, so sorting by token fixes one for writing and reading alike.
        var members = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(field => field.MetadataToken)
            .Select(field => (Field: field, Codec: Build(field.FieldType, annotations.Create(field), depth)))
            .ToArray();
        return new Codec(
            (to, record) =>
            {
                foreach (var (field, codec) in members)
                    codec.Write(to, field.GetValue(record));
            },
            from =>
            {
                // No constructor or initializer runs, so a record needs no parameterless
                // constructor; every instance field is filled from the bytes instead.
                object record = RuntimeHelpers.GetUninitializedObject(type);
                foreach (var (field, codec) in members)
                    field.SetValue(record, codec.Read(from));
                return record;
            });
    }

    /// <summary>Only what is declared nullable can come back null, whatever the bytes say.</summary>
    static Codec Optional(Codec present) => new(
        (to, value) =>
        {
            to.Write(value is not null);
            if (value is not null)
                present.Write(to, value);
        },
        from => ReadFlag(from) ? present.Read(from) : null);

    /// <summary>
    /// A null fails at the cast when T is a value type, but passes through as null for a string,
    /// which WriteText accepts.
    /// </summary>
    static Codec Of<T>(Action<BinaryWriter, T> write, Func<BinaryReader, T> read) =>
        new((to, value) => write(to, (T)value!), from => read(from));

    // A null that has slipped into a text is not worth losing a save for.
    static void WriteText(BinaryWriter to, string? text)
    {
        // Null and empty text give the same bytes, so a null comes back as "". The length counts
        // bytes, not characters: "é" is written as 2.
        byte[] bytes = Encoding.UTF8.GetBytes(text ?? "");
        to.Write(bytes.Length);
        to.Write(bytes);
    }

    /// <summary>
    /// Stricter than ReadBoolean, which takes any nonzero byte as true, so that damaged data is
    /// noticed.
    /// </summary>
    static bool ReadFlag(BinaryReader from) => from.ReadByte() switch
    {
        0 => false,
        1 => true,
        _ => throw new InvalidDataException("A flag is neither true nor false."),
    };

    /// <summary>
    /// The position is taken after the length itself has been read. Without the check, ReadBytes
    /// would quietly return a shorter text at the end of the stream. The stream has to be seekable.
    /// </summary>
    static int ReadLength(BinaryReader from) =>
        from.ReadInt32() is >= 0 and var length && length <= from.BaseStream.Length - from.BaseStream.Position
            ? length
            : throw new InvalidDataException("A length runs past the end of the record.");
}

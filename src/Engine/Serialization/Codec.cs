/*
 * Turns a declared type into a pair of delegates, one writing a value of that type to a
 * GraphWriter and one reading it back. The pair is chosen by testing the type against cases in a
 * fixed order, then kept in a dictionary that all callers share. Containers ask again for their
 * element types, so a list whose elements have no codec has none itself. These delegates put no
 * type name in the stream, so reading must ask for the same declared types in the same order as
 * writing did.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fivefold.Engine.Serialization;

/// <summary>Writes and reads the values of one declared type.</summary>
internal sealed record Codec(Action<GraphWriter, object?> Write, Func<GraphReader, object?> Read)
{
    /// <summary>
    /// Null answers are kept too. Two threads may both make a codec for one type, but all callers
    /// then get the one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Codec?> Known = [];

    /// <summary>Null for a type that is run-time state.</summary>
    public static Codec? For(Type type) => Known.GetOrAdd(type, Make);

    private static Codec? Make(Type type)
    {
        if (type == typeof(string))
            return OrNull((writer, value) => writer.Write((string)value), reader => reader.ReadString());
        // A nullable with a value is boxed as its inner type, so the inner codec can take it as it
        // is.
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return For(inner) is { } codec ? OrNull(codec.Write, codec.Read) : null;
        if (type == typeof(PixelBuffer))
            return Pixels();
        // Must come before the general struct case, which would also accept these. An Interval,
        // two floats, goes out as its eight bytes.
        if (IsPlainBytes(type))
            return Call<Codec>(nameof(Bytes), type);
        // The shape is looked up only when a value is read, so making this codec does not descend
        // into the field types.
        if (type.IsValueType)
            return new(
                (writer, value) => writer.WriteFields(value!),
                reader => reader.ReadFields(Shape.Of(type).Create())
            );
        if (Shape.IsReference(type))
            return new((writer, value) => writer.WriteReference(value), reader => reader.ReadReference(type));
        if (type.IsAssignableTo(typeof(Delegate)))
            return new((writer, value) => writer.WriteCallback((Delegate?)value), reader => reader.ReadCallback(type));
        if (type.IsSZArray)
        {
            var element = type.GetElementType()!;
            return IsPlainBytes(element) ? Call<Codec>(nameof(ByteArray), element) : Sequence(type, element);
        }

        // The definitions must match exactly: a class derived from List or Dictionary is not taken
        // here.
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (definition == typeof(List<>))
            return Sequence(type, type.GenericTypeArguments[0]);
        return definition == typeof(Dictionary<,>) ? Map(type) : null;
    }

    /// <summary>
    /// One boolean goes ahead of the value. Null is that boolean alone, so the inner delegates
    /// never meet it.
    /// </summary>
    private static Codec OrNull(Action<GraphWriter, object> write, Func<GraphReader, object?> read) =>
        new(
            (writer, value) =>
            {
                writer.Write(value is not null);
                if (value is not null)
                    write(writer, value);
            },
            reader => reader.ReadBoolean() ? read(reader) : null
        );

    private static Codec? Sequence(Type type, Type elementType) =>
        For(elementType) is not { } element
            ? null
            : OrNull(
                (writer, value) =>
                {
                    writer.Write7BitEncodedInt(((IList)value).Count);
                    foreach (var item in (IList)value)
                        element.Write(writer, item);
                },
                reader =>
                {
                    var count = reader.ReadCount();
                    // An array has its full length at once and is filled by index, as its Add
                    // would throw; a list starts empty and must grow.
                    var items = type.IsArray
                        ? Array.CreateInstance(elementType, count)
                        : (IList)Activator.CreateInstance(type)!;
                    for (var i = 0; i < count; i++)
                    {
                        if (type.IsArray)
                            items[i] = element.Read(reader);
                        else
                            items.Add(element.Read(reader));
                    }
                    return items;
                }
            );

    private static Codec? Map(Type type) =>
        For(type.GenericTypeArguments[0]) is not { } keys || For(type.GenericTypeArguments[1]) is not { } values
            ? null
            : OrNull(
                (writer, value) =>
                {
                    writer.Write7BitEncodedInt(((IDictionary)value).Count);
                    foreach (DictionaryEntry entry in (IDictionary)value)
                    {
                        keys.Write(writer, entry.Key);
                        values.Write(writer, entry.Value);
                    }
                },
                reader =>
                {
                    var map = (IDictionary)Activator.CreateInstance(type)!;
                    for (var count = reader.ReadCount(); count > 0; count--)
                    {
                        var (key, value) = (keys.Read(reader), values.Read(reader));
                        // A key may read back as null, which a dictionary refuses. Its value has
                        // been read by then, so the stream stays in step and only the entry is
                        // dropped.
                        if (key is not null)
                            map[key] = value;
                    }
                    return map;
                }
            );

    /// <summary>
    /// Views the boxed value in place as bytes, in the memory layout of T, padding included. The
    /// box must hold exactly a T.
    /// </summary>
    private static Codec Bytes<T>()
        where T : struct =>
        new(
            (writer, value) => writer.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in Unsafe.Unbox<T>(value!)))),
            reader =>
            {
                T value = default;
                reader.ReadExactly(MemoryMarshal.AsBytes(new Span<T>(ref value)));
                return value;
            }
        );

    /// <summary>
    /// Written as an array of bytes is, and read into memory that is given back once it is uploaded, or passed over
    /// where the reader leaves pictures in their file.
    /// </summary>
    private static Codec Pixels() =>
        OrNull(
            (writer, value) =>
            {
                var pixels = ((PixelBuffer)value).Span;
                // The length goes first because both ways of reading need it, whether to take the
                // pixels or to pass over them.
                writer.Write7BitEncodedInt(pixels.Length);
                writer.Write(pixels);
            },
            reader =>
                reader.LeavesPictures
                    ? PixelBuffer.Skip(reader, reader.ReadCount())
                    : PixelBuffer.Read(reader, reader.ReadCount())
        );

    private static Codec ByteArray<T>()
        where T : struct =>
        OrNull(
            (writer, value) =>
            {
                // Counts elements, not bytes: three Intervals give a 3 and then 24 bytes in one
                // block.
                writer.Write7BitEncodedInt(((T[])value).Length);
                writer.Write(MemoryMarshal.AsBytes(((T[])value).AsSpan()));
            },
            reader =>
            {
                var values = new T[reader.ReadCount()];
                reader.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
                return values;
            }
        );

    /// <summary>
    /// Nullables hold no references either, but their boxes are not of the nullable type, so Bytes
    /// could not unbox them. Make catches them earlier; this test matters for array elements,
    /// sending int?[] to Sequence.
    /// </summary>
    private static bool IsPlainBytes(Type type) =>
        type.IsValueType && Nullable.GetUnderlyingType(type) is null && !Call<bool>(nameof(HoldsReferences), type);

    private static bool HoldsReferences<T>() => RuntimeHelpers.IsReferenceOrContainsReferences<T>();

    /// <summary>
    /// Closes a private static generic method over a type known only at run time. The method is
    /// found by name alone, so it must take no parameters and have no overloads.
    /// </summary>
    private static T Call<T>(string method, Type argument) =>
        (T)
            typeof(Codec)
                .GetMethod(method, System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)!
                .MakeGenericMethod(argument)
                .Invoke(null, null)!;
}

/// <summary>What follows in the stream where a reference stands.</summary>
internal enum ReferenceKind : byte
{
    None,
    Seen,
    Shared,
    Linked,
    Tree,
    Object,
}

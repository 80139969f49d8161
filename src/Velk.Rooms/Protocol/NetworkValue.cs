/*
 * Converts loose values to and from MessagePack for property tables and value lists, keeping each
 * value's type across the trip. Normalize limits what may enter, Write picks an encoding by type,
 * and Read finds the type again from the format code, since no type name is sent. TryRead comes
 * last, where a caller asks for the type it expects. No state is kept; a new type needs an arm in
 * Normalize, Write and Read.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using MessagePack;

namespace Velk.Rooms.Protocol;

/// <summary>
/// The values that can travel, each keeping its type: null, bool, int, float, double, string, int array, byte array,
/// vector and quaternion. An enumerator travels as an int.
/// </summary>
public static class NetworkValue
{
    /// <summary>
    /// These codes travel with the value and ReadStruct picks the type by them, so both ends must
    /// use the same numbers.
    /// </summary>
    private const sbyte VectorCode = 1;
    private const sbyte QuaternionCode = 2;

    /// <summary>The value as a receiver will see it. Throws for a type that cannot travel.</summary>
    public static object? Normalize(object? value) => value switch
    {
        null or bool or int or float or double or string or int[] or byte[] or Vector3 or Quaternion => value,
        Enum enumerator => Convert.ToInt32(enumerator),
        _ => throw new ArgumentException($"A value of type {value.GetType().Name} cannot be sent to a room.", nameof(value)),
    };

    /// <summary>Reads a received value as <typeparamref name="T"/>. Numbers keep their type, and must be finite.</summary>
    public static bool TryRead<T>(object? value, out T result)
    {
        switch (value)
        {
            case T typed:
                result = typed;
                return IsFinite(value);
            // Enumerators arrive as ints, so 2 becomes the member numbered 2; a number without a
            // member is accepted as well.
            case int number when typeof(T).IsEnum:
                result = (T)Enum.ToObject(typeof(T), number);
                return true;
            // Null succeeds only where T can hold it: string can, but for int the default is 0 and
            // the read fails. An int 3 asked for as a float fails here too.
            default:
                result = default!;
                return value is null && result is null;
        }
    }

    internal static void Write(ref MessagePackWriter writer, object? value)
    {
        // Normalizing first turns enumerators into ints and throws for types that cannot travel,
        // so the cases need no default.
        switch (Normalize(value))
        {
            case null: writer.WriteNil(); break;
            case bool flag: writer.Write(flag); break;
            case int number: writer.Write(number); break;
            case float number: writer.Write(number); break;
            case double number: writer.Write(number); break;
            case string text: writer.Write(text); break;
            case byte[] bytes: writer.Write(bytes); break;
            case int[] numbers: WriteInts(ref writer, numbers); break;
            case Vector3 vector: WriteStruct(ref writer, VectorCode, vector); break;
            case Quaternion rotation: WriteStruct(ref writer, QuaternionCode, rotation); break;
        }
    }

    internal static object? Read(ref MessagePackReader reader)
    {
        if (reader.TryReadNil())
            return null;

        // The exact code separates float from double: a float returned as a double would not match
        // a later TryRead for float.
        return reader.NextMessagePackType switch
        {
            MessagePackType.Boolean => reader.ReadBoolean(),
            MessagePackType.Integer => reader.ReadInt32(),
            MessagePackType.Float when reader.NextCode == MessagePackCode.Float32 => reader.ReadSingle(),
            MessagePackType.Float => reader.ReadDouble(),
            MessagePackType.String => reader.ReadString(),
            MessagePackType.Binary => reader.ReadBytes()?.ToArray(),
            MessagePackType.Array => ReadInts(ref reader),
            MessagePackType.Extension => ReadStruct(reader.ReadExtensionFormat()),
            _ => throw new MessagePackSerializationException("Not a value that can travel."),
        };
    }

    /// <summary>
    /// One squared length covers all components, as a NaN or infinity in any of them carries into
    /// the sum. Huge finite vectors are refused too: 1e20 squared overflows a float.
    /// </summary>
    private static bool IsFinite(object? value) => value switch
    {
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        Vector3 vector => float.IsFinite(vector.LengthSquared()),
        Quaternion rotation => float.IsFinite(rotation.LengthSquared()),
        _ => true,
    };

    private static void WriteInts(ref MessagePackWriter writer, int[] numbers)
    {
        writer.WriteArrayHeader(numbers.Length);
        foreach (var number in numbers)
            writer.Write(number);
    }

    private static int[] ReadInts(ref MessagePackReader reader)
    {
        var numbers = new int[reader.ReadArrayHeader()];
        for (var i = 0; i < numbers.Length; i++)
            numbers[i] = reader.ReadInt32();
        return numbers;
    }

    private static void WriteStruct<T>(ref MessagePackWriter writer, sbyte code, T value) where T : unmanaged
    {
        // Copies the struct's raw memory, so both ends need the same field layout and byte order.
        var bytes = MemoryMarshal.AsBytes([value]).ToArray();
        writer.WriteExtensionFormat(new ExtensionResult(code, bytes));
    }

    private static object ReadStruct(ExtensionResult extension) => extension.TypeCode switch
    {
        VectorCode => MemoryMarshal.Read<Vector3>(extension.Data.ToArray()),
        QuaternionCode => MemoryMarshal.Read<Quaternion>(extension.Data.ToArray()),
        _ => throw new MessagePackSerializationException("Not a value that can travel."),
    };
}

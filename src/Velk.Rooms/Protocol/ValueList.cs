using MessagePack;
using MessagePack.Formatters;

namespace Velk.Rooms.Protocol;

/// <summary>A row of <see cref="NetworkValue"/>s: the arguments of an RPC, or what one component streams.</summary>
[MessagePackFormatter(typeof(Formatter))]
public sealed class ValueList(IReadOnlyList<object?> items)
{
    public static ValueList Empty { get; } = new([]);

    public IReadOnlyList<object?> Items { get; } = items;

    /// <summary>Copies the values as a receiver will see them.</summary>
    public static ValueList Of(params ReadOnlySpan<object?> values)
    {
        var items = new object?[values.Length];
        for (var i = 0; i < items.Length; i++)
            items[i] = NetworkValue.Normalize(values[i]);
        return new ValueList(items);
    }

    /// <summary>Writes the list as a plain array.</summary>
    public sealed class Formatter : IMessagePackFormatter<ValueList?>
    {
        public void Serialize(ref MessagePackWriter writer, ValueList? value, MessagePackSerializerOptions options)
        {
            var items = (value ?? Empty).Items;
            writer.WriteArrayHeader(items.Count);
            for (var i = 0; i < items.Count; i++)
                NetworkValue.Write(ref writer, items[i]);
        }

        public ValueList Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
        {
            var items = new object?[reader.ReadArrayHeader()];
            for (var i = 0; i < items.Length; i++)
                items[i] = NetworkValue.Read(ref reader);
            return new ValueList(items);
        }
    }
}

using System.Collections;
using MessagePack;
using MessagePack.Formatters;

namespace Velk.Rooms.Protocol;

/// <summary>The custom properties of a room or a player: <see cref="NetworkValue"/>s by key, in the order set.</summary>
[MessagePackFormatter(typeof(Formatter))]
public sealed class PropertyTable : IEnumerable<KeyValuePair<string, object?>>
{
    private readonly OrderedDictionary<string, object?> values = [];

    public int Count => values.Count;

    public bool IsWithinBounds => RoomsProtocol.SizeOf(this) <= RoomsProtocol.MaxPropertyBytes;

    /// <summary>The value under the key; null when there is none.</summary>
    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        init => values[key] = NetworkValue.Normalize(value);
    }

    public static PropertyTable Of(IEnumerable<KeyValuePair<string, object?>> properties)
    {
        var table = new PropertyTable();
        foreach (var (key, value) in properties)
            table.values[key] = NetworkValue.Normalize(value);
        return table;
    }

    public bool Contains(string key) => values.ContainsKey(key);

    /// <summary>False when the key is missing or holds a value of another type.</summary>
    public bool TryGet<T>(string key, out T value)
    {
        value = default!;
        return this[key] is { } stored && NetworkValue.TryRead(stored, out value);
    }

    public T Get<T>(string key, T fallback) => TryGet<T>(key, out var value) ? value : fallback;

    /// <summary>A copy with the changes applied.</summary>
    public PropertyTable With(PropertyTable changes) => Of(this.Concat(changes));

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Writes the table as a plain map.</summary>
    public sealed class Formatter : IMessagePackFormatter<PropertyTable?>
    {
        public void Serialize(ref MessagePackWriter writer, PropertyTable? value, MessagePackSerializerOptions options)
        {
            value ??= new PropertyTable();
            writer.WriteMapHeader(value.Count);
            foreach (var (key, item) in value)
            {
                writer.Write(key);
                NetworkValue.Write(ref writer, item);
            }
        }

        public PropertyTable Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
        {
            var table = new PropertyTable();
            for (var left = reader.ReadMapHeader(); left > 0; left--)
            {
                var key = reader.ReadString() ?? throw new MessagePackSerializationException("A property has no key.");
                table.values[key] = NetworkValue.Read(ref reader);
            }
            return table;
        }
    }
}

/*
 * Looks up the class for each entry of a map's pieces and lets Json.NET fill it in. Mistakes are
 * thrown with the entry's path in front, so that the piece at fault can be found in the file.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velk.Content.MapKit;

/// <summary>
/// Reads a piece as the class that its "kind" names. Each class of <see cref="Piece"/> in this assembly is a kind.
/// </summary>
internal sealed class PieceConverter : JsonConverter<Piece>
{
    private const string KindKey = "kind";

    /// <summary>
    /// Filled once by reflection; two classes with the same kind would make ToDictionary throw.
    /// </summary>
    [Cache]
    private static readonly Dictionary<string, Type> Kinds = typeof(Piece).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Piece)))
        .ToDictionary(Piece.KindOf);

    public override bool CanWrite => false;

    public override Piece ReadJson(JsonReader reader, Type type, Piece? existing, bool hasExisting, JsonSerializer serializer)
    {
        var entry = reader.Path;
        // An entry that is not an object goes through the same lookup as an object without a kind.
        var fields = JToken.Load(reader) as JObject ?? [];
        var kind = fields[KindKey]?.ToString() ?? "";
        if (!Kinds.TryGetValue(kind, out var pieceType))
            throw new JsonSerializationException(
                $"{entry}: the kind \"{kind}\" is not one of {string.Join(", ", Kinds.Keys.Order())}.");

        try
        {
            fields.Remove(KindKey);
            // Registering this converter with the serializer itself would make this call come back
            // here without end, since it accepts subclasses of Piece too.
            return (Piece)fields.ToObject(pieceType, serializer)!;
        }
        catch (JsonException mistake)
        {
            throw new JsonSerializationException($"{entry} ({kind}): {mistake.Message}", mistake);
        }
    }

    public override void WriteJson(JsonWriter writer, Piece? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}

using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velk.Engine;

/// <summary>JSON as the whole game reads and writes it: public members in declared order, and never a type name.</summary>
public static class Json
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Converters = { new ValueConverter() },
    };

    private static readonly JsonSerializerSettings Strict = new(Settings) { MissingMemberHandling = MissingMemberHandling.Error };

    private static readonly JsonSerializer Serializer = JsonSerializer.CreateDefault(Settings);

    public static string Write(object? value) => JsonConvert.SerializeObject(value, Settings);

    /// <summary>The same text as <see cref="Write(object?)"/>, written as it is made, without holding all of it.</summary>
    public static void Write(TextWriter target, object? value)
    {
        using var writer = new JsonTextWriter(target) { Formatting = Serializer.Formatting, CloseOutput = false };
        Serializer.Serialize(writer, value);
    }

    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T? Read<T>(string text) => JsonConvert.DeserializeObject<T>(text, Settings);

    /// <inheritdoc cref="Read{T}(string)"/>
    public static object? Read(string text, Type type) => JsonConvert.DeserializeObject(text, type, Settings);

    /// <summary>Whether a read failed for the text's sake: it is no JSON, or not of the shape or the range asked for.</summary>
    public static bool IsMistake(Exception failure) =>
        failure is JsonException or OverflowException or FormatException or ArgumentException;

    /// <summary>For text from outside: false when it is missing, null or not JSON of that shape.</summary>
    public static bool TryRead<T>(string? text, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Read<T>(text ?? "");
            return value is not null;
        }
        catch (Exception failure) when (IsMistake(failure))
        {
            value = default;
            return false;
        }
    }

    internal static T? ReadStrict<T>(string text) => JsonConvert.DeserializeObject<T>(text, Strict);

    /// <summary>Writes vectors as {"x":…} and colours as "#RRGGBBAA". It also reads a vector as [x, y, z], which suits files.</summary>
    private sealed class ValueConverter : JsonConverter
    {
        private const string Axes = "xyz";

        public override bool CanConvert(Type type) =>
            (Nullable.GetUnderlyingType(type) ?? type) is var plain
            && (plain == typeof(Vector2) || plain == typeof(Vector3) || plain == typeof(Color));

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => serializer.Serialize(writer, value switch
        {
            Vector2 vector => new { x = vector.X, y = vector.Y },
            Vector3 vector => new { x = vector.X, y = vector.Y, z = vector.Z },
            _ => "#" + ((Color)value!).ToHex(),
        });

        public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer)
        {
            var token = JToken.Load(reader);
            var optional = Nullable.GetUnderlyingType(type);
            if (token.Type == JTokenType.Null && optional is not null)
                return null;

            var plain = optional ?? type;
            if (plain == typeof(Color))
                return Color.TryParse(token.ToString(), out var color) ? color : throw Mistake(reader, "a colour");

            var vector = new Vector3(ReadAxis(reader, token, 0), ReadAxis(reader, token, 1), ReadAxis(reader, token, 2));
            return plain == typeof(Vector2) ? vector.XY() : (object)vector;
        }

        private static float ReadAxis(JsonReader reader, JToken vector, int axis)
        {
            var value = vector switch
            {
                JArray items => items.ElementAtOrDefault(axis),
                JObject members => members.GetValue(Axes[axis].ToString(), StringComparison.OrdinalIgnoreCase),
                _ => throw Mistake(reader, "a vector"),
            };
            return value is null ? 0f : value.Type is JTokenType.Float or JTokenType.Integer ? (float)value : throw Mistake(reader, "a vector");
        }

        private static JsonSerializationException Mistake(JsonReader reader, string expected) => new($"Expected {expected}. Path '{reader.Path}'.");
    }
}

using System.Globalization;
using System.Text.Json;
using Velk.Server.Http;

namespace Velk.Server.Backend;

/// <summary>A JSON object from a client. Each reader refuses the request when its field is not as it should be.</summary>
internal readonly struct JsonRecord
{
    /// <summary>The largest whole number that a double, and so a client, states exactly.</summary>
    private const double MaxExactInteger = 1L << 53;

    private readonly JsonElement fields;

    private JsonRecord(JsonElement fields) => this.fields = fields;

    /// <param name="name">What the client calls the text, for the error reply.</param>
    public static JsonRecord Parse(string json, string name)
    {
        try
        {
            var root = JsonElement.Parse(json);
            return root.ValueKind == JsonValueKind.Object
                ? new JsonRecord(root)
                : throw RequestException.Bad($"'{name}' must be a JSON object.");
        }
        catch (JsonException)
        {
            throw RequestException.Bad($"'{name}' is not valid JSON.");
        }
    }

    public string Text(string name, int maxLength = int.MaxValue)
    {
        var text = ReadText(Field(name, JsonValueKind.String, "a text"), name);
        return text.Length <= maxLength ? text : throw RequestException.Bad($"'{name}' is longer than {maxLength} characters.");
    }

    public string FilledText(string name, int maxLength) =>
        Text(name, maxLength) is { Length: > 0 } text ? text : throw RequestException.Bad($"'{name}' is empty.");

    /// <summary>Reads an object that travels as JSON inside a text field.</summary>
    public JsonRecord Nested(string name) => Parse(Text(name), name);

    public bool Flag(string name) =>
        fields.TryGetProperty(name, out var field) && field.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? field.GetBoolean()
            : throw RequestException.Bad($"'{name}' must be true or false.");

    /// <summary>Takes 12500 and 12500.0 alike.</summary>
    public long PositiveInteger(string name)
    {
        const string expected = "a positive whole number";
        var isNumber = Field(name, JsonValueKind.Number, expected).TryGetDouble(out var value);
        return isNumber && value is >= 1 and <= MaxExactInteger && double.IsInteger(value)
            ? (long)value
            : throw RequestException.Bad($"'{name}' must be {expected}.");
    }

    public List<string> Texts(string name) =>
        [.. Field(name, JsonValueKind.Array, "a list").EnumerateArray().Select(item => ReadText(item, name))];

    public bool Has(string name) => fields.TryGetProperty(name, out _);

    /// <summary>Reads a list of objects.</summary>
    public List<JsonRecord> Records(string name) =>
    [
        .. Field(name, JsonValueKind.Array, "a list").EnumerateArray().Select(item => item.ValueKind == JsonValueKind.Object
            ? new JsonRecord(item)
            : throw RequestException.Bad($"'{name}' must hold objects only.")),
    ];

    public void RequireDate(string name)
    {
        if (!DateTime.TryParse(Text(name), CultureInfo.InvariantCulture, out _))
            throw RequestException.Bad($"'{name}' must be a date.");
    }

    private JsonElement Field(string name, JsonValueKind kind, string expected) =>
        fields.TryGetProperty(name, out var field) && field.ValueKind == kind
            ? field
            : throw RequestException.Bad($"'{name}' must be {expected}.");

    private static string ReadText(JsonElement field, string name)
    {
        try
        {
            return field.GetString() ?? "";
        }
        catch (InvalidOperationException)
        {
            // Another kind of value, or half a surrogate pair.
            throw RequestException.Bad($"'{name}' holds something that is not text.");
        }
    }
}

namespace TestingSystem;

/// <summary>Tuned values as the texts in which they are saved and copied.</summary>
internal static class TuningText
{
    public static string Write(object? value) => value switch
    {
        float number => number.ToString("G7"),
        Vector2 vector => FormattableString.Invariant($"({vector.X:F1}, {vector.Y:F1})"),
        Vector3 vector => FormattableString.Invariant($"({vector.X:F1}, {vector.Y:F1}, {vector.Z:F1})"),
        _ => value?.ToString() ?? "",
    };

    /// <summary>The text as a value of the same type as the example, or null when it is none.</summary>
    public static object? Read(string text, object? like) => like switch
    {
        float => ReadNumber(text),
        bool => bool.TryParse(text, out var isOn) ? isOn : null,
        Vector2 when ReadAxes(text) is [{ } x, { } y] => new Vector2(x, y),
        Vector3 when ReadAxes(text) is [{ } x, { } y, { } z] => new Vector3(x, y, z),
        _ => null,
    };

    public static float? ReadNumber(string text) => float.TryParse(text, out var number) && float.IsFinite(number) ? number : null;

    private static float?[] ReadAxes(string text) => text.Length < 2 ? [] : [.. text[1..^1].Split(',').Select(ReadNumber)];
}

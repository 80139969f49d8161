using System.Text;

namespace Velk.Engine;

/// <summary>A character of a text, with the colour that tags give it and its index in the text without them.</summary>
internal readonly record struct Letter(int Character, Color? Color, int Index);

/// <summary>
/// Reads colour tags: <c>&lt;color=red&gt;</c> or <c>&lt;color="#RRGGBBAA"&gt;</c> up to <c>&lt;/color&gt;</c>. A doubled
/// <c>&lt;</c> is one that starts no tag, which is how <see cref="Escape"/> keeps someone's own words as they are.
/// </summary>
internal static class Markup
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    [Cache]
    private static readonly Dictionary<string, uint> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xFFFFFF,
        ["black"] = 0x000000,
        ["grey"] = 0x93A0C4,
        ["gray"] = 0x93A0C4,
        ["red"] = 0xFF5A5F,
        ["orange"] = 0xFFB020,
        ["yellow"] = 0xFFE14D,
        ["green"] = 0x3DDC97,
        ["lime"] = 0x9BF24A,
        ["cyan"] = 0x3FD8F5,
        ["blue"] = 0x4D9BFF,
        ["purple"] = 0xB07CFF,
        ["magenta"] = 0xFF6BD6,
    };

    /// <summary>The text written so that tags show it as it is, for words of players among tagged text.</summary>
    public static string Escape(string text) => text.Replace("<", "<<", StringComparison.Ordinal);

    /// <summary>Fills the list with the text's letters. Whatever is not a well-formed tag stays as it is written.</summary>
    public static void Read(ReadOnlySpan<char> text, bool hasTags, List<Letter> letters)
    {
        letters.Clear();
        Stack<Color>? open = null;
        for (var index = 0; !text.IsEmpty;)
        {
            if (hasTags && text[0] == '<' && TakeTag(ref text, ref open))
                continue;

            if (hasTags && text.StartsWith("<<", StringComparison.Ordinal))
            {
                letters.Add(new Letter('<', open is { Count: > 0 } ? open.Peek() : null, index));
                text = text[2..];
                index++;
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            letters.Add(new Letter(rune.Value, open is { Count: > 0 } ? open.Peek() : null, index));
            text = text[length..];
            index += length;
        }
    }

    private static bool TakeTag(ref ReadOnlySpan<char> text, ref Stack<Color>? open)
    {
        var end = text.IndexOf('>');
        var opens = end > 0 && text.StartsWith(Opening, StringComparison.OrdinalIgnoreCase);
        if (text.StartsWith(Closing, StringComparison.OrdinalIgnoreCase))
            open?.TryPop(out _);
        else if (opens && ColorOf(text[Opening.Length..end]) is { } color)
            (open ??= []).Push(color);
        else
            return false;

        text = text[(end + 1)..];
        return true;
    }

    private static Color? ColorOf(ReadOnlySpan<char> value)
    {
        value = value.Trim("\"' ");
        if (Named.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var rgb))
            return Color.Hex(rgb);

        return Color.TryParse(value, out var color) ? color : null;
    }
}

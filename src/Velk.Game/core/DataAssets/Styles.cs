/*
 * Looks up button and background colours by meaning, through a dictionary built from the stored
 * list on first use.
 */
using Velk.Game;

namespace CommonClasses;

/// <summary>The colours that buttons and notices take for what they mean.</summary>
public sealed class Styles : SortedScriptable
{
    public const string Path = "Styles";

    public List<ColorContainer> colors = [];

    private Dictionary<StyleType, ColorContainer>? colorsByType;

    public enum StyleType
    {
        Positive,
        Neutral,
        Optional,
        Negative,
        Info,
    }

    public static Styles Storage => RequireStorage<Styles>(Path);

    /// <summary>
    /// Built once per storage object, so entries added to the list later are not seen. If a type is
    /// listed twice the first entry wins; a type not listed has no key, and indexing by it throws.
    /// </summary>
    public static IReadOnlyDictionary<StyleType, ColorContainer> ColorStyles =>
        Storage.colorsByType ??= Storage.colors.DistinctBy(style => style.type).ToDictionary(style => style.type);

    /// <summary>The colours of one style.</summary>
    public sealed class ColorContainer
    {
        public StyleType type;
        public Color butttonColor;
        public Color backgroundColor;
    }
}

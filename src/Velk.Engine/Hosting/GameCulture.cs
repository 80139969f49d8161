using System.Globalization;

namespace Velk.Engine;

/// <summary>The one culture in which numbers and dates are written and read, the same on every system.</summary>
public static class GameCulture
{
    public static CultureInfo Culture { get; } = Create();

    /// <summary>Makes it the culture of every thread.</summary>
    public static void Apply()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = Culture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = Culture;
    }

    private static CultureInfo Create()
    {
        var culture = new CultureInfo("en-US", useUserOverride: false);
        culture.DateTimeFormat.ShortDatePattern = "M/d/yyyy";
        culture.DateTimeFormat.ShortTimePattern = "h:mm tt";
        culture.DateTimeFormat.LongTimePattern = "h:mm:ss tt";
        return CultureInfo.ReadOnly(culture);
    }
}

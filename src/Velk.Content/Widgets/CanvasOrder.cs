/*
 * Supplies the numbers for Canvas.Order; AddCanvas and NewCanvas use Screen, 0, when the caller
 * gives none.
 */
namespace Velk.Content.Widgets;

/// <summary>Which canvas lies over which.</summary>
public static class CanvasOrder
{
    public const int Screen = 0;
    public const int Overlay = 10;
    public const int Messages = 100;
    public const int Loading = 110;
    public const int Ads = 120;
    public const int Console = 200;
}

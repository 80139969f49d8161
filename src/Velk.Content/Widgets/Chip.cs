namespace Velk.Content.Widgets;

/// <summary>The parts of a badge or a currency chip, for wiring.</summary>
public sealed class Chip : Component
{
    public required Label label;
    public Image? icon;
}

namespace Velk.Engine;

/// <summary>Fades a widget with all below it, or takes them out of the pointer's reach.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>While false, the controls below are disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;
}

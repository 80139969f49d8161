namespace Velk.Engine;

/// <summary>
/// The ears, usually on a camera. The one enabled last hears; without any, every source is heard as if it were close.
/// </summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> Running = [];

    public static AudioListener? Current => Running.Count > 0 ? Running[^1] : null;

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}

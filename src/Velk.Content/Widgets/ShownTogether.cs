namespace Velk.Content.Widgets;

/// <summary>
/// On a widget that the game shows and hides, such as a count that is hidden at 0: its companion, such as the count's
/// symbol, comes and goes with it.
/// </summary>
public sealed class ShownTogether : Component
{
    public required SceneObject companion;

    protected override void OnEnabled() => Show(true);

    protected override void OnDisabled() => Show(false);

    private void Show(bool shown)
    {
        if (companion.IsAlive())
            companion.Active = shown;
    }
}

namespace Velk.Engine;

/// <summary>A component that has a say in layout: switching it, or changing one of its settings, asks for a new one.</summary>
public abstract class LayoutPart : Component
{
    protected override void OnEnabled() => this.Ui.RequestLayout();

    protected override void OnDisabled() => this.Ui.RequestLayout();

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (IsRunning)
            this.Ui.RequestLayout();
    }
}

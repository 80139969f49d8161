namespace Velk.Engine;

/// <summary>A control that is clicked, or held.</summary>
public class Button : Control, IClickHandler
{
    private const float PressedScale = 0.97f;

    public SceneEvent Clicked { get; } = new();

    /// <summary>Raised with true when it goes down, and with false when it is let go or switched off.</summary>
    public SceneEvent<bool> HeldChanged { get; } = new();

    internal override float Squeeze => Maths.Lerp(1f, PressedScale, PressShare);

    /// <summary>Clicks it, as its key does; nothing happens while it cannot be used.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked.Invoke();
    }

    void IClickHandler.OnClicked(PointerEvent pointer) => Click();

    protected override void OnPressed(PointerEvent pointer) => HeldChanged.Invoke(true);

    protected override void OnReleased() => HeldChanged.Invoke(false);
}

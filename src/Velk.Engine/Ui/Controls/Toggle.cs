namespace Velk.Engine;

/// <summary>A control that a click turns on or off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    [Authored]
    private bool isOn;

    /// <summary>Active while it is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Active while it is off.</summary>
    public SceneObject? OffMark { get; set; }

    public SceneEvent<bool> Changed { get; } = new();

    /// <summary>Raised when the player, and not the code, has flipped it.</summary>
    public SceneEvent Clicked { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetSilently(value);
            Changed.Invoke(value);
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        OnMark?.Active = on;
        OffMark?.Active = !on;
    }

    void IClickHandler.OnClicked(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        IsOn = !IsOn;
        Clicked.Invoke();
    }

    protected override void OnEnabled() => SetSilently(isOn);
}

namespace Velk.Engine;

/// <summary>
/// A widget that the player operates. It shows hover, press and disabled by itself, whatever colours it is given.
/// </summary>
public abstract class Control : Component, IHoverHandler, IPressHandler
{
    private const float HoverVeil = 0.12f;
    private const float PressVeil = -0.16f;
    private const float EaseSeconds = 0.08f;

    private float veilBefore;
    private double changedAt = double.NegativeInfinity;

    public bool Interactable { get; set; } = true;

    /// <summary>False for a control that must not be seen, such as a click-away area.</summary>
    public bool Feedback { get; set; } = true;

    /// <summary>The image that lights up; without one, those on its own object do.</summary>
    public Image? Face { get; set; }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>True while it runs and neither it nor a group above it is disabled.</summary>
    public bool IsUsable
    {
        get
        {
            for (var each = SceneObject; each is not null; each = each.Parent)
            {
                if (each.Running<UiGroup>() is { Interactable: false })
                    return false;
            }

            return Interactable && IsRunning;
        }
    }

    /// <summary>The scale at which it is drawn.</summary>
    internal virtual float Squeeze => 1f;

    /// <summary>How far the look of a press has come in, from 0 to 1.</summary>
    private protected float PressShare => Maths.Clamp01(Veil / PressVeil);

    private float Veil => Maths.Lerp(
        veilBefore,
        IsPressed ? PressVeil : IsHovered ? HoverVeil : 0f,
        (float)(GameTime.UnscaledNow - changedAt) / EaseSeconds);

    void IHoverHandler.OnHoverChanged(bool hovered) => SetState(hovered, IsPressed);

    void IPressHandler.OnPressed(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        SetState(IsHovered, pressed: true);
        OnPressed(pointer);
    }

    void IPressHandler.OnReleased(PointerEvent pointer) => Release();

    internal float HighlightOf(Graphic graphic)
    {
        var isFace = Face is null ? graphic.SceneObject == SceneObject : graphic == Face;
        return isFace && Feedback && Veil != 0f && IsUsable ? Veil : 0f;
    }

    protected virtual void OnPressed(PointerEvent pointer) { }

    protected virtual void OnReleased() { }

    protected override void OnDisabled()
    {
        Release();
        (IsHovered, veilBefore) = (false, 0f);
    }

    private void Release()
    {
        if (!IsPressed)
            return;

        SetState(IsHovered, pressed: false);
        OnReleased();
    }

    private void SetState(bool hovered, bool pressed)
    {
        (veilBefore, changedAt) = (Veil, GameTime.UnscaledNow);
        (IsHovered, IsPressed) = (hovered, pressed);
    }
}

/*
 * Listens on the bus while enabled, and each hit sets _reactor to its peak through Affect.
 * OnUpdate then eases _reactor back to 0 and derives both the group's alpha and the marker's size
 * from it, so the two fade together. The panels to colour are gathered once at the start, from the
 * direct children of rect that have an Image.
 */
using GlobalEventSystem;

namespace ShootingSystem.UI;

/// <summary>A hit marker: it flashes and grows when a shot of the local player hits, in its own colour for a headshot.</summary>
public sealed class ss_ReactionCrosshair : Component
{
    public string reactionEvent = "";
    public UiTransform? rect;
    public UiGroup? group;
    /// <summary>
    /// Serves as the starting value, the upper limit and the divisor for the alpha, so it must be
    /// above 0.
    /// </summary>
    public float clampScaleReaction = 1.5f;
    public float reactionSpeed = 2f;
    public Color _colorReaction = new(1f, 0.25f, 0.2f);
    public Vector2 BaseSize;
    public Vector2 SpreadSize;

    private readonly List<Image> _crosshairPanels = [];
    private float _reactor;
    private float _reactorVelocity;
    private Action<object[], string>? listener;

    public void Affect(bool isHeadshot)
    {
        foreach (var panel in _crosshairPanels)
            panel.Color = isHeadshot ? _colorReaction : Color.White;
        _reactor = clampScaleReaction;
    }

    protected override void OnStarted()
    {
        if (rect is null)
            return;

        BaseSize = rect.Size;
        foreach (var child in rect.SceneObject.Children)
        {
            if (child.Get<Image>() is { } panel)
                _crosshairPanels.Add(panel);
        }
    }

    /// <summary>
    /// Hooked here and not at the start, so a disabled marker hears no hits.
    /// </summary>
    protected override void OnEnabled()
    {
        listener ??= React;
        if (reactionEvent.Length > 0)
            ges_Main.AddListener(reactionEvent, listener);
    }

    protected override void OnDisabled()
    {
        if (listener is not null)
            ges_Main.RemoveListener(reactionEvent, listener);
    }

    protected override void OnUpdate()
    {
        if (rect.OrNull() is not { } shown)
            return;

        // The smoothing time is a multiple of the frame's time, so x in SmoothDamp comes to 2 /
        // reactionSpeed and a higher reactionSpeed fades more slowly. At 2, x is 1 and decay about
        // 0.368: from rest, 1.5 falls to about 1.105 in one frame, an alpha of about 0.74.
        _reactor = Maths.Clamp(SmoothDamp(_reactor, ref _reactorVelocity, reactionSpeed * GameTime.Delta, GameTime.Delta), 0f, clampScaleReaction);
        group?.Alpha = _reactor / clampScaleReaction;
        SpreadSize = BaseSize + new Vector2(_reactor);
        shown.Size = SpreadSize;
    }

    /// <summary>A critically damped spring toward 0.</summary>
    private static float SmoothDamp(float current, ref float velocity, float smoothTime, float deltaTime)
    {
        // A frame of zero length would divide by zero below; it ends the reaction at once instead.
        if (smoothTime <= 0f)
            return velocity = 0f;

        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        return (change + temp) * decay;
    }

    private void React(object[] data, string key)
    {
        // The first argument must be a bool; calls with other arguments are ignored.
        if (data is [bool isHeadshot, ..])
            Affect(isHeadshot);
    }
}

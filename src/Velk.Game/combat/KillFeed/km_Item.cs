namespace KillMessages;

/// <summary>One line of the kill feed: it fades in at the bottom, stays a while, fades out and waits for the next kill.</summary>
public sealed class km_Item : Component
{
    private const float FadeSpeed = 2f;
    private const float StaySeconds = 7f;

    public Image? OwnerBackground;
    public Label? KillerText;
    public Label? VictimText;
    public Image? Icon;
    public Image? HeadIcon;
    public UiGroup? body;
    public float alphaValue;

    /// <summary>The plate of a kill by the local player, which stands out from the others'.</summary>
    public Color ownerColor = Color.Black;

    /// <summary>The plate of every other kill.</summary>
    public Color othersColor = Color.Black with { A = 0.4f };

    /// <summary>The feed that the line goes back to when it is done.</summary>
    public km_Controller? controller;

    public void Show(km_Main.MailClass entry, Func<int, Color> teamColor, Sprite? icon)
    {
        OwnerBackground?.Color = entry.IsOwner ? ownerColor : othersColor;
        if (KillerText is { } killer)
            (killer.Text, killer.Color) = (entry.Killer, teamColor(entry.KillerTeam));
        if (VictimText is { } victim)
            (victim.Text, victim.Color) = (entry.Victim, teamColor(entry.VictimTeam));
        if (icon is not null)
            Icon?.Sprite = icon;
        HeadIcon?.SceneObject.Active = entry.Headshot;

        SceneObject.SiblingIndex = SceneObject.Parent is { } parent ? parent.Children.Count - 1 : 0;
        SceneObject.Active = true;
        StartRoutine(Play());
    }

    protected override void OnStarted()
    {
        if (controller is not null && !controller.ReadyElements.Contains(this))
            GoIdle();
    }

    private IEnumerable<Wait> Play()
    {
        for (alphaValue = 0f; alphaValue < 1f; alphaValue += FadeSpeed * GameTime.Delta)
            yield return Fade();

        alphaValue = 1f;
        yield return Fade();
        yield return Wait.Seconds(StaySeconds);
        for (; alphaValue > 0f; alphaValue -= FadeSpeed * GameTime.Delta)
            yield return Fade();

        GoIdle();
    }

    private Wait Fade()
    {
        body?.Alpha = alphaValue;
        return Wait.Frame;
    }

    private void GoIdle()
    {
        alphaValue = 0f;
        body?.Alpha = 0f;
        SceneObject.Active = false;
        controller?.ReadyElements.Add(this);
    }
}

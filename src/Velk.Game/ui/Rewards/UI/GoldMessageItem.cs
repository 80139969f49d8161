namespace RewardsSystem.UI;

/// <summary>One line of gold won, which hides itself after a while.</summary>
public sealed class GoldMessageItem : Component
{
    public Label? messageText;
    public float timer;

    /// <summary>Seconds that a line stays.</summary>
    public float timeToFade = 5f;

    public string Text => messageText?.Text ?? "";

    public void Show(string message)
    {
        messageText?.Text = message;
        ResetTimer();
    }

    public void ResetTimer() => timer = timeToFade;

    public void Hide() => SceneObject.Active = false;

    protected override void OnUpdate()
    {
        if (timer <= 0f)
            return;

        timer -= GameTime.Delta;
        if (timer <= 0f)
            Hide();
    }
}

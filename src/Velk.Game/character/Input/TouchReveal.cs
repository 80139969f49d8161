namespace CharacterModule;

/// <summary>
/// Shows the on-screen controls below it once they are touched, and hides them when the mouse takes over again.
/// </summary>
public sealed class TouchReveal : Component
{
    private const float FadeSeconds = 0.15f;

    public UiGroup group = null!;

    private bool isShown;

    protected override void OnUpdate()
    {
        var isTouched = Input.Touch is { Phase: TouchPhase.Began } && UiPointer.Hit?.SceneObject.IsWithin(SceneObject) == true;
        isShown = !Cursor.IsCaptured && (isShown || isTouched);
        group.Alpha = Maths.MoveTowards(group.Alpha, isShown ? 1f : 0f, GameTime.UnscaledDelta / FadeSeconds);
    }
}

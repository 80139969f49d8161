/*
 * Opens and closes a window by scaling its body between 0 and 1, a step each frame. Show and Hide
 * only set State; OnUpdate then moves the scale until it reaches the target, and the arrival
 * raises the matching stop event. A finished hide deactivates the scene object, so the window must
 * be activated again before it can grow, and autoShow then starts it from zero.
 */
namespace Utility.UIElements;

/// <summary>A window whose body grows in and shrinks out.</summary>
public class ShowHideWindow : Component
{
    public UiGroup? canvasGroup;
    public UiTransform? BodyRect;

    /// <summary>In scale units a second.</summary>
    public float ScaleSpeed = 1f;
    public SceneEvent OnShowStopEvent = new();
    public SceneEvent OnHideStopEvent = new();
    public bool autoShow = true;
    public States State;

    public enum States
    {
        Show,
        Stop,
        Hide,
    }

    public static void SetScrollDefault(ScrollView view) => view.Position = Vector2.One;

    public static void SetDefaultHorizontal(UiTransform rect) => rect.Offset = rect.Offset with { X = 0f };

    public static void SetDefaultVertical(UiTransform rect) => rect.Offset = rect.Offset with { Y = 0f };

    public void Show()
    {
        BodyRect?.LocalScale = Vector3.Zero;
        State = States.Show;
    }

    public virtual void Hide() => State = States.Hide;

    public void Hide(bool showLast) => Hide();

    public void HideWithoutShowingLast() => Hide();

    protected override void OnEnabled()
    {
        if (autoShow)
            Show();
    }

    protected override void OnUpdate()
    {
        if (State == States.Show)
            Grow();
        else if (State == States.Hide)
            Shrink();
    }

    private void Grow()
    {
        SetTouchable(true);
        if (ScaleTowards(1f))
            return;

        // Set before the event, so that a listener which calls Hide does not have its new state
        // overwritten.
        State = States.Stop;
        OnShowStopEvent.Invoke();
    }

    private void Shrink()
    {
        if (ScaleTowards(0f))
            return;

        SetTouchable(false);
        State = States.Stop;
        OnHideStopEvent.Invoke();
        SceneObject.Active = false;
    }

    /// <summary>Answers false when the body was there already.</summary>
    private bool ScaleTowards(float target)
    {
        // Only X is compared, as the steps below scale all axes alike. Without a body the window
        // counts as arrived, so the stop event comes on the next update.
        if (BodyRect is null || BodyRect.LocalScale.X == target)
            return false;

        // Unscaled time keeps the window moving while game time is slowed or stopped. At a speed
        // of 1 the way from 0 to 1 takes about a second.
        BodyRect.LocalScale = new Vector3(Maths.MoveTowards(BodyRect.LocalScale.X, target, ScaleSpeed * GameTime.UnscaledDelta));
        return true;
    }

    private void SetTouchable(bool touchable)
    {
        canvasGroup?.Interactable = touchable;
        canvasGroup?.BlocksPointer = touchable;
    }
}

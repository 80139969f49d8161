/*
 * Queues due notifications while the component is enabled and shows one at a time, moving on when
 * the toast is dismissed or its time runs out.
 */
using Velk.Platform;

namespace LocalNotifications;

/// <summary>Shows each local notification that falls due as a toast, one after another.</summary>
public sealed class ln_Toast : Component
{
    public const float ShowSeconds = 6f;

    public SceneObject? panel;
    public Label? title;
    public Label? text;

    private readonly Queue<ScheduledNotification> waiting = [];
    /// <summary>
    /// Measured on the unscaled clock, like the check in OnUpdate, so both must change together.
    /// </summary>
    private double hideAt;

    public string? Shown => panel?.Active == true ? title?.Text : null;

    public void Dismiss()
    {
        // Hidden first, so the panel stays hidden when nothing is waiting.
        panel?.Active = false;
        ShowNext();
    }

    protected override void OnEnabled() => ln_Main.Scheduler.Due += Enqueue;

    protected override void OnDisabled() => ln_Main.Scheduler.Due -= Enqueue;

    protected override void OnUpdate()
    {
        if (panel?.Active == true && GameTime.UnscaledNow >= hideAt)
            Dismiss();
    }

    private void Enqueue(ScheduledNotification notification)
    {
        waiting.Enqueue(notification);
        if (panel?.Active != true)
            ShowNext();
    }

    private void ShowNext()
    {
        // The panel is tested before dequeuing, so without one the notification stays in the
        // queue.
        if (panel is null || !waiting.TryDequeue(out var next))
            return;

        title?.Text = next.Title;
        text?.Text = next.Text;
        panel.Active = true;
        hideAt = GameTime.UnscaledNow + ShowSeconds;
    }
}

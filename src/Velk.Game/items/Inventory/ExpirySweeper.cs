/*
 * Repeats the inventory's expiry check about once a second while the component is enabled.
 */
namespace Customization;

/// <summary>Takes timed items away as they run out.</summary>
public sealed class ExpirySweeper : Component
{
    private const float IntervalSeconds = 1f;

    protected override void OnEnabled() => StartRoutine(Sweep());

    protected override void OnDisabled() => StopAllRoutines();

    private static IEnumerable<Wait> Sweep()
    {
        while (true)
        {
            // Waiting first delays the initial sweep by one interval; without this yield the loop
            // would never hand back control.
            yield return Wait.UnscaledSeconds(IntervalSeconds);
            CustomizationMain.UpdateTemporaryItems();
        }
    }
}

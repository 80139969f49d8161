/*
 * Sets a target size each frame from the held item's spread curve at the local player's shot
 * count, and moves the rectangle toward it at a steady rate. BaseSize, read once at the start, is
 * the size at no spread.
 */
using CustomDebugger;

namespace ShootingSystem.UI;

/// <summary>A crosshair that opens as the local player's shots spread.</summary>
public sealed class ss_Crosshair : Component
{
    public UiTransform? CrosshairObject;
    public float Strength = 10f;
    public float Speed = 100f;
    public Vector2 BaseSize;
    public Vector2 SpreadSize;

    protected override void OnStarted()
    {
        if (CrosshairObject is null)
        {
            Debugger.Error("<ss_Crosshair> [Start] Crosshait Object is not set");
            return;
        }

        BaseSize = CrosshairObject.Size;
    }

    protected override void OnUpdate()
    {
        if (CrosshairObject.OrNull() is not { } rect || ss_Controller.LocalEntity is not { } local
            || ss_Main.ItemData(local.ItemID) is not { } item)
            return;

        var spread = item.Spread.Evaluate(local.ShotsAmount) * Strength;
        SpreadSize = BaseSize + new Vector2(spread);
        var left = SpreadSize - rect.Size;
        var step = GameTime.Delta * Speed;
        // Snaps within one step, which prevents overshoot and normalizing a zero vector. At Speed
        // 100 and a 0.02 s frame, a step is 2 units.
        rect.Size = left.Length() <= step ? SpreadSize : rect.Size + Vector2.Normalize(left) * step;
    }
}

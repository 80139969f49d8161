/*
 * Registers with dr_Main on start, which then passes it hit angles; a hit only stores its angle
 * and restarts the fade, and the frame update does the rest.
 */
namespace DamageReaction.UI;

/// <summary>An arrow on the screen that turns toward the attacker of the local player's last hit, and fades.</summary>
public sealed class dr_UIController : Component
{
    public UiGroup? Indicator;
    public float FadeSpeed = 1f;
    public float rotationLerp = 10f;
    /// <summary>
    /// Opacity left, not seconds: from 1, a FadeSpeed of 2 empties it in half a second.
    /// </summary>
    public float timer;
    public float angleToRotate;

    public void RotateIndicator(float angle)
    {
        angleToRotate = angle;
        timer = 1f;
        Indicator?.Alpha = 1f;
    }

    protected override void OnStarted()
    {
        Indicator?.Alpha = 0f;
        dr_Main.NewUIController(this);
    }

    protected override void OnUpdate()
    {
        if (Indicator.OrNull() is not { } indicator)
            return;

        if (timer > 0f)
        {
            timer -= GameTime.Delta * FadeSpeed;
            indicator.Alpha = timer;
        }

        var turned = indicator.Transform;
        // Turns by a share of what remains: at rotationLerp 10, a 0.02-second frame covers a
        // fifth.
        turned.LocalRotation = Rotations.Lerp(turned.LocalRotation, Rotations.AroundAxis(Vector3.UnitZ, angleToRotate), GameTime.Delta * rotationLerp);
    }
}

using CharacterModule;

namespace UI.WorldSpace;

/// <summary>
/// Keeps a label in the world about as large on the screen as it is at <see cref="nearMetres"/>: it grows with its distance
/// from the camera, so that far names can still be read, and shrinks up close, so that a player beside the camera does not
/// hide the view behind a name.
/// </summary>
public sealed class ReadableAtDistance : Component
{
    /// <summary>Metres at which it has its own size.</summary>
    public float nearMetres = 6f;

    /// <summary>The most it grows.</summary>
    public float maxScale = 4f;

    /// <summary>The most it shrinks.</summary>
    public float minScale = 0.25f;

    protected override void OnLateUpdate()
    {
        if (BasicCamera.ActiveCamera.OrNull() is not { } camera)
            return;

        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        Transform.LocalScale = new Vector3(Math.Clamp(distance / nearMetres, minScale, maxScale));
    }
}

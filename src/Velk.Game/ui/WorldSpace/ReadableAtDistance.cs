using CharacterModule;

namespace UI.WorldSpace;

/// <summary>Grows a label in the world with its distance from the camera beyond a point, so that far names can still be read.</summary>
public sealed class ReadableAtDistance : Component
{
    /// <summary>Metres within which it keeps its own size.</summary>
    public float nearMetres = 6f;

    /// <summary>The most it grows.</summary>
    public float maxScale = 4f;

    protected override void OnLateUpdate()
    {
        if (BasicCamera.ActiveCamera.OrNull() is not { } camera)
            return;

        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        Transform.LocalScale = new Vector3(Math.Clamp(distance / nearMetres, 1f, maxScale));
    }
}

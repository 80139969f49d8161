using UI.WorldSpace;

namespace Velk.Content.Play.World;

/// <summary>
/// The canvas in the world that name plates and floating values stand under, each on a canvas of its own that turns to the
/// camera: half a centimetre to each of their units.
/// </summary>
internal static class WorldLabels
{
    private const float MetresPerUnit = 0.005f;

    public static void AddTo(Scene scene)
    {
        var canvas = scene.Add(UiObjects.New(WorldCanvas.Name));
        canvas.Add(new Canvas { InWorld = true });
        canvas.Transform.LocalScale = new Vector3(MetresPerUnit);
    }
}

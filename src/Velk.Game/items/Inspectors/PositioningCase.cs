namespace Customization;

/// <summary>How models stand side by side for one count of them: their spacing, their scale and their height and depth.</summary>
public sealed class PositioningCase
{
    public int ammount;
    public float distance;
    public float scale = 1f;

    /// <summary>Only its y and z are used.</summary>
    public Vector3 defaultPosition;

    /// <summary>Centres the models on x = 0, <see cref="distance"/> apart.</summary>
    public void GeneratePositioning(Transform target, int index, int count)
    {
        target.LocalScale = new Vector3(scale);
        target.LocalPosition = new Vector3(distance * index - distance * (count - 1) / 2f, defaultPosition.Y, defaultPosition.Z);
    }
}

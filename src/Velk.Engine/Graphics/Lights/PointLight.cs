namespace Velk.Engine;

/// <summary>A lamp without shadows. A camera uses the few nearest of those on the layers that it sees.</summary>
public sealed class PointLight : Component
{
    private static readonly List<PointLight> RunningList = [];

    public static IReadOnlyList<PointLight> Running => RunningList;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Metres at which its light has faded out.</summary>
    public float Range { get; set; } = 8f;

    protected override void OnEnabled() => RunningList.Add(this);

    protected override void OnDisabled() => RunningList.Remove(this);
}

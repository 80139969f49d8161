namespace Velk.Engine;

/// <summary>Gives the world its lighting for as long as it runs. Of several, the one enabled last holds.</summary>
public sealed class Sky : Component
{
    private static readonly List<Sky> Running = [];

    public static Lighting Current => Running.Count > 0 ? Running[^1].Lighting : Lighting.Day;

    public Lighting Lighting { get; set; } = Lighting.Day;

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}

namespace MenuUi;

/// <summary>Fades lights, which all follow the first one's colour.</summary>
public sealed class LightColorChanger : ColorChanger
{
    public List<PointLight> Lights = [];

    protected override IEnumerable<Wait> ChangeColor(Color targetColor) =>
        Lights is [var first, ..] ? Fade(() => first.Color, Paint, targetColor) : [];

    private void Paint(Color color)
    {
        foreach (var light in Lights)
            light.Color = color;
    }
}

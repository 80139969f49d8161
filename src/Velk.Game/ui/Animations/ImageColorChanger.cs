namespace MenuUi;

/// <summary>Fades an image.</summary>
public sealed class ImageColorChanger : ColorChanger
{
    public Image? Image;

    /// <summary>Colours that screens pick by index.</summary>
    public List<Color> AdditionalColors = [];

    protected override IEnumerable<Wait> ChangeColor(Color targetColor) =>
        Image is { } image ? Fade(() => image.Color, color => image.Color = color, targetColor) : [];
}

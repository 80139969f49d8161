namespace Velk.Game;

/// <summary>Gives its label a share of the row that grows with the length of its text.</summary>
public sealed class TextSizeFitter : Component
{
    private const float FontSizesPerCharacter = 0.5f;

    public void RefreshSize()
    {
        var label = SceneObject.Require<Label>();
        SceneObject.Require<LayoutItem>().Grow = label.FontSize * (label.Text.Length + 1) * FontSizesPerCharacter;
    }

    protected override void OnStarted() => RefreshSize();
}

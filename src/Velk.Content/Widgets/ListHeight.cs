namespace Velk.Content.Widgets;

/// <summary>Makes a scrolling list as high as its entries, up to a height beyond which it scrolls.</summary>
public sealed class ListHeight : Component, IHasContentSize
{
    public required ScrollView list;
    public float most;

    public float ContentWidth => 0f;

    public float ContentHeight(float width) => MathF.Min(most, list.Content.SceneObject.Get<Layout>()?.ContentHeight(width) ?? 0f);
}

namespace Velk.Content.Progress;

/// <summary>
/// The rate prompt's stars: they light up from the first to the one under the pointer, and a click keeps that many lit.
/// </summary>
internal sealed class StarRow : Component
{
    public List<Button> stars = [];
    public Color lit;
    public Color unlit;

    private int chosen;
    private int shown = -1;

    /// <summary>How many stars were given; from then on the pointer changes nothing.</summary>
    public void Choose(int count) => chosen = count;

    protected override void OnLateUpdate()
    {
        var count = chosen > 0 ? chosen : HoveredCount();
        if (count == shown)
            return;

        shown = count;
        for (var i = 0; i < stars.Count; i++)
            stars[i].SceneObject.Children[0].Require<Image>().Color = i < count ? lit : unlit;
    }

    private int HoveredCount()
    {
        for (var i = stars.Count - 1; i >= 0; i--)
        {
            if (stars[i].IsHovered)
                return i + 1;
        }

        return 0;
    }
}

namespace Utility;

/// <summary>Counts children without allocating, for components that do so in every step.</summary>
internal static class ChildCounting
{
    public static int CountActiveChildren(this SceneObject parent)
    {
        var count = 0;
        for (var i = 0; i < parent.Children.Count; i++)
            count += parent.Children[i].ActiveInScene ? 1 : 0;

        return count;
    }
}

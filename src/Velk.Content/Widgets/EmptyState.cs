/*
 * Compares the content's StructureVersion with the last one seen on every late update, and looks
 * through the children to switch the notice only when the two differ.
 */
namespace Velk.Content.Widgets;

/// <summary>Shows a notice while a list has no active entry.</summary>
public sealed class EmptyState : Component
{
    public required SceneObject content;
    public required SceneObject notice;

    private int? seenStructure;

    /// <summary>
    /// Null equals no version, so the first late update after enabling checks the entries again.
    /// </summary>
    protected override void OnEnabled() => seenStructure = null;

    protected override void OnLateUpdate()
    {
        if (seenStructure == content.StructureVersion)
            return;

        seenStructure = content.StructureVersion;
        notice.Active = !content.Children.Any(static entry => entry.Active);
    }
}

/*
 * Generate either copies the offset and extra size of anotherObject or sets the height from the
 * children. The three lifecycle methods each offer their moment to GenerateAt, which runs Generate
 * only if updateType names that moment.
 */
namespace Utility;

/// <summary>Takes its place and size from another rectangle, or its height from its children.</summary>
public sealed class SizeFilterPro : Component
{
    public UiTransform? anotherObject;
    public Type type;
    public UpdateType updateType;

    public enum Type
    {
        FromAnotherObject,
        FromChildsHeight,
    }

    public enum UpdateType
    {
        AtCreation,
        AtFirstFrame,
        /// <summary>
        /// Recalculates in every update, which follows a source that keeps changing.
        /// </summary>
        Loop,
        /// <summary>
        /// Matches no lifecycle moment, so the size changes only when other code calls Generate.
        /// </summary>
        Called,
    }

    public void Generate()
    {
        if (type == Type.FromChildsHeight)
            this.Ui.ExtraSize = new Vector2(0f, ChildrenHeight());
        else if (anotherObject.IsAlive())
            (this.Ui.Offset, this.Ui.ExtraSize) = (anotherObject.Offset, anotherObject.ExtraSize);
    }

    protected override void OnCreated() => GenerateAt(UpdateType.AtCreation);

    protected override void OnStarted() => GenerateAt(UpdateType.AtFirstFrame);

    protected override void OnUpdate() => GenerateAt(UpdateType.Loop);

    private void GenerateAt(UpdateType moment)
    {
        if (moment == updateType)
            Generate();
    }

    private float ChildrenHeight()
    {
        var height = 0f;
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            // Hidden children and those without a UiTransform add nothing: heights of 40, 30
            // (hidden) and 20 give 60. No spacing is added between them.
            if (SceneObject.Children[i] is { Active: true, Transform: UiTransform child })
                height += child.ExtraSize.Y;
        }

        return height;
    }
}

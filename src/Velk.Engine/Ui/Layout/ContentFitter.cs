namespace Velk.Engine;

/// <summary>Gives its widget the size that its label or layout needs.</summary>
public sealed class ContentFitter : Fitter
{
    public bool FitsWidth { get; set => Change(ref field, value); }

    public bool FitsHeight { get; set => Change(ref field, value); }

    internal override void Fit()
    {
        var rect = this.Ui;
        if (FitsWidth)
            rect.Size = rect.Size with { X = LayoutPass.ContentWidth(SceneObject) };
        if (FitsHeight)
            rect.Size = rect.Size with { Y = LayoutPass.ContentHeight(SceneObject, rect.Size.X) };
    }
}

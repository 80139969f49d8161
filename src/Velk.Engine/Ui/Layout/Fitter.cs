namespace Velk.Engine;

/// <summary>Sizes its own widget. It rests while a layout on the parent does that.</summary>
public abstract class Fitter : LayoutPart
{
    internal abstract void Fit();
}

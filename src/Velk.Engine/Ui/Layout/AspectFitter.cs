namespace Velk.Engine;

/// <summary>Keeps its widget's width and height in proportion.</summary>
public sealed class AspectFitter : Fitter
{
    public AspectRule Rule { get; set => Change(ref field, value); }

    /// <summary>Width over height. While it is not above 0, the widget is left as it is.</summary>
    public float Ratio { get; set => Change(ref field, value); } = 1f;

    internal override void Fit()
    {
        if (Ratio <= 0f || !float.IsFinite(Ratio))
            return;

        var (rect, parent) = (this.Ui, this.Ui.ParentRect);
        var width = Rule switch
        {
            AspectRule.HeightFollowsWidth => rect.Size.X,
            AspectRule.WidthFollowsHeight => rect.Size.Y * Ratio,
            AspectRule.InsideParent => MathF.Min(parent.Width, parent.Height * Ratio),
            _ => MathF.Max(parent.Width, parent.Height * Ratio),
        };
        rect.Size = new Vector2(width, width / Ratio);
    }
}

/// <summary>Where an aspect fitter takes its size from.</summary>
public enum AspectRule
{
    HeightFollowsWidth,
    WidthFollowsHeight,
    InsideParent,
    CoverParent,
}

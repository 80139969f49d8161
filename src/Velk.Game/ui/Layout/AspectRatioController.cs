namespace Utility;

/// <summary>Sets the ratio of its object's aspect fitter from the number of children or from the screen.</summary>
public sealed class AspectRatioController : Component
{
    public ControllType controllType;
    public Axis axis;

    /// <summary>Whether it does so in every step.</summary>
    public bool forceUpdate;

    public enum ControllType
    {
        FromChildCount,
        FromActiveChildCount,
        FronScreenRatio,
    }

    public enum Axis
    {
        Horizontall,
        Vertical,
    }

    public void UpdateController() => SceneObject.Require<AspectFitter>().Ratio = controllType switch
    {
        ControllType.FromChildCount => RatioFor(SceneObject.Children.Count),
        ControllType.FromActiveChildCount => RatioFor(SceneObject.CountActiveChildren()),
        _ => (float)Display.Width / Display.Height,
    };

    protected override void OnUpdate()
    {
        if (forceUpdate)
            UpdateController();
    }

    private float RatioFor(int count) => axis == Axis.Vertical && count > 0 ? 1f / count : count;
}

namespace TestingSystem;

/// <summary>Tunes a vector, with a slider for each axis.</summary>
public abstract class TestingVector<T> : TestingControl<T> where T : struct
{
    private static readonly string[] AxisNames = ["x", "y", "z"];

    public required List<TestingSlider> axes;

    /// <summary>The vector that the sliders were last put together to.</summary>
    public T temp { get; private set; }

    public void Initialize(string id, string displayName, T value, float min, float max)
    {
        foreach (var (axis, name) in axes.Zip(AxisNames))
            axis.Initialize(name, name, 0f, min, max);

        Show(id, displayName, value);
    }

    public override void UpdateValue()
    {
        RefreshValue(Compose([.. axes.Select(axis => axis.slider.Value)]));
        Send(temp);
    }

    public override void RefreshValue(T value)
    {
        temp = value;
        for (var i = 0; i < axes.Count; i++)
            axes[i].RefreshValue(AxisOf(value, i));
    }

    protected abstract T Compose(float[] values);

    protected abstract float AxisOf(T value, int axis);
}

/// <summary>Tunes a vector of two axes.</summary>
public sealed class TestingVector2 : TestingVector<Vector2>
{
    protected override Vector2 Compose(float[] values) => new(values);

    protected override float AxisOf(Vector2 value, int axis) => value[axis];
}

/// <summary>Tunes a vector of three axes.</summary>
public sealed class TestingVector3 : TestingVector<Vector3>
{
    protected override Vector3 Compose(float[] values) => new(values);

    protected override float AxisOf(Vector3 value, int axis) => value[axis];
}

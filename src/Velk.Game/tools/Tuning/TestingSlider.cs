/*
 * Keeps a slider and a text field on the same number. UpdateValue refreshes both and sends the
 * slider's value on, while RefreshValue and EnterValue send nothing themselves.
 */
namespace TestingSystem;

/// <summary>Tunes a number.</summary>
public sealed class TestingSlider : TestingControl<float>
{
    private const int ShownDecimals = 2;

    public required Slider slider;
    public required TextField valueField;
    public required Label minText;
    public required Label maxText;

    public void Initialize(string id, string displayName, float value, float min, float max)
    {
        (slider.Min, slider.Max) = (min, max);
        (minText.Text, maxText.Text) = ($"MIN: {min}", $"MAX: {max}");
        Show(id, displayName, value);
    }

    public override void UpdateValue()
    {
        RefreshValue(slider.Value);
        Send(slider.Value);
    }

    public override void RefreshValue(float value)
    {
        slider.SetSilently(value);
        // Only the text is rounded: 0.126 shows as 0.13, while the slider is given 0.126.
        valueField.SetSilently(MathF.Round(value, ShownDecimals).ToString());
    }

    /// <summary>Moves the slider to a typed number; any other text gives way to the slider's value.</summary>
    public void EnterValue(string text)
    {
        // ReadNumber gives null for text such as "abc" or "NaN", and the slider is then assigned
        // its own value.
        slider.Value = TuningText.ReadNumber(text) ?? slider.Value;
        RefreshValue(slider.Value);
    }
}

using System.Globalization;

namespace ZidEzuVa.UI;

/// <summary>Shows a value in a text, through a format whose only argument is {0}.</summary>
public sealed class ZARCharacteristicTextField : ZARCharacteristicDisplay
{
    public string format = "{0}";
    public Label? field;

    public override void DataChanged(float SingleData) => Show(SingleData);

    public override void DataChanged(string StringData) => Show(StringData);

    public override void DataChanged(bool BooleanData) => Show(BooleanData);

    public override void DataChanged(Vector3 Vector3Data) => Show(Vector3Data);

    private void Show(object value)
    {
        if (!field.IsGone())
            field.Text = string.Format(CultureInfo.InvariantCulture, format, value);
    }
}

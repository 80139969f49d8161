using System.Globalization;

namespace ZidEzuVa;

/// <summary>A text of several values, "{0}/{1}" say; a slot without a value shows as nothing.</summary>
public sealed class ZARMultiCharacteristicTextField : ZARMultiCharacteristicDisplay
{
    public string format = "{0}";
    public Label? field;

    protected override void OnDataUpdate()
    {
        if (!field.IsGone())
            field.Text = string.Format(CultureInfo.InvariantCulture, format, [.. ReciversData.Select(static each => each ?? "")]);
    }
}

namespace ZidEzuVa.UI;

/// <summary>A bar that shows a share from 0 to 1: as the fill of an image, or by moving its upper anchor.</summary>
public class ZARCharacteristicProgressBar : ZARDataChangeListener
{
    /// <summary>How the share is shown.</summary>
    public enum DisplayType
    {
        AnchorX = 0,
        AnchorY = 1,
        FillAmmount = 2,
    }

    public DisplayType displayType;
    public Image? field;

    public Vector2 anchorVectorMin { get; private set; }

    public Vector2 anchorVectorMax { get; private set; }

    public void SetField(Image image) => field = image;

    public override void DataChanged(float SingleData)
    {
        base.DataChanged(SingleData);
        if (field.IsGone())
            return;

        if (displayType == DisplayType.FillAmmount)
        {
            field.Fill = SingleData;
            return;
        }

        if (field.Transform is not UiTransform rect)
            return;

        (anchorVectorMin, anchorVectorMax) = displayType == DisplayType.AnchorX
            ? (new Vector2(0f, rect.AnchorMin.Y), new Vector2(SingleData, rect.AnchorMax.Y))
            : (new Vector2(rect.AnchorMin.X, 0f), new Vector2(rect.AnchorMax.X, SingleData));
        (rect.AnchorMin, rect.AnchorMax) = (anchorVectorMin, anchorVectorMax);
    }
}

/*
 * Lays out the cells in listOfChilds when Refresh is called; nothing here calls it on its own.
 * Refresh stores the current widths, lets CountColumns find how many cells of the smallest size
 * fit, widens them to fill the row, places each one and finally sets its own height. With
 * autoSizeChildrens off, it only stores the widths.
 */
namespace Utility;

/// <summary>Places square cells that fill its width, from its top left corner, and grows to hold them.</summary>
public sealed class GridLayoutProSuper : Component
{
    private const int MostColumns = 19;

    public bool autoSizeChildrens;
    public int spacingLeftX = 5;
    public int spacingBetweenX = 5;
    public int spacingRightX = 5;
    public int spacingTopY = 5;
    public int spacingBetweenY = 5;
    public int spacingBottomY = 5;

    /// <summary>The smallest cell, in percent of the screen's width.</summary>
    public float childMinSizeInPercentsX = 6.3f;
    public List<UiTransform> listOfChilds = [];

    private float screenWidth;
    private float thisWidth;

    private float InnerWidth => thisWidth - spacingLeftX - spacingRightX;

    public void Refresh()
    {
        (screenWidth, thisWidth) = (Display.Width, this.Ui.Size.X);
        if (!autoSizeChildrens)
            return;

        var columns = CountColumns();
        var side = MathF.Max(0f, InnerWidth - spacingBetweenX * (columns - 1)) / columns;
        while (columns > 1 && side * columns >= InnerWidth)
            columns--;

        for (var i = 0; i < listOfChilds.Count; i++)
            Place(listOfChilds[i], i % columns, i / columns, side);

        // The height is zero without scene children, but the rows are counted from listOfChilds,
        // so the two should match.
        this.Ui.Size = this.Ui.Size with { Y = SceneObject.Children.Count > 0 ? HeightFor(columns, side) : 0f };
    }

    private int CountColumns()
    {
        // On a screen 1920 wide, 6.3 percent is 120.96, cut to 120. An inner width of 490 then
        // holds 3 columns, as a fourth would need 4 * 120 + 3 * 5 = 495, and each cell grows to
        // (490 - 10) / 3 = 160.
        var smallest = (int)(childMinSizeInPercentsX * screenWidth / 100f);
        var columns = 1;
        while (columns < MostColumns && (columns + 1) * smallest + columns * spacingBetweenX < InnerWidth)
            columns++;

        return columns;
    }

    private void Place(UiTransform cell, int column, int row, float side)
    {
        var top = spacingTopY + row * (side + spacingBetweenY);
        // The cell's upper left corner; y grows upwards, so its lower edge is a side further down.
        var corner = new Vector2(spacingLeftX + column * (side + spacingBetweenX), -top);
        cell.MinOffset = corner - new Vector2(0f, side);
        cell.MaxOffset = corner + new Vector2(side, 0f);
        cell.ExtraSize = new Vector2(side);
    }

    private float HeightFor(int columns, float side)
    {
        // Index of the last row, counted from zero: 7 cells in 3 columns give 2, so cells of 160
        // with the default spacing need 10 + 2 * 165 + 160 = 500.
        var lastRow = (listOfChilds.Count - 1) / columns;
        return spacingTopY + spacingBottomY + (listOfChilds.Count == 0 ? 0f : lastRow * (side + spacingBetweenY) + side);
    }
}

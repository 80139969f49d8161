/*
 * Builds the country picker on a PopUpFrame of fixed size. Text typed in the search field goes to
 * the pop-up's SearchAndFilter, and the pop-up holds the grid's content and a hidden row to fill
 * it with. Each row carries a CultureBlock, whose events deliver the flag and the name.
 */
using CommonClasses.Culture;
using Velk.Content.PopUps;
using Velk.Content.Widgets;

namespace Velk.Content.Progress;

/// <summary>The country picker: a search field over a grid of flags; a click on one chooses it and closes.</summary>
internal sealed class CountryPickerTemplate() : TemplateBuilder(CultureSelectPopUp.PopUpName)
{
    private const float Width = 760f;
    private const float Height = 600f;
    private const float RowWidth = 220f;
    private const float RowHeight = 56f;
    private const float FlagWidth = 48f;

    protected override SceneObject Build()
    {
        var popUp = new CultureSelectPopUp();
        // Giving a height makes the frame's body grow, and so the grid in it can take the room
        // that the search field leaves.
        var frame = PopUpFrame.For(CultureSelectPopUp.PopUpName, popUp, Width, Height);
        // The picker is opened with an empty header, so its title stands in the header's place.
        popUp.headerField = null;
        frame.Header.Children[0].Require<Label>().Text = "CHOOSE YOUR COUNTRY";
        // The frame pads its window by Theme.Margin on both sides, so this is the full width
        // inside it.
        var search = frame.Body.AddField("Country search", "Search a country", 40).Wide(Width - 2 * Theme.Margin);
        search.Changed.Wire(popUp, static (p, terms) => p.SearchAndFilter(terms));
        popUp.OnShowStopEvent.Wire(search, static s => s.Focus());

        var grid = frame.Body.AddScrollGrid("Countries", RowWidth, RowHeight, "No country has that name").Growing();
        popUp.content = grid.Content.SceneObject;
        // The template row stands in the body, beside the grid and not in its content, so it isn't
        // one of the listed countries.
        popUp.rowTemplate = AddRow(frame.Body, popUp);
        return frame.Root;
    }

    private static SceneObject AddRow(SceneObject body, CultureSelectPopUp popUp)
    {
        var row = body.AddCard("Country").Sized(RowWidth, RowHeight).AsRow(12f, Anchor.Left, Edges.Symmetric(12f, 0f)).Hidden();
        var flag = row.AddPicture("Flag").Sized(FlagWidth, FlagWidth * 2f / 3f);
        var name = row.AddText("").Named("Country name").Growing();
        var block = row.Add<CultureBlock>();
        block.onFlagIconLoad.Wire(flag, static (image, sprite) => image.Sprite = sprite);
        block.onDisplayNameLoad.action.Wire(name, static (label, text) => label.Text = text);

        // One click has two targets: the row's own block makes the choice, and the pop-up that all
        // rows share closes.
        var button = row.AsButton();
        button.Clicked.Wire(block, static b => b.SelectThis());
        button.Clicked.Wire(popUp, static p => p.Close());
        return row;
    }
}

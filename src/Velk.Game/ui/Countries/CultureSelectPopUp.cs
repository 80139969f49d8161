using UI.Messages;

namespace CommonClasses.Culture;

/// <summary>The country picker: a row for each country, and a search that narrows them down.</summary>
public sealed class CultureSelectPopUp : InfoPopUP
{
    public const string PopUpName = "CutltureSelectPopUp";

    public static Action? OnSelected;

    public SceneObject? rowTemplate;
    public SceneObject? content;
    public List<CultureBlock> blocks = [];

    /// <summary>Each opening is a new pop-up; the action runs once, after a choice.</summary>
    public static void Show(Action? onSelected)
    {
        OnSelected = onSelected;
        MessageManager.GenerateMessage("", "", null, () => { }, 0f, PopUpName, null);
    }

    public static void SelectCulture(CountryInfo info)
    {
        CultureInfoStorage.SelectLocalUserCountry(info);
        var selected = OnSelected;
        OnSelected = null;
        selected?.Invoke();
    }

    /// <summary>Fills a row for each country, reusing the rows made before.</summary>
    public void Refresh()
    {
        if (content is null || rowTemplate is null)
            return;

        foreach (var block in blocks)
            block.SceneObject.Active = false;
        var countries = CultureInfoStorage.Storage?.countries ?? [];
        for (var i = 0; i < countries.Count; i++)
        {
            if (i == blocks.Count)
                blocks.Add(rowTemplate.Instantiate(content).Require<CultureBlock>());
            blocks[i].Initialize(countries[i]);
        }
    }

    public void SearchAndFilter(string terms)
    {
        foreach (var block in blocks)
            block.SceneObject.Active = block.Info?.MatchesTerms(terms) == true;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Refresh();
    }
}

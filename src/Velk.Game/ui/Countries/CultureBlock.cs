/*
 * Fills a picker row with a country's flag and name through events, and hands that country to the
 * pop-up when chosen.
 */
using CommonClasses.Events;

namespace CommonClasses.Culture;

/// <summary>One row of the country picker.</summary>
public sealed class CultureBlock : Component
{
    public SpriteSceneEvent onFlagIconLoad = new();
    public StringSceneEventFormated onDisplayNameLoad = new();
    public CountryInfo? Info;

    public void Initialize(CountryInfo country)
    {
        Info = country;
        if (country.FlagIcon is { } flag)
            onFlagIconLoad.Invoke(flag);
        onDisplayNameLoad.Invoke([country.name]);
        // The picker hides its rows before refilling them, so each filled row shows itself.
        SceneObject.Active = true;
    }

    public void SelectThis()
    {
        if (Info is not null)
            CultureSelectPopUp.SelectCulture(Info);
    }
}

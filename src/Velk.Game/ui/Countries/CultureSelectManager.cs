using CommonClasses.Events;
using CommonClasses.Json;

namespace CommonClasses.Culture;

/// <summary>Shows a country's flag: the local player's, or one that came as text from another player.</summary>
public sealed class CultureSelectManager : Component
{
    public BoolEventGroup ifCultureSelected = new();
    public SpriteSceneEvent onSelectedCultureFlagLoad = new();
    public bool autoRefresh = true;

    public void Refresh() => Refresh(CultureInfoStorage.LocalUserCountryInfo);

    public void Refresh(CountryInfo? info)
    {
        var flag = info?.FlagIcon;
        ifCultureSelected.Invoke(flag is not null);
        if (flag is not null)
            onSelectedCultureFlagLoad.Invoke(flag);
    }

    /// <summary>Opens the picker; the flag follows the choice.</summary>
    public void ShowPopUp() => CultureSelectPopUp.Show(Refresh);

    /// <summary>Shows the local player's country and gives it as text, for the other players.</summary>
    public string Generate()
    {
        var country = CultureInfoStorage.LocalUserCountryInfo;
        Refresh(country);
        return JsonManager.ToJson(country);
    }

    /// <summary>The text "null", or any that is not a country, shows nothing new.</summary>
    public void GenerateFromJson(string jsonData)
    {
        if (JsonManager.TryConvertFromJson(jsonData, out CountryInfo? country))
            Refresh(country);
    }

    protected override void OnStarted()
    {
        if (autoRefresh)
            Refresh();
    }
}

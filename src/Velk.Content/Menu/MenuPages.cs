using Velk.Game;

namespace Velk.Content.Menu;

/// <summary>Shows one page at a time: the screen of the latest open path that has one, or else the home page.</summary>
internal sealed class MenuPages : Component
{
    public required UIMain navigator;
    public required SceneObject home;
    public Dictionary<string, SceneObject> bySection = [];

    public void Refresh()
    {
        var shown = navigator.BackStack
            .SelectMany(path => path.Split('/'))
            .Select(bySection.GetValueOrDefault)
            .LastOrDefault(screen => screen is not null) ?? home;

        foreach (var page in bySection.Values.Append(home).Where(page => page != shown))
            page.Active = false;
        shown.Active = true;
    }
}

namespace Velk.Content.Menu;

/// <summary>The screen of the leaderboards.</summary>
internal static class RecordsSection
{
    public static void AddTo(MenuShell menu)
    {
        menu.AddScreen("Records", "Records");
        menu.Home.Records.Opens("Records");
    }
}

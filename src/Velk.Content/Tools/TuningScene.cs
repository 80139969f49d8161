using MapsSystem;
using MultiplierSystem;
using Velk.Content.MapKit;
using Velk.Content.Menu;
using Velk.Content.Play;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.Tools;

/// <summary>The first map without its finish and its pickups, played offline, with the tuning panel over it.</summary>
internal sealed class TuningScene() : SceneBuilder(Name)
{
    private const string Name = "Tuning";
    private const float LogHeight = 112f;

    /// <summary>Only developers get the way in.</summary>
    public static void AddEntryTo(MenuShell menu)
    {
        if (LaunchOptions.Current.Developer)
            menu.Home.Tools.AddIconButton(Icon.Speed).Named(Name).Clicked.Wire(Launch);
    }

    protected override void Build(Scene scene)
    {
        var map = MapFiles.All[0];
        scene.Add(MapWorld.Build(Name, MapTheme.Named(map.Theme), map.Pieces.Where(piece => piece is not (Finish or Pickup))));

        // The panel reads live values when it starts, so it waits for the character.
        var panel = TuningPanel.AddTo(scene);
        MapWiring.AddTo(scene).ifLoadingProcess.OnlyFalse().Wire(panel, static p => p.Active = true);

        var probes = scene.Add("Probes");
        probes.Add<Test>();
        probes.Add<test_script>();
        probes.Add<NewBehaviourScript>();
        AddLogMirror(panel);
    }

    private static void Launch()
    {
        MultiplierMainManager.CurrentMode = RoomType.ofline;
        MapsManager.TryLoadMap(Name);
    }

    /// <summary>The log field is high enough for a few of the newest lines, which stand at its foot.</summary>
    private static void AddLogMirror(SceneObject panel)
    {
        var row = panel.AddRow("Log mirror", alignment: Anchor.Top);
        TextField[] fields = [row.AddField("Notice").AtLeast(0f).Wide(128f), row.AddField("Log").AtLeast(0f).Growing()];
        fields[1].SceneObject.Tall(LogHeight);
        // Log lines and stack frames are long: they wrap, so that each shows whole across the field.
        (fields[1].Label.Alignment, fields[1].Label.FontSize, fields[1].Label.Wraps) = (Anchor.BottomLeft, Theme.SmallestSize, true);
        var mirror = row.Add(new LogHandler { fields = fields, LogPanel = row });
        row.AddIconButton(Icon.Trash).Clicked.Wire(mirror, static m => m.CleanLogs());
    }
}

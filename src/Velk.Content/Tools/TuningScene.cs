using MapsSystem;
using MultiplierSystem;
using Velk.Content.MapKit;
using Velk.Content.Play;
using Velk.Game;

namespace Velk.Content.Tools;

/// <summary>The first map without its finish and its pickups, played offline, with the tuning panel over it.</summary>
internal sealed class TuningScene() : SceneBuilder(Name)
{
    private const string Name = "Tuning";

    public static void Launch()
    {
        MultiplierMainManager.CurrentMode = RoomType.ofline;
        MapsManager.TryLoadMap(Name);
    }

    protected override void Build(Scene scene)
    {
        var map = MapFiles.All[0];
        scene.Add(MapWorld.Build(Name, Theme.Named(map.Theme), map.Pieces.Where(piece => piece is not (Finish or Pickup))));

        // The panel reads live values when it starts, so it waits for the character.
        var panel = TuningPanel.AddTo(scene);
        MapWiring.AddTo(scene).ifLoadingProcess.OnlyFalse().Wire(panel, static p => p.Active = true);

        var probes = scene.Add("Probes");
        probes.Add<Test>();
        probes.Add<test_script>();
        probes.Add<NewBehaviourScript>();
    }
}

using DecalSpawner;
using MapsSystem;
using MMOItems;
using Marketplace;
using ResourcesPreloader;
using Velk.Content.Play.Hud;
using Velk.Content.Play.World;
using Velk.Content.Player;
using Velk.Content.Progress;
using Velk.Content.Race;
using VFXSpawner;

namespace Velk.Content.Play;

/// <summary>
/// What all maps share: the controls, the HUD, the pause menu and the loading screen. The map's own scene is added to it.
/// </summary>
internal sealed class MainScene() : SceneBuilder(MapsManager.MainScene)
{
    protected override void Build(Scene scene)
    {
        PlayerControls.AddTo(scene);

        // The in-house offers that a death may bring buy through it.
        scene.Add("Shop").Add(new TNMarketplaceUI { markAsInstance = true, autoGenerateSections = false });
        AddUpkeep(scene.Add("Upkeep"));
        WorldLabels.AddTo(scene);

        var hud = new HudParts(scene);
        var clock = MapClock.AddTo(hud);
        hud.Listener.On(PlayKeys.MatchEntered).actionBool.Inversed().WireActive(clock);
        var speed = Speedometer.AddTo(hud);
        LifeHud.AddTo(hud);
        WeaponHud.AddTo(hud);
        var skills = SkillButton.AddTo(hud);
        MapTitle.AddTo(hud);
        TutorialHints.AddTo(hud);
        Notices.AddTo(hud);
        RaceHud.AddTo(hud);
        var pause = Pause.AddTo(hud);
        var chat = ChatPanel.AddTo(hud, pause);
        VoiceSwitch.AddTo(hud, chat.SceneObject.FindBelow(ChatPanel.VoiceSlot)!);
        KeyStrip.AddTo(hud, skills);
        FinishScreen.AddTo(hud, pause, clock, speed);
        DeathPanel.AddTo(hud);
        LoadingCover.AddTo(hud);
    }

    private static void AddUpkeep(SceneObject holder)
    {
        holder.Add<rp_PoolChecker>();
        holder.Add<ds_SessionController>();
        holder.Add<vfx_Controller>();
        holder.Add<immo_Controller>();
        var energy = holder.Add(new MarketItemDisposer { selectedEventId = "PlayEnergy" });
        holder.Add<LifeEvents>().Started.Wire(energy, static e =>
        {
            // The developers' tuning scene shares this one, and costs nothing.
            if (MapsList.Storage.GetMap(MapsManager.LastMapName) is not null)
                e.DisposeSeleceted();
        });
    }
}

/*
 * Follows the health plate of a single bot through a wound, its death and its respawn. The
 * constructor loads the resources, adds the labels and an arena, and spawns the bot by event; the
 * test changes health through the bot's characteristic manager and steps the game before it reads
 * the plate.
 */
using GlobalEventSystem;
using ResourcesLoader;
using UI.WorldSpace;
using Velk.Content.Actors;
using Velk.Content.MapKit;
using Velk.Content.Play.World;
using Velk.Tests.Game.Actors;
using ZidEzuVa;
using ZidEzuVa.UI;

namespace Velk.Tests.Content.Actors;

/// <summary>The plate over one of the game's own bots, on an arena.</summary>
public sealed class BotLabelTests : GameTest
{
    private readonly LinksController bot;

    public BotLabelTests()
    {
        var loader = Place(new ZARAsyncLoader());
        StepUntil(() => loader.progress >= 1f);
        OfflineRoom.Enter();
        WorldLabels.AddTo(Scene);
        Scene.Add(MapWorld.Build(MapFiles.All.First(map => map.IsArena), out var reach));
        ArenaWiring.AddTo(Scene, reach);
        Step();
        ges_Main.Call(ZARSpawner.SpawnRequestKey, "swat");
        StepUntil(() => BotsStorage.BotsList.Count == 1);
        bot = BotsStorage.BotsList[0].linker;
        Step(2);
    }

    [Fact]
    public void ItsHealthBarStartsFullFallsWithItsHealthAndIsFullAgainAfterTheRespawn()
    {
        var plate = bot.Get<WorldCanvasElement>()!.DisplayElement!;
        var bar = plate.SceneObject.GetBelow<ZARCharacteristicProgressBar>()!;
        var health = bot.CharacteristicManager!.Info!.Find(CharacteristicType.Health)!;
        Assert.True(plate.SceneObject.Active);
        Assert.Equal(1f, bar.field!.Fill);

        bot.CharacteristicManager.ChangeOrSetCharacteristic(HealthChange.By(-90f), false);
        Step();
        // The bot must be hurt but alive here, or the comparison of the bar would only prove an
        // empty or a full one.
        Assert.InRange(health.CurrentValue, 1f, health.MaxValue - 1f);
        Assert.Equal(health.CurrentValue / health.MaxValue, bar.field.Fill, 3);

        // This is far more than the bot has left, so it dies and its plate is hidden.
        bot.CharacteristicManager.ChangeOrSetCharacteristic(HealthChange.By(-1000f), false);
        Step();
        Assert.False(plate.SceneObject.Active);
        // The respawn takes game time, so the bar is read only once the bot lives and its plate
        // shows again.
        StepUntil(() => bot.IsAlive && plate.SceneObject.Active, seconds: 10f);
        Assert.Equal(1f, bar.field.Fill);
    }
}

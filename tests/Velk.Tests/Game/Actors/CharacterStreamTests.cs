/*
 * Feeds a bot's Health and Armor to a game that is not master, and checks which streams and local
 * changes count. The constructor hosts the room with another client before the game enters, so
 * that client stays master, and a third client joins as an ordinary player. The master then
 * creates the bot from a registered template, and the tests send batches for its view id and
 * compare both values.
 */
using MultiplierSystem;
using Velk.Rooms;
using Velk.Rooms.Protocol;
using ZidEzuVa;
using ZidEzuVa.Network;

namespace Velk.Tests.Game.Actors;

/// <summary>A bot's Health and Armor, mirrored from the master to a client that is not.</summary>
public sealed class CharacterStreamTests : RoomTest
{
    private const string BotTemplate = "Tests/StreamedBot";

    private readonly RoomsClient master;
    private readonly RoomsClient other;
    private readonly int viewId;
    private readonly UniversalChararateristicManager health;

    public CharacterStreamTests()
    {
        UseAsset(CharactersStorage.TeamsAsset, Json.Write(new List<Team> { new() { charactersInfos = [new() { id = 1, count = 1 }] } }));
        UseAsset(CharactersStorage.CharactersAsset, Json.Write(new List<ZidEzuVa.Character>
        {
            new() { id = 1, characteristics = [new(CharacteristicType.Health, 100f, 0f, 1f), new(CharacteristicType.Armor, 50f, 0f, 1f)] },
        }));
        StepUntil(static () => CharactersStorage.Teams.Ready() && CharactersStorage.Characters.Ready());
        Assets.RegisterTemplate(BotTemplate, static () =>
        {
            var bot = new SceneObject("Bot");
            var view = bot.Add(new NetworkView());
            bot.Add(new ZARNetworkAdapter());
            bot.Add(new LinksController());
            // The characteristic manager is the view's one observed component, so the single value
            // list that Stream sends is meant for it.
            view.observed = [bot.Add(new CharacteristicManager())];
            return bot;
        });

        master = Relay.Host(GameRoom());
        EnterRoom();
        other = Relay.Join();
        Scene.Add("Registry").Add<BotsStorage>();
        viewId = ViewIds.FirstOf(master.LocalPlayer.ActorNumber);
        master.SendInRoom(new CreateObject(new ObjectRecord(viewId, 1, BotTemplate, Vector3.Zero, Quaternion.Identity, 0, true)));
        Settle(master);
        var bot = MultiplierMainManager.GetTransform(viewId)!.Get<LinksController>()!;
        BotsStorage.RegisterResponser(bot, static (_, _) => { });
        health = bot.CharacteristicManager!;
        bot.Refresh();
    }

    /// <summary>
    /// The first three streams fail in turn for their sender, for a NaN and for a text value. The
    /// second also shows that nothing is applied in part: its valid 40 for Health is dropped along
    /// with the NaN for Armor.
    /// </summary>
    [Fact]
    public void OnlyTheMastersWholeStreamOfFiniteValuesCounts()
    {
        Stream(other, 10f, 10f);
        Stream(master, 40f, float.NaN);
        Stream(master, "forty");
        Settle(other);
        Settle(master);
        Assert.Equal((100f, 50f), Values());

        Stream(master, 40f, 5f);
        Settle(master);
        Assert.Equal((40f, 5f), Values());

        // A shorter list is accepted: the first item sets Health, and Armor keeps its 5.
        Stream(master, 0f);
        Settle(master);
        Assert.Equal((0f, 5f), Values());
        // The normalised value has to follow the streamed one, not keep its earlier state.
        Assert.Equal(0f, health.Info!.Find(CharacteristicType.Health)!.ValueOf(CharacteristicValueType.CurrentValueNormalized));
    }

    /// <summary>
    /// Health here comes from the master, so a local change of -70 must leave 100 and 50 as they
    /// were.
    /// </summary>
    [Fact]
    public void ABotsHealthIsNotChangedHereByALocalCast()
    {
        health.ChangeOrSetCharacteristic(HealthChange.By(-70f), false);

        Assert.Equal((100f, 50f), Values());
    }

    private (float, float) Values() =>
        (health.Info!.Find(CharacteristicType.Health)!.CurrentValue, health.Info.Find(CharacteristicType.Armor)!.CurrentValue);

    /// <summary>
    /// Wraps the items as one value list in one view state, stamped with the sender's time. Items
    /// are positional: Health first, then Armor.
    /// </summary>
    private void Stream(RoomsClient from, params object?[] items) =>
        from.Relay(new StreamBatch(from.Time, [new ViewState(viewId, [ValueList.Of(items)])]), Receivers.Others);
}

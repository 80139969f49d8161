/*
 * Sends raw calls from a second client to a character the game owns, and checks which of them take
 * effect. The constructor loads a minimal character, enters the room before the peer joins, which
 * makes the game master, and then builds the hero. Tests send through the peer, let the traffic
 * settle and read the hero's state. Reports going out and the takeover of a bot are checked over
 * the same relay.
 */
using Velk.Rooms;
using Velk.Rooms.Protocol;
using MultiplierSystem;
using ZidEzuVa;
using ZidEzuVa.Network;

namespace Velk.Tests.Game.Actors;

/// <summary>What a character takes from the other players of a room, with the game as master.</summary>
public sealed class CharacterNetworkTests : RoomTest
{
    private readonly ZARMarker hero;
    private readonly UniversalChararateristicManager health;
    private readonly RoomsClient peer;
    private readonly int viewId;

    public CharacterNetworkTests()
    {
        UseAsset(CharactersStorage.TeamsAsset, Json.Write(new List<Team> { new() { charactersInfos = [new() { id = 1, count = 1 }] } }));
        UseAsset(CharactersStorage.CharactersAsset, Json.Write(new List<ZidEzuVa.Character>
        {
            new() { id = 1, characteristics = [new(CharacteristicType.Health, 100f, 0f, 1f)] },
        }));
        StepUntil(static () => CharactersStorage.Teams.Ready() && CharactersStorage.Characters.Ready());
        EnterRoom();
        peer = Relay.Join();
        // The registry is in the scene before the hero is added and initialised.
        Scene.Add("Registry").Add<BotsStorage>();

        var draft = new SceneObject("Hero");
        var view = draft.Add(new NetworkView { sceneKey = "Hero" });
        draft.Add(new ZARNetworkAdapter());
        hero = draft.Add(new ZARMarker());
        health = draft.Add(new UniversalChararateristicManager());
        hero.OnCast.Wire(health, static (m, cast) => m.CastSkill(cast));
        Scene.Add(draft);
        hero.InitializeMarker();
        health.Initialize();
        viewId = view.ViewId;
    }

    /// <summary>
    /// The peer neither controls the hero nor is master, so both of its calls must leave the hero
    /// alive and active.
    /// </summary>
    [Fact]
    public void OnlyTheControllerMayReportADeathAndOnlyTheMasterARespawn()
    {
        SendRpc(peer, viewId, "Died");
        SendRpc(peer, viewId, "Respawn");
        Settle(peer);

        Assert.True(hero.IsAlive);
        Assert.True(hero.Activated);
    }

    /// <summary>
    /// Three casts are refused first: one names the hero as source, which is not the sender's, one
    /// is not valid JSON, and one carries NaN. The cast with source 0 belongs to nobody and is
    /// accepted, taking Health from 100 to 70.
    /// </summary>
    [Fact]
    public void ACastCountsWhenItsSourceIsNobodysOrTheSendersOwn()
    {
        SendRpc(peer, viewId, "CastSkill", Hit(-30f, sourceId: viewId));
        SendRpc(peer, viewId, "CastSkill", "{ not a cast");
        SendRpc(peer, viewId, "CastSkill", Hit(float.NaN, sourceId: 0));
        Settle(peer);
        Assert.Equal(100f, Current());

        SendRpc(peer, viewId, "CastSkill", Hit(-30f, sourceId: 0));
        Settle(peer);
        Assert.Equal(70f, Current());
    }

    [Fact]
    public void AChangeFromAPeerMustBeSound()
    {
        var change = Json.Write(HealthChange.By(-10f));
        // Depends on the writer printing the amount as -10.0. If that text were absent, the change
        // would go out intact and the assertion of 100 below would fail.
        SendRpc(peer, viewId, "ChangeCharacteristic", change.Replace("-10.0", "\"NaN\"", StringComparison.Ordinal));
        SendRpc(peer, viewId, "ChangeCharacteristic", "[]");
        Settle(peer);
        Assert.Equal(100f, Current());

        SendRpc(peer, viewId, "ChangeCharacteristic", change);
        Settle(peer);
        Assert.Equal(90f, Current());
    }

    [Fact]
    public void ADeathHereIsReportedToTheOthers()
    {
        // Recording has to begin before the fatal change, or the report could be missed.
        var calls = RecordRpcs(peer);

        health.ChangeOrSetCharacteristic(HealthChange.By(-200f), false);
        Settle(peer);

        Assert.False(hero.IsAlive);
        Assert.Contains(calls, call => call.Name == "Died" && call.ViewId == viewId);
    }

    /// <summary>
    /// The view id comes from the peer's own range, so the peer holds the bot at first. The
    /// adapter's Master owner type is what must bring it over to the game.
    /// </summary>
    [Fact]
    public void TheMasterTakesOverABotThatAnotherPlayerHolds()
    {
        Assets.RegisterTemplate("Tests/Bot", static () =>
        {
            var bot = new SceneObject("Bot");
            bot.Add(new NetworkView());
            bot.Add(new ZARNetworkAdapter { ownerType = ZARNetworkAdapter.OwnerType.Master });
            return bot;
        });
        var id = ViewIds.FirstOf(peer.LocalPlayer.ActorNumber);
        peer.SendInRoom(new CreateObject(new ObjectRecord(id, 1, "Tests/Bot", Vector3.Zero, Quaternion.Identity, 0, false)));
        Settle(peer);

        // Polls, because the object must first appear and then change hands.
        Until(() => MultiplierMainManager.GetTransform(id)?.Get<NetworkView>() is { IsMine: true });
        Assert.True(ZARNetworkMain.OwnerIsController(MultiplierMainManager.GetTransform(id)!));
    }

    private float Current() => health.Info!.Find(CharacteristicType.Health)!.CurrentValue;

    /// <summary>
    /// Overwrites the source id after the cast is converted, which lets a test claim any source.
    /// </summary>
    private static string Hit(float amount, int sourceId) =>
        Json.Write(new CastInfoSync(new CastInfo { skillId = 1, influences = [HealthChange.By(amount)] }) { sourceID = sourceId });
}

using DataManagingSystem;
using Velk.Rooms;
using ZidEzuVa;
using ZidEzuVa.Network;

namespace Velk.Tests.Game.Actors;

/// <summary>A headless game with a character registry, and templates of the test's own in place of the game's data.</summary>
public abstract class ActorTest : GameTest
{
    private int views;

    protected ActorTest() => Place(new BotsStorage());

    protected static Characteristic Stat(CharacteristicType type, float max, float regen = 0f, float buff = 1f) =>
        new(type, max, regen, buff);

    /// <summary>An influence whose magnitude is a Damage characteristic of that amount, as the data files write hits.</summary>
    protected static EffectInfluence Influence(
        CharacteristicType type, float amount, CharacteristicChangeType change = CharacteristicChangeType.Change,
        CharacteristicValueType value = CharacteristicValueType.CurrentValue) => new()
        {
            characteristicType = type,
            changeValueType = value,
            changeType = change,
            info = new InfluenceValue { characteristic = new Characteristic(CharacteristicType.Damage, amount, 0f, 1f) },
        };

    protected static ZidEzuVa.Character Template(int id, params Characteristic[] characteristics) =>
        new() { id = id, name = $"Character {id}", characteristics = [.. characteristics] };

    /// <summary>Team 0 fields the given characters, team 1 the same again; the lists are read before this returns.</summary>
    protected static void UseTemplates(ZidEzuVa.Character[] characters, Skill[]? skills = null, Effect[]? effects = null)
    {
        var entries = characters.Select(each => new TeamCharacterInfo { id = each.id, count = 1 }).ToList();
        UseAsset(CharactersStorage.TeamsAsset, Json.Write(new List<Team>
        {
            new() { id = 0, name = "zombie", charactersInfos = entries },
            new() { id = 1, name = "swat", charactersInfos = entries },
        }));
        UseAsset(CharactersStorage.CharactersAsset, Json.Write(characters));
        UseAsset(CharactersStorage.SkillsAsset, Json.Write(skills ?? []));
        UseAsset(CharactersStorage.EffectsAsset, Json.Write(effects ?? []));
        StepUntil(static () => CharactersStorage.Teams.Ready() && CharactersStorage.Characters.Ready()
            && CharactersStorage.Skills.Ready() && CharactersStorage.Effects.Ready());
    }

    /// <summary>A player's character in the registry, alive and initialised. A networked one has a view and an adapter.</summary>
    protected ZARMarker Spawn(int team = 0, int index = 0, Vector3 position = default, bool networked = false, bool skills = false)
    {
        var draft = new SceneObject($"Character {views}") { Transform = { LocalPosition = position } };
        if (networked)
        {
            draft.Add(new NetworkView { sceneKey = $"character {views}" });
            draft.Add(new ZARNetworkAdapter());
        }

        views++;
        var marker = draft.Add(new ZARMarker { teamId = team, characterID = index });
        var manager = draft.Add(new UniversalChararateristicManager());
        if (skills)
            draft.Add(new SkillManager());

        // As a player's template wires it; a bot's links controller applies its casts itself.
        marker.OnCast.Wire(manager, static (m, cast) => m.CastSkill(cast));
        Scene.Add(draft);
        marker.InitializeMarker();
        Manager(marker).Initialize();
        return marker;
    }

    protected static UniversalChararateristicManager Manager(ZARMarker marker) => marker.Get<UniversalChararateristicManager>()!;

    protected static float Value(ZARMarker marker, CharacteristicType type,
        CharacteristicValueType value = CharacteristicValueType.CurrentValue) =>
        Manager(marker).Info!.Find(type)!.ValueOf(value);

    /// <summary>Keeps every float pushed under one id of the data bus.</summary>
    protected sealed class Recorder(string id) : IDataChangeResiever
    {
        public List<float> Values { get; } = [];

        public string FinalId => id;

        public bool IsNull => false;

        public bool CanBeUpdated(float cooldown) => true;

        public void DataChanged(float SingleData) => Values.Add(SingleData);

        public void DataChanged(string StringData) { }

        public void DataChanged(bool BooleanData) { }

        public void DataChanged(Vector3 Vector3Data) { }
    }
}

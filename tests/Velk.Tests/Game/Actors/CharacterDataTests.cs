/*
 * Validates the shipped character data instead of templates made by a test. The constructor runs
 * the game's own loader and steps until its progress is complete, since the tests read the static
 * CharactersStorage lists. Each test then walks those lists and checks a rule across teams,
 * characters, skills or effects.
 */
using ResourcesLoader;
using ZidEzuVa;

namespace Velk.Tests.Game.Actors;

/// <summary>The game's own teams, characters, skills and effects hold together.</summary>
public sealed class CharacterDataTests : GameTest
{
    private static readonly CharacteristicValueType[] AllValues = Enum.GetValues<CharacteristicValueType>();

    public CharacterDataTests()
    {
        var loader = Place(new ZARAsyncLoader());
        StepUntil(() => loader.progress >= 1f);
    }

    /// <summary>
    /// Order matters, because the names are compared in sequence and the first team is then read by
    /// index. Each entry must also name an existing character, or the team would field one that
    /// cannot be looked up.
    /// </summary>
    [Fact]
    public void TeamsAreTheZombiesThenSwat()
    {
        Assert.Equal(["zombie", "swat"], CharactersStorage.Teams.Select(team => team.name));
        Assert.Equal(3, CharactersStorage.Teams[0].charactersInfos.Count);
        Assert.All(
            CharactersStorage.Teams.SelectMany(team => team.charactersInfos),
            entry => Assert.True(CharactersStorage.Characters.ContainsKey(entry.id), $"No character {entry.id}"));
    }

    [Fact]
    public void EveryCharacterCanLiveMoveAndReachWithItsSkills()
    {
        foreach (var character in CharactersStorage.Characters)
        {
            Assert.NotNull(character.Find(CharacteristicType.Health));
            Assert.NotNull(character.Find(CharacteristicType.MoveSpeed));
            var reach = character.Find(CharacteristicType.CastDistance)!.MaxValue;
            var attacks = character.skills.Where(skill => skill.type == SkillType.DefaultAtack).ToList();
            Assert.NotEmpty(attacks);
            // One default attack usable at the character's own CastDistance is enough; the others
            // may have a different range.
            Assert.Contains(attacks, skill => skill.CheckDistance(reach));
        }
    }

    [Fact]
    public void EveryCharacteristicHoldsItsFiveValues()
    {
        // Joins the characteristics of characters, of their skills' stages, of the influences in
        // the skill list and of effects, so one check covers them all.
        var characteristics = CharactersStorage.Characters.SelectMany(character => character.characteristics
                .Concat(character.skills.SelectMany(Stages).SelectMany(state => state.characteristics)))
            .Concat(CharactersStorage.Skills.SelectMany(Stages).SelectMany(state => state.influences.Select(each => each.info!.characteristic)))
            .Concat(CharactersStorage.Effects.SelectMany(effect => effect.characteristics));

        // Sorting makes the stored order irrelevant, while a missing or repeated value type still
        // fails.
        Assert.All(characteristics, each => Assert.Equal(AllValues, each.Variables.Select(value => value.type).Order()));
    }

    /// <summary>
    /// A hit lowers Health because its Damage magnitude is itself negative. A positive value in the
    /// data would break that convention.
    /// </summary>
    [Fact]
    public void SkillsDamageThroughNegativeDamageMagnitudes()
    {
        var hits = CharactersStorage.Skills.SelectMany(Stages).SelectMany(state => state.influences)
            .Where(each => each.characteristicType == CharacteristicType.Health).ToList();

        Assert.NotEmpty(hits);
        Assert.All(hits, hit =>
        {
            Assert.Equal(CharacteristicType.Damage, hit.info!.characteristic.Type);
            Assert.True(hit.info.characteristic.MaxValue < 0f);
        });
        Assert.Equal(-2f, CharactersStorage.Skills.First(skill => skill.name == "VozavuDor")
            .activationStates[0].Find(CharacteristicType.ForcePower)!.MaxValue);
    }

    /// <summary>
    /// Lets the queries above pass a method group when they flatten skills into stages.
    /// </summary>
    private static IEnumerable<ActivationState> Stages(Skill skill) => skill.activationStates;
}

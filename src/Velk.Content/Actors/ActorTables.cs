using NameGenerator.ScriptableObjects;
using ZidEzuVa;

namespace Velk.Content.Actors;

/// <summary>The four data files of teams, characters, skills and effects, each served as its text.</summary>
internal sealed class ActorTables : IAssetSource
{
    public void Register()
    {
        Register<Team>(CharactersStorage.TeamsAsset);
        Register<Character>(CharactersStorage.CharactersAsset);
        Register<Skill>(CharactersStorage.SkillsAsset);
        Register<Effect>(CharactersStorage.EffectsAsset);
        Tables.Register<ng_Storage>(ng_Storage.Path);
    }

    /// <summary>The text is read strictly first, so that a mistake in a file names the file and the entry.</summary>
    private static void Register<T>(string path) => Assets.Register(path, () =>
    {
        var file = $"data/{path}.json";
        var text = ContentFiles.ReadText(file);
        ContentFiles.ParseJson<List<T>>(file, text);
        return text;
    });
}

using Challenges;
using CommonClasses.Culture;
using DailyRewards.Scriptables;
using InGameEventsSystem;
using TutorialSystem;
using UI.Messages;
using Utility;

namespace Velk.Content.Progress;

/// <summary>The tables of what a player earns and hears by coming back: daily rewards, events, news, challenges, lessons and countries.</summary>
internal sealed class ProgressTables : IAssetSource
{
    public void Register()
    {
        Tables.Register<DailyParameters>(DailyParameters.Path);
        Tables.Register<InGameEventsStorage>(InGameEventsStorage.Path);
        Tables.Register<NewsStorage>(NewsStorage.Path);
        Tables.Register<TutorialSettings>(TutorialSettings.Path);
        Tables.Register<CultureInfoStorage>(CultureInfoStorage.Path);
        Tables.Register<ChallengesStorageScript>(ChallengesStorageScript.Path);
        Assets.Register(IconsLoader.FlagAtlasPath, () => SpriteAtlas.FromSvgFolder("icons/flags"));
    }
}

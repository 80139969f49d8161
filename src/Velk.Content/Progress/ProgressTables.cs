using DailyRewards.Scriptables;
using InGameEventsSystem;
using TutorialSystem;
using UI.Messages;

namespace Velk.Content.Progress;

/// <summary>The tables of what a player earns and hears by coming back: daily rewards, events, news and lessons.</summary>
internal sealed class ProgressTables : IAssetSource
{
    public void Register()
    {
        Tables.Register<DailyParameters>(DailyParameters.Path);
        Tables.Register<InGameEventsStorage>(InGameEventsStorage.Path);
        Tables.Register<NewsStorage>(NewsStorage.Path);
        Tables.Register<TutorialSettings>(TutorialSettings.Path);
    }
}

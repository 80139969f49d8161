using DailyRewards.Scriptables;

namespace Velk.Content.Progress;

/// <summary>The tables of what a player earns by coming back: the daily rewards.</summary>
internal sealed class ProgressTables : IAssetSource
{
    public void Register() => Tables.Register<DailyParameters>(DailyParameters.Path);
}

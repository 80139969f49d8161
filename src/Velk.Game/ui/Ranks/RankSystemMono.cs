using CommonClasses.Events;
using CustomDebugger;
using Utility;

namespace RankAndExperience;

/// <summary>Shows a rank with its icon: the player's own, a made-up one for a bot, or one that another player sent.</summary>
public sealed class RankSystemMono : Component
{
    /// <summary>Gets the index of the rank.</summary>
    public StringSceneEventFormated onRankUpdate = new();

    /// <summary>Gets the experience and the next border.</summary>
    public StringSceneEventFormated onExpUpdate = new();
    public SpriteSceneEvent onRankImageUpdate = new();

    private bool hasShown;

    public string Generate() => Show(RankSystemMain.CurrentExperience, nameof(Generate));

    public string GenerateRandom() => Show(MathF.Round(Rng.Range(0f, RankSystemMain.MaxExperience)), nameof(GenerateRandom));

    /// <summary>Shows the experience in the text, and ignores a text that is none.</summary>
    public string GenerateFromString(string? sync) =>
        RankSystemMain.TryParseExperience(sync, out var exp) ? Show(exp, nameof(GenerateFromString)) : "";

    public void UpdateEvents(float exp)
    {
        hasShown = true;
        var rank = RankSystemMain.CalculateRank(exp);
        onRankUpdate.Invoke($"{rank}");
        onExpUpdate.Invoke($"{exp}", $"{RankSystemMain.NextRankExperience(rank)}");
        if (RankSystemMain.RankInfo(rank) is { } row)
            onRankImageUpdate.Invoke(IconsLoader.GetIcon(row.iconType, row.iconName));
        Log(nameof(UpdateEvents), exp);
    }

    protected override void OnStarted()
    {
        // Another player's rank can arrive before the start, and must not be replaced by the viewer's own.
        if (!hasShown)
            Generate();
    }

    private string Show(float exp, string operation)
    {
        UpdateEvents(exp);
        Log(operation, exp);
        return $"{exp}";
    }

    private void Log(string operation, float exp) => Debugger.Log($"[RankSystemMono]({operation}){SceneObject.Root.Name}:{exp}");
}

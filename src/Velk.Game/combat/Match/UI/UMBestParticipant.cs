using CommonClasses.Events;

namespace UniversalMatch.UI;

/// <summary>The banner of the match's best player, in its team's colour.</summary>
public sealed class UMBestParticipant : Component
{
    public StringSceneEventFormated onNameUpdate = new();
    public Image? background;
    public List<Color> teamColors = [];

    public void Generate()
    {
        if (UMManager.Instance?.GetBestParticipant() is not { } best)
            return;

        onNameUpdate.Invoke(best.name);
        background?.Color = best.team >= 0 && best.team < teamColors.Count ? teamColors[best.team] : Color.White;
    }
}

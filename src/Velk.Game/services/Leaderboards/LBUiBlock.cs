using CommonClasses.Events;

namespace SocialSystem;

/// <summary>One row of a leaderboard: a name, a score and a rank, whose colour marks the first places.</summary>
public sealed class LBUiBlock : Component
{
    public Label? nameField;
    public Label? scoreField;
    public Image? background;

    /// <summary>What is shown; the row keeps its place in the list while it is hidden.</summary>
    public SceneObject? body;
    public IntSceneEvent onRankUpdate = new();
    public List<ConditionAction> onRankUpdateCondition = [];

    /// <summary>Indexed by rank, from 0.</summary>
    public List<Color> LiderColors = [];

    public int CurrentRank { get; private set; }

    public void UpdateInfo(string Name, string Score, int Rank)
    {
        if (body is null)
            return;

        body.Active = true;
        nameField?.Text = Name;
        scoreField?.Text = Score;
        CurrentRank = Rank;
        onRankUpdate.Invoke(Rank);
        foreach (var condition in onRankUpdateCondition)
            condition.Invoke(Rank);
    }

    public void RepaintLocal(string Name) => nameField?.Text = Name;

    public void ChangeBorderColor(int color) =>
        background?.Color = color >= 0 && color < LiderColors.Count ? LiderColors[color] : Color.White;

    public void Deactivate() => body?.Active = false;
}

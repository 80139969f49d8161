namespace RewardsSystem.UI;

/// <summary>A list of rewards, as copies of one row.</summary>
public sealed class RewardsPanel : Component
{
    public RewardItem? RowTemplate;

    public void Reward(string id)
    {
        if (RowTemplate is not { } template || RewardsDataBase.Find(id) is not { } reward)
            return;

        template.SetReward(reward);
        var row = template.SceneObject.Instantiate(SceneObject);
        row.Active = true;
    }

    /// <summary>Removes every row but the first child, which is the template.</summary>
    public void Clear()
    {
        var rows = SceneObject.Children;
        for (var i = rows.Count - 1; i > 0; i--)
            rows[i].Destroy();
    }

    protected override void OnStarted() => RowTemplate?.SceneObject.Active = false;
}

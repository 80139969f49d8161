using GlobalEventSystem;

namespace RewardsSystem.UI;

/// <summary>The lines of gold won in a match, the newest on top.</summary>
public sealed class GoldMessagePanel : Component
{
    public string reactionEvent = "";

    /// <summary>The object whose children are the lines.</summary>
    public SceneObject? ratio;

    public List<PraiseMessage> praiseMessages = [];

    public List<GoldMessageItem> goldMessageItems { get; } = [];

    public void Show(string reason)
    {
        var praise = praiseMessages.Find(each => each.reason == reason)?.text ?? "";
        var line = reason == GameplayRewardsPanel.NoReward
            ? string.Format("+ 1 Gold ({0})", praise)
            : string.Format("+ {0} Gold ({1})", RewardsDataBase.Find(reason)?.GoldAmount() ?? 0, praise);
        if (goldMessageItems.Count == 0)
            return;

        // Each line takes the text of the one above it; the lines that are off stay off.
        for (var i = goldMessageItems.Count - 1; i > 0; i--)
            goldMessageItems[i].Show(goldMessageItems[i - 1].Text);

        goldMessageItems[0].SceneObject.Active = true;
        goldMessageItems[0].Show(line);
    }

    protected override void OnStarted()
    {
        foreach (var child in ratio?.Children ?? [])
        {
            if (child.Get<GoldMessageItem>() is not { } item)
                continue;

            child.Active = false;
            goldMessageItems.Add(item);
        }
    }

    protected override void OnEnabled()
    {
        if (!string.IsNullOrEmpty(reactionEvent))
            ges_Main.AddListener(reactionEvent, OnReaction);
    }

    protected override void OnDisabled() => ges_Main.RemoveListener(reactionEvent, OnReaction);

    private void OnReaction(object[] arguments, string key)
    {
        if (arguments is [var reason, ..])
            Show(reason?.ToString() ?? "");
    }
}

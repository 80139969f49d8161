using CommonClasses.Events;

namespace ZidEzuVa.UI;

/// <summary>Shows the skill buttons only to a player who has more than one skill.</summary>
public sealed class SkillDisplayUI : Component
{
    /// <summary>Set by the local player's skill manager, and by <see cref="Show"/> and <see cref="Hide"/>.</summary>
    public static bool isActivated;

    public BoolEventGroup ifAvailable = new();

    public static void Show() => isActivated = true;

    public static void Hide() => isActivated = false;

    protected override void OnEnabled() => ifAvailable.Invoke(isActivated);
}

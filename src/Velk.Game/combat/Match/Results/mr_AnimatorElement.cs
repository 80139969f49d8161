/*
 * Shows a result banner through one flag, driven by three bus keys. The victory and defeat
 * handlers set the text and raise the flag, the timer handler lowers it, and SetFlag passes it to
 * the Animator and to onShowResault. The keys are listened to while the component is enabled, so
 * events during a disabled spell change nothing.
 */
using CommonClasses.Events;
using GlobalEventSystem;

namespace MatchResaults;

/// <summary>The victory or defeat banner at the end of a match, hidden again by the timer's key.</summary>
public sealed class mr_AnimatorElement : Component
{
    public const string ShowParameter = "ShowResault";
    public const string Victory = "VICTORY";
    public const string Defeat = "DEFEAT";

    public string victoryReactionKey = "";
    public string defeatReactionKey = "";
    public string timerReactionKey = "";
    public Label? resaultText;

    /// <summary>Told the banner's flag, for scenes that show it without an animation.</summary>
    public BoolEventGroup onShowResault = new();

    protected override void OnEnabled()
    {
        Listen(victoryReactionKey, OnVictory);
        Listen(defeatReactionKey, OnDefeat);
        Listen(timerReactionKey, OnTimer);
    }

    protected override void OnDisabled()
    {
        ges_Main.RemoveListener(victoryReactionKey, OnVictory);
        ges_Main.RemoveListener(defeatReactionKey, OnDefeat);
        ges_Main.RemoveListener(timerReactionKey, OnTimer);
    }

    private static void Listen(string key, Action<object[], string> handler)
    {
        // An empty key leaves that reaction out.
        if (!string.IsNullOrEmpty(key))
            ges_Main.AddListener(key, handler);
    }

    private void OnVictory(object[] arguments, string key) => Show(Victory);

    private void OnDefeat(object[] arguments, string key) => Show(Defeat);

    private void OnTimer(object[] arguments, string key) => SetFlag(false);

    private void Show(string text)
    {
        // The text is set before the flag, so listeners of onShowResault already find the new
        // word.
        resaultText?.Text = text;
        SetFlag(true);
    }

    private void SetFlag(bool shown)
    {
        // Without an Animator the event below still carries the flag.
        Get<Animator>()?.SetBool(ShowParameter, shown);
        onShowResault.Invoke(shown);
    }
}

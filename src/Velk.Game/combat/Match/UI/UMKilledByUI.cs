/*
 * Shows the name that UMManager sends with its killed-by event, which OnParticipantKilled raises
 * when the dead player is the local one and the killer is found among the participants.
 */
using GlobalEventSystem;

namespace UniversalMatch.UI;

/// <summary>Names the local player's killer.</summary>
public sealed class UMKilledByUI : Component
{
    public Label? killedByText;
    public string stringFormat = "{0}";

    protected override void OnStarted() => ges_Main.AddListener(UMManager.KilledByKey, OnKilled);

    protected override void OnDestroyed() => ges_Main.RemoveListener(UMManager.KilledByKey, OnKilled);

    private void OnKilled(object[] arguments, string key)
    {
        // Arguments that don't start with a string leave the old text in place.
        if (arguments is [string killer, ..])
            killedByText?.Text = string.Format(stringFormat, killer);
    }
}

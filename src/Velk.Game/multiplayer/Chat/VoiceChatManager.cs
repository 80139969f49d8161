using CommonClasses;
using CommonClasses.Events;
using MultiplierSystem.Voice;
using UI.Messages;

namespace MultiplierSystem.ChatSystem;

/// <summary>
/// The voice switch: it starts and stops the room voice recorder and mutes or unmutes the other players' voices, after a
/// warning that is shown once in each run of the game.
/// </summary>
public sealed class VoiceChatManager : Component
{
    /// <summary>Whether the warning has been shown in this run of the game, whatever the answer was.</summary>
    public static bool warningWasShown;

    public VoiceRecorder? recorder;
    public BoolEventGroup onActivate = new();
    public Toggle? microToggle;

    /// <summary>Raised when voice is on and no microphone could be opened: the player hears the others but cannot talk.</summary>
    public SceneEvent<bool> onMicrophoneMissing = new();

    private InfoPopUP? warning;
    private bool isAnswered;

    /// <summary>Bound to <see cref="microToggle"/>.</summary>
    public void Activate(bool value)
    {
        if (!value || warningWasShown)
        {
            TryActivate(value);
            return;
        }

        List<MessageButton> buttons =
        [
            MessageButton.Closing("Ok", () => TryActivate(true)).Styled(Styles.StyleType.Positive),
            MessageButton.Closing("Cancel", () => microToggle?.IsOn = false).Styled(Styles.StyleType.Neutral),
        ];
        MessageManager.GenerateMessage("Warning!", "Others will hear you. Are you sure?", buttons, null, 0f, MessageManager.ErrorPopUp, null);
        warningWasShown = true;
        (warning, isAnswered) = (MessageManager.LastPopUp, false);
    }

    public void TryActivate(bool value)
    {
        isAnswered = true;
        onActivate.Invoke(value);
        if (recorder.IsAlive())
        {
            if (value)
                recorder.StartRecording();
            else
                recorder.StopRecording();

            recorder.RecordingEnabled = value;
            recorder.TransmitEnabled = value;
        }

        foreach (var voices in Scenes.FindAll<RemoteVoices>(includeInactive: true))
            voices.Muted = !value;
        foreach (var speaker in Scenes.FindAll<VoiceSpeaker>(includeInactive: true))
            speaker.Mute = !value;

        onMicrophoneMissing.Invoke(value && recorder.IsAlive() && !recorder.IsRecording);
    }

    /// <summary>
    /// The back key closes the warning without an answer, which leaves voice off: the switch must not stay on then.
    /// </summary>
    protected override void OnUpdate()
    {
        if (warning is null || warning.IsAlive())
            return;

        warning = null;
        if (!isAnswered)
            microToggle?.IsOn = false;
    }
}

using MultiplierSystem.ChatSystem;
using MultiplierSystem.Voice;
using SmallMessages.UI;
using Velk.Content.Widgets;

namespace Velk.Content.Play.Hud;

/// <summary>
/// The voice switch: a microphone mark, its name and a toggle. Without a microphone to talk with the mark turns red, and a
/// notice says what that means.
/// It sits in the chat's bar, and starts off in every map.
/// </summary>
internal static class VoiceSwitch
{
    public const string NoMicrophone = "No microphone: others can't hear you.";

    private const float MarkSize = 20f;

    /// <summary>Puts the switch in <paramref name="row"/>, and the recorder and the others' voices in the scene.</summary>
    public static VoiceChatManager AddTo(HudParts hud, SceneObject row)
    {
        var service = hud.Scene.Add("Voice");
        var recorder = service.Add<VoiceRecorder>();
        service.Add<RemoteVoices>();

        var on = row.AddIcon(Icon.Microphone, MarkSize, Theme.Good).SceneObject.Hidden();
        var off = row.AddIcon(Icon.MicrophoneOff, MarkSize, Theme.Muted).SceneObject;
        var missing = row.AddIcon(Icon.MicrophoneOff, MarkSize, Theme.Bad).Named("No microphone").SceneObject.Hidden();
        row.AddText("Voice", Theme.SmallestSize).Colored(Theme.Muted);
        var toggle = row.AddToggle("Voice switch");

        var voice = row.Add(new VoiceChatManager { recorder = recorder, microToggle = toggle });
        voice.onActivate.WireActive(on);
        voice.onActivate.Inversed().WireActive(off);
        voice.onMicrophoneMissing.WireActive(missing);
        voice.onMicrophoneMissing.Wire(on, static (o, isMissing) => o.Active &= !isMissing);
        voice.onMicrophoneMissing.Wire(row, static (_, isMissing) =>
        {
            if (isMissing)
                Scenes.Find<sm_UIController>()?.ShowMessage(NoMicrophone, fromQueue: false);
        });
        toggle.Changed.Wire(voice, static (v, value) => v.Activate(value));
        return voice;
    }
}

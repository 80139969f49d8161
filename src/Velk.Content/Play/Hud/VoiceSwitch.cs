using MultiplierSystem.ChatSystem;
using MultiplierSystem.Voice;
using Velk.Content.Widgets;

namespace Velk.Content.Play.Hud;

/// <summary>
/// The voice switch: a microphone mark, its name and a toggle, and a short word when there is no microphone to talk with.
/// It sits in the chat's bar, and starts off in every map.
/// </summary>
internal static class VoiceSwitch
{
    private const float MarkSize = 20f;

    /// <summary>Puts the switch in <paramref name="row"/>, and the recorder and the others' voices in the scene.</summary>
    public static VoiceChatManager AddTo(HudParts hud, SceneObject row)
    {
        var service = hud.Scene.Add("Voice");
        var recorder = service.Add<VoiceRecorder>();
        service.Add<RemoteVoices>();

        var on = row.AddIcon(Icon.Microphone, MarkSize, Theme.Good).SceneObject.Hidden();
        var off = row.AddIcon(Icon.MicrophoneOff, MarkSize, Theme.Muted).SceneObject;
        row.AddText("Voice", Theme.SmallestSize).Colored(Theme.Muted);
        var toggle = row.AddToggle("Voice switch");
        var missing = row.AddText("No microphone", Theme.SmallestSize).Colored(Theme.Bad).Named("No microphone").SceneObject.Hidden();

        var voice = row.Add(new VoiceChatManager { recorder = recorder, microToggle = toggle });
        voice.onActivate.WireActive(on);
        voice.onActivate.Inversed().WireActive(off);
        voice.onMicrophoneMissing.Wire(missing, static (m, isMissing) => m.Active = isMissing);
        toggle.Changed.Wire(voice, static (v, value) => v.Activate(value));
        return voice;
    }
}

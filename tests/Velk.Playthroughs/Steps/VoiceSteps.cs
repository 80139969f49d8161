using System.Diagnostics;
using MultiplierSystem.ChatSystem;
using MultiplierSystem.Voice;
using Velk.Playthroughs.Rooms;

namespace Velk.Playthroughs;

/// <summary>
/// Talking and listening in a room. The talker's microphone records a tone from a file; the listener's sound goes into
/// the game's own mixer, which the script reads back, so that neither needs a sound card.
/// </summary>
public static class VoiceSteps
{
    public const float ToneHertz = 1234f;

    /// <summary>What comes out of the listener's mixer at the tone's pitch, over the quietest that counts as hearing it.</summary>
    public const float HeardAmplitude = 0.1f;

    /// <summary>At most this, with other sounds of the game beside it, is silence at the tone's pitch.</summary>
    public const float SilentAmplitude = 0.02f;

    /// <summary>A sound card asks for the next sound as often as this, and the mixer plays it.</summary>
    private const int PullsPerSecond = 100;

    /// <summary>The file driver records at its own rate, whatever the game asks for, and converts from it.</summary>
    private const int FileRecordingRate = 44_100;

    private const float ToneSeconds = 90f;
    private const float ToneAmplitude = 0.5f;
    private const string SwitchName = "Voice switch";

    private static readonly List<float> Heard = [];
    private static readonly Stopwatch SinceOpened = new();
    private static long framesMixed;
    private static bool isRecording;

    /// <summary>The options of a player whose microphone hears a steady tone, written into the stage's folder.</summary>
    public static PlayerOptions WithToneMicrophone(this PlayerOptions options, Stage stage)
    {
        var path = Path.Combine(stage.Folder, "tone.f32");
        var tone = ToneMeter.Make(ToneHertz, FileRecordingRate, ToneSeconds, ToneAmplitude);
        File.WriteAllBytes(path, [.. tone.SelectMany(BitConverter.GetBytes)]);
        return options.WithRecordingFrom(path);
    }

    /// <summary>The options of a player with no microphone at all.</summary>
    public static PlayerOptions WithoutMicrophone(this PlayerOptions options, Stage stage) =>
        options.WithRecordingFrom(Path.Combine(stage.Folder, "no-such-microphone.f32"));

    /// <summary>
    /// From now on the game's sound is mixed as a sound card would take it, in real time, and the script can read it back.
    /// </summary>
    public static void OpenSpeakers(this Player player)
    {
        AudioMixer.Open();
        SinceOpened.Restart();
        new Thread(PlayOn) { IsBackground = true, Name = "Read-back speakers" }.Start();
    }

    /// <summary>Flips the voice switch in the chat's bar, and answers the warning with "Ok" when it comes.</summary>
    public static void SwitchVoice(this Player player, bool on)
    {
        var voice = player.WaitFor<VoiceChatManager>();
        Check.That(voice.microToggle!.IsOn != on, $"voice is {(on ? "off" : "on")} before");
        var warns = on && !VoiceChatManager.warningWasShown;
        if (Cursor.IsCaptured)
            player.Tap(Key.Enter);

        player.Click(SwitchName);
        if (warns)
        {
            player.WaitForText("Others will hear you. Are you sure?");
            player.Idle(0.5f);
            player.Shot("the voice warning");
            player.Click("Ok");
            player.WaitUntilGone("Others will hear you. Are you sure?");
        }

        // The chat's field may still be open; Escape closes it and gives the mouse back to looking.
        player.Step(2);
        if (player.WaitFor<ChatUI>().userMessageField!.IsFocused)
            player.Tap(Key.Escape);
        Check.Equal(on, voice.microToggle.IsOn, "the voice switch");
        player.WaitUntil(() => Cursor.IsCaptured, what: "the cursor is captured again");
    }

    /// <summary>Plays on in real time for a while, and answers how loud the tone came out of the game's sound.</summary>
    public static float ListenForTone(this Player player, float seconds)
    {
        using var hold = Pace.HoldToRealTime();
        lock (Heard)
        {
            Heard.Clear();
            isRecording = true;
        }

        player.Idle(seconds);
        lock (Heard)
        {
            var amplitude = ToneMeter.Amplitude(Heard.ToArray(), ToneHertz, AudioMixer.SampleRate, stride: 2);
            isRecording = false;
            Heard.Clear();
            return amplitude;
        }
    }

    /// <summary>The others' voices that have reached this game, heard or muted.</summary>
    public static int VoicesArrived(this Player player) =>
        Scenes.Find<RemoteVoices>()?.Speakers.Count ?? 0;

    /// <summary>Mixes what is due by the clock, on a thread of its own, as the sound card's would.</summary>
    private static void PlayOn()
    {
        var frames = new float[2 * AudioMixer.SampleRate / PullsPerSecond];
        while (AudioMixer.IsOpen)
        {
            Thread.Sleep(1000 / PullsPerSecond);
            var due = (long)(SinceOpened.Elapsed.TotalSeconds * AudioMixer.SampleRate) - framesMixed;
            for (; due * 2 >= frames.Length; due -= frames.Length / 2)
            {
                AudioMixer.Mix(frames);
                framesMixed += frames.Length / 2;
                lock (Heard)
                {
                    if (isRecording)
                        Heard.AddRange(frames);
                }
            }
        }
    }

    private static PlayerOptions WithRecordingFrom(this PlayerOptions options, string path) => options with
    {
        Environment = new(options.Environment)
        {
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_INPUT_FILE"] = path,
            ["SDL_AUDIO_FORMAT"] = "F32",
            ["SDL_AUDIO_CHANNELS"] = "1",
            ["SDL_AUDIO_FREQUENCY"] = $"{FileRecordingRate}",
        },
    };
}

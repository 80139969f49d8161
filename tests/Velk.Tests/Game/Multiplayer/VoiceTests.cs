/*
 * Checks the voice chat from the switch on the HUD to the sound that comes out. The constructor
 * builds the recorder, the remote voices and the manager and ties the switch to Activate; the
 * first switch-on asks for consent in a pop-up, which later tests skip by setting warningWasShown.
 * For incoming voice, PeerVoice sends an encoded tone that Listen measures in the mixer's output.
 * For outgoing voice, ToneMicrophone feeds the recorder and a peer decodes what arrives. Both
 * sources go by game time, so the tests must keep stepping.
 */
using MultiplierSystem.ChatSystem;
using MultiplierSystem.Voice;
using UI.Messages;
using Velk.Content.PopUps;
using Velk.Content.Widgets;
using Velk.Playthroughs.Rooms;
using Velk.Game;
using Velk.Rooms;
using Velk.Tests.Rooms;

namespace Velk.Tests.Game.Multiplayer;

public sealed class VoiceTests : RoomTest
{
    private const float ToneHertz = 700f;
    /// <summary>
    /// The least amplitude that counts as heard. The gap between this and Silent keeps a faint
    /// remainder from passing for either.
    /// </summary>
    private const float HeardAmplitude = 0.1f;
    private const float Silent = 0.001f;

    private readonly VoiceRecorder recorder;
    private readonly RemoteVoices voices;
    private readonly Toggle toggle;
    private readonly VoiceChatManager manager;

    public VoiceTests()
    {
        // The warning is a pop-up and needs this canvas in the scene before the switch is first
        // used.
        MessageCanvas.AddTo(Scene);
        var holder = Scene.Add("Voice");
        recorder = holder.Add<VoiceRecorder>();
        voices = holder.Add<RemoteVoices>();
        toggle = Scene.AddCanvas("HUD").AddToggle("Voice switch");
        manager = holder.Add(new VoiceChatManager { recorder = recorder, microToggle = toggle });
        // Setting IsOn in a test therefore runs the same path as a player's tap.
        toggle.Changed.Wire(manager, static (m, on) => m.Activate(on));
        AudioMixer.Open();
        Step();
    }

    public override void Dispose()
    {
        // The mixer was opened by the constructor and is closed before the base class takes down
        // the rest.
        AudioMixer.Close();
        base.Dispose();
    }

    [Fact]
    public void TheFirstSwitchOnWarnsOnceAndCancelLeavesVoiceOff()
    {
        Microphone.Opener = _ => new ToneMicrophone();

        toggle.IsOn = true;
        var warning = MessageManager.LastPopUp!;
        Assert.Equal(("WARNING!", "OTHERS WILL HEAR YOU. ARE YOU SURE?"), (warning.headerField?.Text, warning.messageField?.Text));
        // The switch is already on, but nothing may be recorded until the player has agreed.
        Assert.False(recorder.IsRecording);

        Press(warning, "Cancel");
        Assert.False(toggle.IsOn);
        Assert.False(recorder.IsRecording);

        // The warning counts as shown even though it was cancelled, so this time recording starts
        // at once.
        toggle.IsOn = true;
        Assert.True(recorder is { IsRecording: true, RecordingEnabled: true, TransmitEnabled: true });
        // Still the same pop-up object, so no second warning was opened.
        Assert.Same(warning, MessageManager.LastPopUp);
        Assert.False(voices.Muted);
    }

    [Fact]
    public void TheBackKeyClosesTheWarningWithVoiceAndItsSwitchOff()
    {
        Microphone.Opener = _ => new ToneMicrophone();
        toggle.IsOn = true;
        Step();

        InputFeed.Press(Key.Escape);
        Step();
        InputFeed.Release(Key.Escape);
        // Closing takes some steps, so the test waits until the pop-up is gone and gives it one
        // more step before looking at the switch.
        StepUntil(() => MessageManager.LastPopUp is null);
        Step();

        Assert.Equal((false, false, true), (toggle.IsOn, recorder.IsRecording, voices.Muted));
    }

    [Fact]
    public void OkStartsTheRecorderAndUnmutesTheOthers()
    {
        Microphone.Opener = _ => new ToneMicrophone();

        toggle.IsOn = true;
        Press(MessageManager.LastPopUp!, "Ok");

        Assert.True(recorder.IsRecording);
        Assert.False(voices.Muted);
        // Switching off must undo both halves: the recorder stops and the others are muted again.
        toggle.IsOn = false;
        Assert.Equal((false, true), (recorder.IsRecording, voices.Muted));
    }

    [Fact]
    public void WithoutAMicrophoneTheGameSaysSoAndStillLetsThePlayerListen()
    {
        VoiceChatManager.warningWasShown = true;
        bool? missing = null;
        manager.onMicrophoneMissing.Wire(value => missing = value);

        toggle.IsOn = true;

        // A missing microphone costs only the sending half; the others are unmuted all the same.
        Assert.Equal((true, false, false), (missing, recorder.IsRecording, voices.Muted));
        toggle.IsOn = false;
        // Switching off raises the event again with false, which takes back the notice.
        Assert.False(missing);
    }

    [Fact]
    public void AToneFromAPeerIsHeardOnlyWhileVoiceIsOnAndSourcesThatComeLaterTakeTheMuteState()
    {
        VoiceChatManager.warningWasShown = true;
        var host = Relay.Host();
        JoinAsGuest();
        using var speaker = new PeerVoice(host);

        // The voice arrives while muted: a source is made for the speaker, but its tone must not
        // reach the mix.
        Assert.InRange(Listen(speaker, seconds: 0.5f), 0f, Silent);
        var source = Assert.Single(voices.Speakers);
        Assert.True(source.Mute);

        toggle.IsOn = true;
        Assert.InRange(Listen(speaker, seconds: 0.5f), HeardAmplitude, 1f);
        toggle.IsOn = false;
        // This part is not measured; it lets sound that was already on its way run out before the
        // silence is checked.
        Listen(speaker, seconds: 0.2f);
        Assert.InRange(Listen(speaker, seconds: 0.3f), 0f, Silent);

        toggle.IsOn = true;
        var latecomer = Relay.Join("Late");
        using var second = new PeerVoice(latecomer);
        Relay.Until(() =>
        {
            // Talks one step's worth of voice in each round, since a source appears only once a
            // piece has arrived.
            second.TalkFor(1f / GameTime.StepsPerSecond);
            return voices.Speakers.Count == 2;
        });
        Assert.All(voices.Speakers, each => Assert.False(each.Mute));
    }

    [Fact]
    public void PiecesThatDoNotDecodeAreDroppedAndTheVoiceGoesOn()
    {
        VoiceChatManager.warningWasShown = true;
        toggle.IsOn = true;
        var host = Relay.Host();
        JoinAsGuest();
        // The fixed seed gives the same 200 pieces, of 1 to 299 bytes, on each run.
        var random = new Random(5);
        for (var sequence = 1; sequence <= 200; sequence++)
            host.Speak(sequence, [.. Enumerable.Range(0, random.Next(1, 300)).Select(_ => (byte)random.Next(256))]);
        // Waits until the junk has reached the game, then plays on, so that it goes through the
        // decoder before real voice follows.
        Relay.Until(() => voices.Speakers.Count == 1);
        StepSeconds(0.5f);

        // Starts far above the 200 numbers already used, so the good pieces count as later ones
        // and not as repeats.
        using var speaker = new PeerVoice(host, firstSequence: 1000);
        // The first half second is thrown away, as the voice may need it to recover from the junk.
        Listen(speaker, seconds: 0.5f);
        Assert.InRange(Listen(speaker, seconds: 0.5f), HeardAmplitude, 1f);
    }

    [Fact]
    public void TheRecordersToneReachesAPeerWhileItRecordsAndTransmits()
    {
        VoiceChatManager.warningWasShown = true;
        Microphone.Opener = _ => new ToneMicrophone();
        var host = Relay.Host();
        JoinAsGuest();
        var heard = new List<byte[]>();
        host.VoiceReceived += (sender, _, frame) => heard.Add(frame);

        StepSeconds(0.3f);
        Relay.Flush(Client, host);
        // A microphone is there, but with the switch off nothing may leave the client.
        Assert.Empty(heard);

        toggle.IsOn = true;
        Relay.Until(() => heard.Count >= VoiceCodec.PiecesPerSecond);
        // Bounds the average size of a piece, which shows that compressed sound is sent and not
        // raw samples or empty pieces.
        Assert.InRange(recorder.BytesSent / (float)recorder.PiecesSent, 10f, 120f);

        // One decoder takes the pieces in order, because Opus carries state over from one piece to
        // the next.
        var decoder = VoiceCodec.CreateDecoder();
        var sound = new float[heard.Count * VoiceCodec.PlayedPerPiece];
        for (var i = 0; i < heard.Count; i++)
            decoder.Decode(heard[i], sound.AsSpan(i * VoiceCodec.PlayedPerPiece), VoiceCodec.PlayedPerPiece);
        // Only the second half is measured, which leaves out the start of the stream. The
        // microphone's tone has an amplitude of 0.5, and the range leaves 0.2 on either side for
        // coding loss.
        Assert.InRange(ToneMeter.Amplitude(sound.AsSpan(sound.Length / 2), ToneHertz, AudioMixer.SampleRate), 0.3f, 0.7f);

        toggle.IsOn = false;
        Relay.Flush(Client, host);
        // Counted after a flush, so pieces sent before the switch-off are not mistaken for new
        // ones.
        var count = heard.Count;
        StepSeconds(0.3f);
        Relay.Flush(Client, host);
        Assert.Equal(count, heard.Count);
    }

    private void JoinAsGuest()
    {
        Client.JoinRoom(TestRelay.RoomName);
        Until(() => Client.IsInRoom);
    }

    /// <summary>Lets the peer talk for a while, and answers how loud its tone came out of the game's mixer.</summary>
    private float Listen(PeerVoice speaker, float seconds)
    {
        var heard = new List<float>();
        // Room for one step of sound with two channels, hence two floats per sample.
        var mixed = new float[2 * AudioMixer.SampleRate / GameTime.StepsPerSecond];
        for (var end = GameTime.UnscaledNow + seconds; GameTime.UnscaledNow < end;)
        {
            // The peer talks for exactly as long as the step lasts, so its voice neither runs dry
            // nor piles up.
            speaker.TalkFor(1f / GameTime.StepsPerSecond);
            Step();
            AudioMixer.Mix(mixed);
            heard.AddRange(mixed);
        }
        // The stride of 2 picks a single channel out of the interleaved sound.
        return ToneMeter.Amplitude(heard.ToArray(), ToneHertz, AudioMixer.SampleRate, stride: 2);
    }

    /// <summary>
    /// Finds the button by the text a player would read; First throws if no button carries that
    /// label.
    /// </summary>
    private static void Press(InfoPopUP popUp, string label) =>
        popUp.buttonsParent!.GetAllBelow<InfoMesButtonUI>().First(view => view.valueField.PlainText == label).button.Clicked.Invoke();

    /// <summary>A bare peer that speaks a tone, piece by piece, as fast as the test lets time pass.</summary>
    private sealed class PeerVoice(RoomsClient peer, int firstSequence = 0) : IDisposable
    {
        private readonly Concentus.IOpusEncoder encoder = VoiceCodec.CreateEncoder();
        /// <summary>
        /// One second holds 700 whole cycles, so the end of the tone joins its beginning without a
        /// jump when it repeats.
        /// </summary>
        private readonly float[] tone = ToneMeter.Make(ToneHertz, VoiceCodec.RecordingRate, seconds: 1f);
        private readonly byte[] packed = new byte[400];
        /// <summary>
        /// Carries the unsent fraction of a piece to the next call. At 0.75 pieces a call, four
        /// calls send 0, 1, 1 and 1.
        /// </summary>
        private double owed;
        private int sequence = firstSequence;

        public void TalkFor(double seconds)
        {
            for (owed += seconds * VoiceCodec.PiecesPerSecond; owed >= 1; owed--)
            {
                // The remainder picks a piece within the second of tone, and the multiplication
                // turns it into a sample offset. The counter has already moved on when the piece
                // is sent, so the first number used is firstSequence + 1.
                var start = sequence++ % (tone.Length / VoiceCodec.RecordedPerPiece) * VoiceCodec.RecordedPerPiece;
                var length = encoder.Encode(tone.AsSpan(start, VoiceCodec.RecordedPerPiece), VoiceCodec.RecordedPerPiece, packed, packed.Length);
                // The range copies the bytes into a new array, so reusing the buffer cannot change
                // a piece that is still on its way.
                peer.Speak(sequence, packed[..length]);
            }
        }

        public void Dispose() => peer.LeaveRoom();
    }

    /// <summary>A microphone that hears a steady tone, as fast as game time passes.</summary>
    private sealed class ToneMicrophone : IMicrophone
    {
        /// <summary>
        /// Samples handed out so far. It sets the phase of the sine too, so the tone runs on
        /// smoothly from one read to the next.
        /// </summary>
        private long taken;

        public int Read(Span<float> samples)
        {
            // What game time has made available less what was taken; if no time has passed this is
            // zero and the read returns nothing. Whatever does not fit the buffer stays due for
            // the next read.
            var due = (long)(GameTime.UnscaledNow * VoiceCodec.RecordingRate) - taken;
            var count = (int)Math.Clamp(due, 0, samples.Length);
            for (var i = 0; i < count; i++, taken++)
                samples[i] = 0.5f * MathF.Sin(MathF.Tau * ToneHertz * taken / VoiceCodec.RecordingRate);
            return count;
        }

        public void Dispose() { }
    }
}

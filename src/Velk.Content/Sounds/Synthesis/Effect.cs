namespace Velk.Content.Sounds;

/// <summary>The recipe of a sound effect: tones at their moments, and how loud its peak is, from 0 to 1.</summary>
internal sealed class Effect(string name, float peak)
{
    private const float EchoDelaySeconds = 0.09f;
    private const float EchoFeedback = 0.3f;
    private const int AudibleEchoes = 4;

    private readonly List<(float At, Tone Tone)> tones = [];

    public Effect With(Tone tone, float at = 0f)
    {
        tones.Add((at, tone));
        return this;
    }

    /// <summary>A knock whose pitch falls, or a chirp whose pitch rises.</summary>
    public Effect Sweep(float fromHertz, float toHertz, float seconds, float gain = 1f, float at = 0f) =>
        With(new Tone(Wave.Sine, fromHertz, seconds, gain) { GlideTo = toHertz }, at);

    /// <summary>Two pieces of metal meeting.</summary>
    public Effect Clack(float hertz, float at) =>
        With(Tone.Noise(hertz, hertz * 4f, 0.04f), at).With(new Tone(Wave.Triangle, hertz, 0.05f, 0.3f) { Decay = 5f }, at);

    /// <summary>Air rushing past.</summary>
    public Effect Whoosh(float fromHertz, float toHertz, float seconds, float gain = 1f, float at = 0f)
    {
        var air = Tone.Noise(fromHertz / 3f, fromHertz, seconds, gain);
        return With(air with { CutoffTo = toHertz, Attack = seconds * 0.4f, Decay = 1.5f }, at);
    }

    /// <summary>Bells on these keys, one after the other.</summary>
    public Effect Chime(float gapSeconds, float ringSeconds, params int[] keys)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            With(new Tone(Wave.Sine, Tone.Pitch(keys[i]), ringSeconds), i * gapSeconds);
            With(new Tone(Wave.Sine, Tone.Pitch(keys[i] + 19), ringSeconds / 2f, 0.18f), i * gapSeconds);
        }

        return this;
    }

    /// <summary>A crack, a roar that darkens, and a punch beneath them.</summary>
    public Effect Bang(float punchHertz, float seconds) => With(Tone.Noise(1500f, 9000f, 0.03f, 0.8f))
        .With(Tone.Noise(punchHertz / 2f, punchHertz * 30f, seconds, 1.6f) with { CutoffTo = punchHertz * 1.5f, Decay = 3f })
        .Sweep(punchHertz, punchHertz / 4f, seconds * 0.7f, 0.8f);

    public AudioClip Dry() => ToClip(0f);

    public AudioClip Echoing() => ToClip(EchoFeedback);

    private AudioClip ToClip(float echo)
    {
        var seconds = tones.Max(each => each.At + each.Tone.Seconds) + (echo > 0f ? EchoDelaySeconds * AudibleEchoes : 0f);
        return new AudioClip("Sounds/" + name, seconds, () => Render(seconds, echo), isStereo: true);
    }

    private float[] Render(float seconds, float echo)
    {
        var mixdown = new Mixdown(seconds);
        foreach (var (at, tone) in tones)
            mixdown.Add(at, tone);

        mixdown.Echo(EchoDelaySeconds, echo);
        return mixdown.Finish(peak);
    }
}

/*
 * Renders a whole song to stereo samples. Play expands the fixed Form into bars, lays the harmony
 * and melody of each on a shared Mixdown, echoes that, and only then adds bass and drums before
 * the final levelling. Patterns are strings that Notes turns into timed degrees, and the song's
 * scale turns degrees into keys. The mixdown is filled in place, so an instance is meant for one
 * call of Play.
 */
namespace Velk.Content.Sounds;

/// <summary>Performs a song: chords, arpeggio and melody with an echo, over dry bass and drums.</summary>
internal sealed class Band(Song song)
{
    private const int BarsPerPhrase = 4;
    private const int BeatsPerBar = 4;
    private const int Octave = 12;
    /// <summary>
    /// Room after the last bar for held notes and echoes, since the mixdown drops whatever runs
    /// past its end.
    /// </summary>
    private const float RingOutSeconds = 1.5f;
    private const float Peak = 0.7f;

    /// <summary>It builds up, draws breath in the middle, and ends as it began.</summary>
    private static readonly Section[] Form =
    [
        new(IsChorus: false, HasBeat: false, HasMelody: false),
        new(IsChorus: false, HasBeat: true, HasMelody: false),
        new(IsChorus: false, HasBeat: true, HasMelody: true),
        new(IsChorus: true, HasBeat: true, HasMelody: true),
        new(IsChorus: true, HasBeat: false, HasMelody: false),
        new(IsChorus: false, HasBeat: true, HasMelody: true),
        new(IsChorus: true, HasBeat: true, HasMelody: true),
        new(IsChorus: false, HasBeat: false, HasMelody: false),
    ];

    private readonly Mixdown mixdown = new(SecondsOf(song));

    private float BarSeconds => song.BeatSeconds * BeatsPerBar;

    /// <summary>
    /// Static, because the length is needed for the mixdown and for the clip before anything is
    /// played. Eight sections of four bars are 128 beats: at 126 beats a minute that is about 60.95
    /// seconds, plus 1.5 to ring out.
    /// </summary>
    public static float SecondsOf(Song song) => Form.Length * BarsPerPhrase * BeatsPerBar * song.BeatSeconds + RingOutSeconds;

    public float[] Play()
    {
        var bars = Bars().ToList();
        bars.ForEach(PlayHarmony);
        // Echo works on everything laid so far, so it must stand between harmony and rhythm: moved
        // below the next line, it would smear the drums and bass. The delay is three quarters of a
        // beat, which keeps the repeats in time.
        mixdown.Echo(song.BeatSeconds * 0.75f, feedback: 0.3f);
        bars.FindAll(bar => bar.Section.HasBeat).ForEach(PlayRhythm);
        return mixdown.Finish(Peak);
    }

    private IEnumerable<Bar> Bars()
    {
        for (var i = 0; i < Form.Length * BarsPerPhrase; i++)
        {
            // Whole division picks the section and the remainder picks the bar in the phrase: i =
            // 13 gives section 3, a chorus, and its bar 1, the second. A phrase thus needs at
            // least four chords and four melody groups.
            var section = Form[i / BarsPerPhrase];
            var phrase = section.IsChorus ? song.Chorus : song.Verse;
            var bar = i % BarsPerPhrase;
            yield return new Bar(i * BarSeconds, section, phrase.Chords[bar], phrase.Melody.Split(' ')[bar]);
        }
    }

    private void PlayHarmony(Bar bar)
    {
        PlayChord(bar);
        // Both degrees count from 1, hence the minus one: degree 5 over a chord on 6 is degree 10
        // of the scale.
        foreach (var (at, seconds, degree) in Notes(bar, song.Groove.Arpeggio))
            mixdown.Add(at, Pluck(song.KeyOf(bar.Chord + degree - 1), seconds), pan: 0.4f);
        if (!bar.Section.HasMelody)
            return;

        foreach (var (at, seconds, degree) in Notes(bar, bar.Melody))
            mixdown.Add(at, Lead(song.KeyOf(degree) + Octave, seconds), pan: -0.2f);
    }

    private void PlayChord(Bar bar)
    {
        const float DetuneKeys = 0.07f;
        // Every other degree makes a triad. With keynote 57 in minor, a chord on 6 gives keys 65,
        // 69 and 72, which fold to 65, 57 and 60. Each key sounds twice, slightly flat on the left
        // and slightly sharp on the right, for width.
        foreach (var step in (int[])[0, 2, 4])
        {
            // Folded into one octave, the voices of the chords move by small steps.
            var key = song.Keynote + (song.KeyOf(bar.Chord + step) - song.Keynote) % Octave;
            mixdown.Add(bar.Start, Pad(key - DetuneKeys), pan: -0.7f);
            mixdown.Add(bar.Start, Pad(key + DetuneKeys), pan: 0.7f);
        }
    }

    private void PlayRhythm(Bar bar)
    {
        foreach (var (at, seconds, degree) in Notes(bar, song.Groove.Bass))
        {
            var hertz = Tone.Pitch(song.KeyOf(bar.Chord + degree - 1) - 2 * Octave);
            mixdown.Add(at, new Tone(Wave.Saw, hertz, seconds, 0.42f) { Cutoff = 900f, CutoffTo = 250f, Decay = 0.5f });
        }

        Drum(bar, song.Groove.Kick, new Tone(Wave.Sine, 130f, 0.17f, 0.62f) { GlideTo = 36f, Decay = 1.8f });
        Drum(bar, song.Groove.Snare, Tone.Noise(900f, song.Groove.Brightness * 2f, 0.16f, 0.5f));
        Drum(bar, song.Groove.Snare, new Tone(Wave.Triangle, 200f, 0.08f, 0.2f) { GlideTo = 150f });
        Drum(bar, song.Groove.Hat, Tone.Noise(7000f, 14_000f, 0.05f, 0.2f));
    }

    private void Drum(Bar bar, string pattern, Tone tone)
    {
        foreach (var (at, _, _) in Notes(bar, pattern))
            mixdown.Add(at, tone);
    }

    /// <summary>
    /// Lasts a tenth longer than the bar, so each chord overlaps the next.
    /// </summary>
    private Tone Pad(float key) => new(Wave.Saw, Tone.Pitch(key), BarSeconds * 1.1f, 0.13f)
    {
        Cutoff = song.Groove.Brightness / 3f,
        Attack = 0.25f,
        Decay = 0.5f,
    };

    private Tone Pluck(int key, float seconds) =>
        new(Wave.Square, Tone.Pitch(key), seconds + 0.18f, 0.16f) { Cutoff = song.Groove.Brightness, CutoffTo = 400f };

    private Tone Lead(int key, float seconds) => new(Wave.Triangle, Tone.Pitch(key), seconds + 0.1f, 0.34f)
    {
        Cutoff = song.Groove.Brightness * 1.5f,
        Attack = 0.012f,
        Decay = 0.9f,
    };

    /// <summary>Spreads a pattern over a bar.</summary>
    private IEnumerable<(float At, float Seconds, int Degree)> Notes(Bar bar, string pattern)
    {
        // The pattern's length sets the step: sixteen signs give sixteenths, eight give eighths.
        var stepSeconds = BarSeconds / pattern.Length;
        for (var i = 0; i < pattern.Length; i++)
        {
            if (pattern[i] is '.' or '-')
                continue;

            // A note lasts one step plus the holds right after it: "5-5." yields a 5 of two steps,
            // then a 5 of one. For a drum's "x" the degree is meaningless, and Drum ignores it.
            var steps = 1 + pattern.Skip(i + 1).TakeWhile(sign => sign == '-').Count();
            yield return (bar.Start + i * stepSeconds, steps * stepSeconds, pattern[i] - '0');
        }
    }

    private readonly record struct Section(bool IsChorus, bool HasBeat, bool HasMelody);

    private readonly record struct Bar(float Start, Section Section, int Chord, string Melody);
}

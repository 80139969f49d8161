namespace Velk.Content.Sounds;

/// <summary>A piece of music: two phrases in a key, played in a groove.</summary>
/// <param name="Keynote">The numbered key of the scale's first note, around middle C (60).</param>
internal sealed record Song(
    string Name, float BeatsPerMinute, int Keynote, int[] Scale, Groove Groove, Phrase Verse, Phrase Chorus)
{
    public static int[] Major => [0, 2, 4, 5, 7, 9, 11];

    public static int[] Minor => [0, 2, 3, 5, 7, 8, 10];

    public float BeatSeconds => 60f / BeatsPerMinute;

    /// <summary>The numbered key of a degree of the scale, where 1 is the keynote and 8 its octave.</summary>
    public int KeyOf(int degree) => Keynote + Scale[(degree - 1) % Scale.Length] + (degree - 1) / Scale.Length * 12;

    public AudioClip ToClip() => new("Music/" + Name, Band.SecondsOf(this), () => new Band(this).Play(), isStereo: true);
}

/// <summary>Four bars.</summary>
/// <param name="Chords">For each bar, the degree that its chord stands on.</param>
/// <param name="Melody">Bars of eight eighths, between spaces: a digit is a degree, "-" holds it, "." rests.</param>
internal sealed record Phrase(int[] Chords, string Melody);

/// <summary>
/// What the rhythm section plays in each bar, in sixteenths. Drums strike at "x"; for the bass and the arpeggio a digit is a
/// degree counted from the chord's own, and "-" holds it.
/// </summary>
/// <param name="Brightness">Hertz up to which the instruments sparkle.</param>
internal sealed record Groove(string Kick, string Snare, string Hat, string Bass, string Arpeggio, float Brightness);

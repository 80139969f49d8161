/*
 * Holds the scores as data: each song has a tempo, keynote, scale, groove and two phrases, and
 * ToClip wraps it in a clip that Band can render. The lists are made once, while the grooves are
 * built anew on each read.
 */
namespace Velk.Content.Sounds;

/// <summary>The game's music: driving on the maps, easy in the menu.</summary>
internal static class Songs
{
    /// <summary>
    /// Each phrase has four chords and four groups of eight signs, one per bar. In "updraft" a 5 is
    /// key 57 + 7 = 64.
    /// </summary>
    public static IReadOnlyList<AudioClip> Levels { get; } =
    [
        new Song("updraft", 126f, 57, Song.Minor, Driving,
            new Phrase([1, 6, 3, 7], "5-5.8-75 6--.3-46 5--.3-57 4--.2-4."),
            new Phrase([4, 6, 1, 7], "8-6.4-68 8--.6-38 5-8.9-85 7--.4-2.")).ToClip(),
        new Song("long_jump", 134f, 62, Song.Major, Skipping,
            new Phrase([1, 5, 6, 4], "3.35.3.1 2.25.7.5 1.13.6.5 4-3-1-.."),
            new Phrase([4, 5, 3, 6], "6-8-6-4. 5-7-9-5. 7-5-3-5. 6--.8-6.")).ToClip(),
    ];

    public static IReadOnlyList<AudioClip> Lobby { get; } =
    [
        new Song("base_camp", 100f, 53, Song.Major, Easy,
            new Phrase([1, 6, 2, 5], "3--5-.7- 8--6-.3- 4--6-.8- 7--5-.2-"),
            new Phrase([4, 3, 2, 1], "6-8-6--. 5-7-5--. 4-6-8-6- 5-3-1--.")).ToClip(),
        new Song("night_shift", 96f, 62, Song.Minor, Easy with { Arpeggio = "1..5..8..5..3.5." },
            new Phrase([1, 4, 6, 5], "5--.3-1- 4--.6-8- 6--.3-1- 2--.5--."),
            new Phrase([6, 7, 3, 1], "8--6-.3- 4--7-.9- 7--5-.3- 5-3-1--.")).ToClip(),
    ];

    /// <summary>
    /// Computed rather than stored, as are the other grooves: static initializers run from top to
    /// bottom, so a stored groove down here would still be null when the lists above read it.
    /// </summary>
    private static Groove Driving => new(
        Kick: "x...x...x...x...", Snare: "....x.......x...", Hat: "..x...x...x...xx",
        Bass: "..1-..1-..1-.18-", Arpeggio: "1.5.8.531.5.8.53", Brightness: 3200f);

    private static Groove Skipping => new(
        Kick: "x.....x...x.....", Snare: "....x.......x..x", Hat: "x.x.x.xxx.x.x.x.",
        Bass: "1--1--1-..1-5-8-", Arpeggio: "8..5..3.8..5..35", Brightness: 3600f);

    private static Groove Easy => new(
        Kick: "x......x..x.....", Snare: "....x.......x...", Hat: "..x...x...x...x.",
        Bass: "1-----.1--5---..", Arpeggio: "1...3.5...7.5...", Brightness: 1700f);
}

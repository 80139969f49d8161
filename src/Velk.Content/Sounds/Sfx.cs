/*
 * Defines the effects as chains on Effect, which collect tones and end in Dry or Echoing to become
 * a clip. The number after the name is the peak that the finished mix is scaled to, so gains
 * inside a chain only balance its tones against each other. All finds the clips by reflection, and
 * both asset registration and the preparation of effects go through it.
 */
using System.Reflection;

namespace Velk.Content.Sounds;

/// <summary>Every sound effect. Each is also an asset under its name, such as "Sounds/click".</summary>
public static class Sfx
{
    /// <summary>
    /// The clip is as long as its last tone to end, here 0.06 seconds. The shorter, higher sweep
    /// only sharpens the start.
    /// </summary>
    public static AudioClip Click { get; } =
        new Effect("click", 0.22f).Sweep(900f, 560f, 0.06f).Sweep(2400f, 1800f, 0.02f, 0.2f).Dry();

    public static AudioClip PopUp { get; } =
        new Effect("popup", 0.2f).Sweep(380f, 760f, 0.12f).Whoosh(900f, 3000f, 0.14f, 0.6f).Dry();

    /// <summary>
    /// Two falling notes, the second starting 0.01 seconds before the first ends, so there is no
    /// gap.
    /// </summary>
    public static AudioClip Refusal { get; } = new Effect("refusal", 0.25f)
        .With(new Tone(Wave.Triangle, 233f, 0.12f))
        .With(new Tone(Wave.Triangle, 185f, 0.2f), at: 0.11f).Dry();

    public static AudioClip Notice { get; } = new Effect("notice", 0.2f).Chime(0.07f, 0.2f, 81, 86).Dry();

    /// <summary>
    /// The last of the four bells starts at 0.18 and rings 0.4 seconds. Echoing adds 4 * 0.09 for
    /// the repeats, so the clip lasts 0.94 seconds.
    /// </summary>
    public static AudioClip Purchase { get; } =
        new Effect("purchase", 0.35f).Clack(1800f, 0f).Chime(0.06f, 0.4f, 84, 88, 91, 96).Echoing();

    public static AudioClip Reward { get; } = new Effect("reward", 0.4f).Chime(0.07f, 0.6f, 72, 76, 79, 83, 86, 91).Echoing();

    public static AudioClip RouletteTick { get; } = new Effect("roulette_tick", 0.18f).Clack(1400f, 0f).Dry();

    /// <summary>
    /// One bell on key 72. Go answers it an octave higher, on 84.
    /// </summary>
    public static AudioClip Countdown { get; } = new Effect("countdown", 0.3f).Chime(0f, 0.25f, 72).Dry();

    /// <summary>
    /// With a gap of zero both keys strike together, as a chord.
    /// </summary>
    public static AudioClip Go { get; } = new Effect("go", 0.38f).Chime(0f, 0.6f, 84, 79).Echoing();

    public static AudioClip Jump { get; } =
        new Effect("jump", 0.16f).Sweep(190f, 380f, 0.11f, 0.6f).Whoosh(700f, 2200f, 0.14f).Dry();

    public static AudioClip Landing { get; } =
        new Effect("landing", 0.24f).Sweep(140f, 55f, 0.11f).With(Tone.Noise(100f, 1100f, 0.08f, 1.5f)).Dry();

    public static AudioClip Checkpoint { get; } = new Effect("checkpoint", 0.35f).Chime(0.08f, 0.35f, 76, 79, 84).Echoing();

    public static AudioClip Lift { get; } =
        new Effect("lift", 0.32f).Sweep(160f, 900f, 0.4f, 0.5f).Whoosh(500f, 4000f, 0.5f, 1.5f).Dry();

    /// <summary>
    /// The second sweep falls while the first still rises, so the two cross.
    /// </summary>
    public static AudioClip Teleport { get; } = new Effect("teleport", 0.3f)
        .Sweep(300f, 2400f, 0.3f).Sweep(1800f, 450f, 0.35f, 0.6f, at: 0.08f).Whoosh(1500f, 6000f, 0.3f).Echoing();

    public static AudioClip Pickup { get; } = new Effect("pickup", 0.3f).Chime(0.06f, 0.25f, 86, 93).Dry();

    public static AudioClip Death { get; } = new Effect("death", 0.35f)
        .With(new Tone(Wave.Triangle, 420f, 0.5f) { GlideTo = 70f, Decay = 1.2f })
        .With(Tone.Noise(60f, 900f, 0.25f, 1.5f)).Dry();

    /// <summary>
    /// The fifth bell, key 84, falls at 4 * 0.11 = 0.44 seconds, and the two low notes are timed to
    /// land with it. If the gap changes, their start must change too.
    /// </summary>
    public static AudioClip Finish { get; } = new Effect("finish", 0.5f)
        .Chime(0.11f, 0.9f, 67, 72, 76, 79, 84, 88)
        .With(new Tone(Wave.Triangle, Tone.Pitch(60), 1.2f, 0.8f), at: 0.44f)
        .With(new Tone(Wave.Triangle, Tone.Pitch(48), 1.2f, 0.8f), at: 0.44f).Echoing();

    /// <summary>
    /// The two knocks come after the noise has begun, the later one lower, like pieces dropping in
    /// turn.
    /// </summary>
    public static AudioClip Crumble { get; } = new Effect("crumble", 0.22f)
        .With(Tone.Noise(120f, 1400f, 0.25f, 2f)).Clack(420f, 0.03f).Clack(300f, 0.1f).Dry();

    /// <summary>
    /// Bang derives everything from the punch: 190 hertz falls to 47.5, under noise whose upper
    /// cutoff sinks from 5700 to 285. A lower first number makes a heavier shot, and the second
    /// sets how long the roar lasts.
    /// </summary>
    public static AudioClip RifleShot { get; } = new Effect("rifle_shot", 0.42f).Bang(190f, 0.2f).Dry();

    public static AudioClip LightShot { get; } = new Effect("light_shot", 0.34f).Bang(280f, 0.12f).Dry();

    public static AudioClip PistolShot { get; } = new Effect("pistol_shot", 0.4f).Bang(240f, 0.17f).Clack(2200f, 0.05f).Dry();

    public static AudioClip HeavyShot { get; } = new Effect("heavy_shot", 0.55f).Bang(130f, 0.4f).Echoing();

    /// <summary>
    /// The times follow the moves of a reload: a knock and a slide at once, a knock at 0.6, and a
    /// closing pair around one second. They are fixed here, not read from any weapon's reload time.
    /// </summary>
    public static AudioClip Reload { get; } = new Effect("reload", 0.28f)
        .Clack(900f, 0f).Whoosh(1500f, 800f, 0.2f, 0.4f, at: 0.05f).Clack(620f, 0.6f).Clack(1300f, 0.95f).Clack(1000f, 1.06f)
            .Dry();

    public static AudioClip Equip { get; } = new Effect("equip", 0.22f).Clack(800f, 0f).Clack(1200f, 0.08f).Dry();

    /// <summary>
    /// The sweep has a gain of just 0.04, a faint ring behind the rush of air.
    /// </summary>
    public static AudioClip Knife { get; } =
        new Effect("knife", 0.26f).Whoosh(2500f, 8000f, 0.17f).Sweep(3200f, 2900f, 0.15f, 0.04f, at: 0.05f).Dry();

    public static AudioClip Claws { get; } = new Effect("claws", 0.32f)
        .Whoosh(1200f, 4500f, 0.2f)
        .With(new Tone(Wave.Saw, 105f, 0.32f, 0.25f) { GlideTo = 66f, Cutoff = 700f, Attack = 0.05f }).Dry();

    public static AudioClip Throw { get; } =
        new Effect("throw", 0.24f).Clack(2000f, 0f).Whoosh(600f, 1800f, 0.28f, 2f, at: 0.06f).Dry();

    public static AudioClip Tongue { get; } = new Effect("tongue", 0.34f)
        .Sweep(260f, 1500f, 0.07f).Whoosh(900f, 3200f, 0.2f, 0.8f, at: 0.03f).Clack(520f, 0.22f).Dry();

    /// <summary>
    /// Pitch and cutoff rise together, so the tone brightens as it climbs.
    /// </summary>
    public static AudioClip Cast { get; } = new Effect("cast", 0.32f)
        .With(new Tone(Wave.Saw, 80f, 0.45f, 0.6f) { GlideTo = 190f, Cutoff = 400f, CutoffTo = 2400f, Attack = 0.1f, Decay = 1f })
        .Whoosh(500f, 2500f, 0.45f).Dry();

    public static AudioClip Explosion { get; } = new Effect("explosion", 0.7f).Bang(85f, 1.1f).Echoing();

    public static AudioClip HitMarker { get; } =
        new Effect("hit_marker", 0.24f).Clack(2600f, 0f).Sweep(1700f, 1500f, 0.07f, 0.5f).Dry();

    public static AudioClip Hurt { get; } =
        new Effect("hurt", 0.34f).Sweep(200f, 70f, 0.16f).With(Tone.Noise(150f, 1800f, 0.1f, 1.5f)).Dry();

    /// <summary>
    /// A new public static property of type AudioClip joins by itself, while a private one or one
    /// of another type is left out. This property is skipped for its own type, which also keeps it
    /// from calling itself. The reflection runs again on each enumeration, but the clips are the
    /// same stored instances.
    /// </summary>
    public static IEnumerable<AudioClip> All =>
        typeof(Sfx).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(AudioClip))
            .Select(property => (AudioClip)property.GetValue(null)!);
}

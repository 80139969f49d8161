/*
 * Builds a deck in the checkpoint colour, sets a pole and a ring on it, and puts a respawn trigger
 * above its floor. The touch event of that trigger drives both the sound and the confetti at the
 * pole. The meshes are static fields, so checkpoints share them whatever their size.
 */
using MapsSystem;
using Velk.Content.Sounds;

namespace Velk.Content.MapKit;

/// <summary>A platform with a yellow flag. After a fall the player stands on its middle again, facing forward.</summary>
public sealed record Checkpoint : PlatformPiece
{
    private const float PoleHeight = 4.2f;

    private static readonly Mesh Pole = Mesh.Of(
        Shapes.Cylinder(0.32f, 0.25f, bevel: 0.06f).Standing().Painted(Signals.Frame),
        Shapes.Cylinder(0.06f, PoleHeight, sides: 6).Standing().Painted(Color.White),
        Shapes.Sphere(0.14f, sides: 6).At(0f, PoleHeight, 0f).Painted(Signals.Checkpoint).Glowing());

    private static readonly Mesh Flag =
        Shapes.Extrusion([(0f, 0f), (0f, -1.2f), (-1.9f, -1.2f), (-1.4f, -0.6f), (-1.9f, 0f)], depth: 0.05f)
        .Painted(Signals.Checkpoint)
        .Glowing(0.75f);

    private static readonly Mesh Mark = Shapes.Torus(1.3f, 0.12f, sides: 20, tubeSides: 4).Scaled(1f, 0.25f, 1f)
        .Painted(Signals.Checkpoint)
        .Glowing(0.6f);

    public override void AddTo(Course course)
    {
        var deck = (this with { Arrow = Arrow ?? 0f }).AddDeck(course, course.Theme.Deck.Marked(Signals.Checkpoint));
        // A box deck has its pole in a corner, a round one at its side: on a round deck of 6 by 6,
        // the corner place (2.2, 2.2) would lie 3.1 from the middle, beyond the radius of 3.
        var pole = deck.AddChild("Pole", new(Size.X / 2f - 0.8f, 0f, Shape == DeckShape.Box ? Size.Z / 2f - 0.8f : 0f));
        pole.AddMesh(Pole);
        deck.AddChild("Mark").AddMesh(Mark);
        deck.MakeStatic();

        // The flag bobs, so it joins the pole only after MakeStatic has run on the deck.
        var flag = pole.AddChild("Flag", new(0f, PoleHeight - 0.25f, 0f));
        flag.AddMesh(Flag);
        flag.Add(new Ornament { bob = new Vector3(0f, 0.06f, 0f) });

        var reached = Elements.AddCheckpoint(deck, Size).Sounds(Sfx.Checkpoint, once: true);
        Effects.AddConfetti(pole, Vector3.UnitY, Signals.Checkpoint, reached);
    }
}

using Velk.Content.Sounds;
using Element = GameplayElement.GameplayElement;

namespace Velk.Content.MapKit;

/// <summary>The chequered platform that ends the run, under a beacon that shows from anywhere on the map.</summary>
public sealed record Finish : PlatformPiece
{
    // The trigger stops short of the edge, so that the player who ends the run has landed for good.
    private const float EdgeMetres = 1f;

    public override void AddTo(Course course)
    {
        var deck = AddDeck(course, course.Theme.Deck.Marked(Signals.Finish) with { Floor = Color.White }, Signals.Chequered);
        Gate.AddTo(deck, Size, ahead: 0f, Signals.Finish, Signals.Chequered);
        deck.MakeStatic();
        deck.AddChild("Beacon", new(0f, 6f, 0f))
            .AddMesh(Effects.Column(Signals.Finish.Lighter(0.3f), 0.7f, 70f, opacity: 0.6f), Signals.Beam);
        Effects.AddRisingSparks(deck, Signals.Finish, MathF.Min(Size.X, Size.Z), speed: 3f);

        var floor = Vector3.Max(Size - new Vector3(2f * EdgeMetres), Vector3.One);
        var reached = Elements.Add(deck, Element.Type.Finish, Elements.Above(floor)).Sounds(Sfx.Finish, once: true);
        Effects.AddConfetti(deck, new Vector3(-1.5f, 0.5f, 1.5f), Signals.Finish, reached);
        Effects.AddConfetti(deck, new Vector3(1.5f, 0.5f, 1.5f), Color.White, reached);
    }
}

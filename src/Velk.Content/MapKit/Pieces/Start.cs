using MapsSystem;

namespace Velk.Content.MapKit;

/// <summary>
/// The platform on whose middle the player appears, facing forward, and the racers of a race around it. It is also the
/// first checkpoint.
/// </summary>
public sealed record Start : PlatformPiece
{
    public override void AddTo(Course course)
    {
        var colors = course.Theme.Deck;
        var deck = AddDeck(course, colors);
        var arrows = Decks.Arrow(colors.Rim).Glowing(colors.RimGlow).Repeated(2, Vector3.UnitZ);
        deck.AddChild("Arrows", new(0f, 0f, Size.Z / 2f - 2.2f)).AddMesh(arrows);
        Gate.AddTo(deck, Size, ahead: Size.Z / 2f - 0.6f, colors.Rim, Material.Plain);
        deck.MakeStatic();

        var spawn = deck.AddChild("Spawn", Elements.Standing);
        spawn.Add(new SpawnPoint { isMainPoint = true });
        spawn.Add<StartPlaces>();
        Elements.AddCheckpoint(deck, Size);
    }
}

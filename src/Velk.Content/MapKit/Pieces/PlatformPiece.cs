namespace Velk.Content.MapKit;

/// <summary>A floor to stand on. Its place is the middle of its top.</summary>
public record PlatformPiece : Piece
{
    public Vector3 Size { get; init; } = new(6f, 1f, 6f);

    public DeckShape Shape { get; init; }

    /// <summary>Leaves out the crag beneath it, where something else needs the room.</summary>
    public bool Bare { get; init; }

    /// <summary>Paints an arrow on it that points this many degrees to the right of its own forward.</summary>
    public float? Arrow { get; init; }

    public override string? Mistake => SizeMistake(Size);

    public override void AddTo(Course course) => AddDeck(course, course.Theme.Deck).MakeStatic();

    protected SceneObject AddDeck(Course course, DeckColors colors, Material? floor = null)
    {
        var deck = Place(course);
        foreach (var side in (ReadOnlySpan<float>)[-Size.X / 2f, Size.X / 2f])
            course.Spans(ToWorld(new Vector3(side, 0f, -Size.Z / 2f)), ToWorld(new Vector3(side, 0f, Size.Z / 2f)));

        deck.AddMesh(Decks.Deck(Size, Shape, colors), floor ?? Signals.Gridded);
        if (!Bare)
            deck.AddChild("Crag").AddMesh(Decks.Crag(Size, Shape, course.Theme));
        if (Arrow is { } turn)
            deck.AddChild("Arrow", angles: new(0f, turn, 0f)).AddMesh(Decks.Arrow(colors.Rim).Glowing(colors.RimGlow));

        AddCollider(deck);
        return deck;
    }

    private void AddCollider(SceneObject deck)
    {
        if (Shape == DeckShape.Box)
        {
            deck.Add(new BoxCollider { Center = new Vector3(0f, -Size.Y / 2f, 0f), Size = Size });
            return;
        }

        var solid = deck.AddChild("Solid");
        solid.Transform.LocalScale = Size;
        solid.Add(new ConvexCollider { Hull = Decks.RoundHull });
    }
}

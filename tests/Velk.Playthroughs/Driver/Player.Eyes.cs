namespace Velk.Playthroughs;

public sealed partial class Player
{
    public IEnumerable<string> VisibleTexts() => [];
}

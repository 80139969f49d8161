using CustomDebugger;

namespace Velk.Game;

/// <summary>A small card with a zombie picked at random: its picture and what it is like.</summary>
public sealed class MonsterCardDisplay : Component
{
    public Label? MainDescription;
    public Image? MainImageOfZombie;

    protected override void OnStarted()
    {
        if (Assets.Load<MonsterCard>(MonsterCard.Path) is not { ListOfMonsters.Count: > 0 } cards)
        {
            Debugger.Warning("Parameters not found!");
            return;
        }

        var card = cards.ListOfMonsters[Rng.Range(0, cards.ListOfMonsters.Count)];
        MainImageOfZombie?.Sprite = card.ImageOfZombie;
        MainDescription?.Text = card.DescriptionOfZombie;
    }
}

namespace Marketplace.Roulette;

/// <summary>Remembers whether the chosen case was last meant to be bought or opened.</summary>
public sealed class Pellam_S : Component
{
    public bool PressedBuy;
    public bool PressedOpen;

    public void BuyCase() => (PressedBuy, PressedOpen) = (true, false);

    public void OpenCase() => (PressedBuy, PressedOpen) = (false, true);
}

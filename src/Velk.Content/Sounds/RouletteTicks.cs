using Marketplace.Roulette;
using Velk.Game;

namespace Velk.Content.Sounds;

/// <summary>Ticks each time a block of the case strip passes the marker, as the spinner counts them.</summary>
internal sealed class RouletteTicks : Component
{
    public required RouletteSpinner spinner;

    private int passed;

    protected override void OnEnabled() => passed = spinner.blocksSwapped;

    // After every update, so that a block that passed in this step is heard in it.
    protected override void OnLateUpdate()
    {
        var swapped = spinner.blocksSwapped;
        if (swapped > passed)
            SoundManager.PlaySound(Sfx.RouletteTick);
        passed = swapped;
    }
}

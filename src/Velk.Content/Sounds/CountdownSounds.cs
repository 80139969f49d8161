using Velk.Game;

namespace Velk.Content.Sounds;

/// <summary>Ticks once for each number that a countdown shows, and sounds the start once, as it comes after a count.</summary>
internal sealed class CountdownSounds : Component
{
    /// <summary>The whole seconds shown, 0 from the start on, and null while nothing is counted down.</summary>
    public required Func<int?> shown;

    private int? heard;

    protected override void OnLateUpdate()
    {
        var now = shown();
        if (now > 0 && now != heard)
            SoundManager.PlaySound(Sfx.Countdown);
        else if (now == 0 && heard > 0)
            SoundManager.PlaySound(Sfx.Go);
        heard = now;
    }
}

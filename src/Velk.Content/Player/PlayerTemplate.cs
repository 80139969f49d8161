using Gameplay;
using Velk.Content.Race;

namespace Velk.Content.Player;

/// <summary>A player's character: the same template serves the local player and the copies of the others.</summary>
public sealed class PlayerTemplate() : TemplateBuilder(LoadPath)
{
    public const string LoadPath = "Characters/Player";

    protected override SceneObject Build()
    {
        var player = new PlayerParts();
        PlayerMovement.AddTo(player);
        PlayerViews.AddTo(player);
        PlayerElements.AddTo(player);
        PlayerStates.AddTo(player);
        PlayerWeapon.AddTo(player);
        PlayerCharacter.AddTo(player);
        player.Ragdoll = PlayerBody.AddTo(player);
        player.Root.Add(new SpectatorController { lookPointPosition = player.Head.Transform });
        PlayerLabel.AddTo(player);
        RacePlayer.AddTo(player);
        return player.Root;
    }
}

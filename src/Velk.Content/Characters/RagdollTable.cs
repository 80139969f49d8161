using RagdollSystem.Scriptables;
using ShootingSystem;

namespace Velk.Content.Characters;

/// <summary>A shot that strikes a character makes its chest flinch.</summary>
internal sealed class RagdollTable : IAssetSource
{
    public void Register() => Assets.Register(rd_Parameters.Path, static () => new rd_Parameters
    {
        EventsActions = [new rd_Parameters.ActionClass { name = ss_Controller.ShootingKey, Type = rd_Parameters.ReactionTypes.HitReaction }],
    });
}

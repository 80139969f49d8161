/*
 * Registers the mm_Parameters table under the path that mm_Parameters itself declares.
 */
using MatchMaking.ScriptableObjects;

namespace Velk.Content.Multiplayer;

/// <summary>The settings of match-making.</summary>
internal sealed class MultiplayerAssets : IAssetSource
{
    public void Register() => Tables.Register<mm_Parameters>(mm_Parameters.Path);
}

namespace Velk.Content.Sounds;

/// <summary>Registers the effects and the music under their names.</summary>
internal sealed class SoundAssets : IAssetSource
{
    public void Register()
    {
        foreach (var clip in Sfx.All.Concat(Songs.Levels).Concat(Songs.Lobby))
            Assets.Register(clip.Name, () => clip);
    }
}

namespace Velk.Content.Economy;

/// <summary>The drawn icons of rewards and ranks.</summary>
internal sealed class EconomyIcons : IAssetSource
{
    public void Register()
    {
        Assets.Register("RawardsAtlas", () => SpriteAtlas.FromSvgFolder("icons/market"));
        Assets.Register("Ranks", () => SpriteAtlas.FromSvgFolder("icons/ranks"));
    }
}

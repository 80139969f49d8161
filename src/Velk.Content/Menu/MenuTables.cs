using Velk.Game;

namespace Velk.Content.Menu;

/// <summary>The tables that only the menu reads.</summary>
internal sealed class MenuTables : IAssetSource
{
    public void Register() => Tables.Register<MonsterCard>(MonsterCard.Path);
}

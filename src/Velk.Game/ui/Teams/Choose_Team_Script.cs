using UniversalMatch;

namespace Velk.Game;

/// <summary>Chooses the team whose object is on show: the SWAT team while its object is active, else the zombies.</summary>
public sealed class Choose_Team_Script : Component
{
    public SceneObject? SWAT;
    public SceneObject? Zombie;
    public UMConfigurator? Configurator;

    public void Choose() => Configurator?.SelectTeam(SWAT?.Active == true ? 1 : 0);
}

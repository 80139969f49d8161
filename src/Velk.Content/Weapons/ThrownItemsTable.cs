using MMOItems.Scriptables;
using static MMOItems.Scriptables.immo_Parameters;

namespace Velk.Content.Weapons;

/// <summary>What a throw puts in the room: the grenade, which bursts where it lies once its fuse has burnt.</summary>
internal sealed class ThrownItemsTable : IAssetSource
{
    public const string GrenadeTemplate = "Items/Thrown/" + WeaponTable.GrenadeItem;

    /// <summary>Raised on every client where a grenade bursts, for its flash, smoke and bang.</summary>
    public const string BlastKey = "GrenadeBlast";

    /// <summary>Seconds from the throw to the blast.</summary>
    private const float Fuse = 2.5f;

    public void Register() => Assets.Register(immo_Parameters.Path, static () => new immo_Parameters
    {
        Items =
        [
            new ItemClass
            {
                Name = WeaponTable.GrenadeItem,
                Template = GrenadeTemplate,
                Type = ItemsTypes.Throwable,
                LifeTime = Fuse,
                DestroyEvents = [Blast],
            },
        ],
    });

    /// <summary>Also on the template, for the copies of the other clients, which keep its list.</summary>
    public static DestroyEvent Blast => new() { Name = BlastKey, Types = [DestroyEvent.SendingsData.Position] };
}

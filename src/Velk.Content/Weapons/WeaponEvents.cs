using ShootingSystem;

namespace Velk.Content.Weapons;

/// <summary>Gives a weapon controller the keys that it hears and raises, each with what it does.</summary>
internal static class WeaponEvents
{
    public static void Hears(this ss_Controller weapon, string key, Action<ss_Controller, object[]> action) =>
        weapon.Configure(key, ss_Main.EventTypes.Inbound, action);

    public static void Raises(this ss_Controller weapon, string key, Action<ss_Controller, object[]> action) =>
        weapon.Configure(key, ss_Main.EventTypes.Outbound, action);

    private static void Configure(this ss_Controller weapon, string key, ss_Main.EventTypes type, Action<ss_Controller, object[]> action)
    {
        var configured = new ss_Controller.EventClass { Name = key, Type = type };
        configured.Actions.Wire(weapon, action);
        weapon.Events.Add(configured);
    }
}

using CommonClasses.Events;
using ZidEzuVa.Network;

namespace ZidEzuVa;

/// <summary>Brings a dead bot back after a while, timed on the master.</summary>
public sealed class RespawnManager : Component
{
    public bool respawnEnabled;

    /// <summary>Seconds dead before the bot comes back.</summary>
    public float respawnTime;

    /// <summary>Raised with whether this client is the master, before the bot comes back.</summary>
    public BoolEventGroup OnRespawnMaster = new();

    private float timer;
    private LinksController? linker;

    public LinksController? Linker => linker ??= Get<LinksController>();

    public void Respawn() => Respawn(ZARNetworkMain.IsMaster);

    public void Respawn(bool isMaster)
    {
        OnRespawnMaster.Invoke(isMaster);
        if (Linker is not { } bot)
            return;

        bot.Reset();
        bot.Activated = true;
    }

    protected override void OnUpdate()
    {
        if (!ZARNetworkMain.IsMaster || !respawnEnabled || Linker is not { IsAlive: false } bot)
            return;

        timer += GameTime.Delta;
        if (timer <= respawnTime)
            return;

        ZARNetworkMain.SendEvent(new ZARNetEvent(bot, ZARNetEventType.Respawn, false));
        Respawn(true);
        timer = 0f;
    }
}

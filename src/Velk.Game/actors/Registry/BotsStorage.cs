using MultiplierSystem;
using ZidEzuVa.Network;

namespace ZidEzuVa;

/// <summary>
/// The scene's registry of characters: finds the marker of any object, tells bots from players, lists characters within
/// a range, and on the master tells every bot in each frame which characters are near enough to notice.
/// </summary>
public sealed class BotsStorage : Component
{
    /// <summary>A registered bot and what it is told of each character: the character, and whether it is near enough.</summary>
    public sealed record BotInStorage(LinksController linker, Action<ZARMarker, bool> response);

    public List<BotInStorage> responsers = [];
    public List<ZARMarker> targets = [];

    private readonly Dictionary<Transform, BotInStorage> BotsDictionary = [];
    private readonly Dictionary<Transform, ZARMarker> ReferenceDictionary = [];

    private static BotsStorage? instance;

    /// <summary>The scene's registry. It announces itself when created, so that a scene without one costs no search.</summary>
    public static BotsStorage? Instance => instance.OrNull();

    public static List<BotInStorage> BotsList => Instance?.responsers ?? [];

    /// <summary>Registers a bot once. A probe's client registers nobody.</summary>
    public static void RegisterResponser(LinksController bot, Action<ZARMarker, bool> response)
    {
        if (MultiplierMainManager.LocalIsTester || Instance is not { } storage || storage.BotsDictionary.ContainsKey(bot.Transform))
            return;

        var entry = new BotInStorage(bot, response);
        storage.responsers.Add(entry);
        storage.BotsDictionary[bot.Transform] = entry;
    }

    /// <summary>A probe's client registers nobody.</summary>
    public static void RegisterTarget(ZARMarker marker)
    {
        if (MultiplierMainManager.LocalIsTester || Instance is not { } storage)
            return;

        storage.targets.Add(marker);
        storage.ReferenceDictionary[marker.Transform] = marker;
    }

    public static void CleanTarget(Transform target)
    {
        if (Instance is not { } storage)
            return;

        storage.responsers.RemoveAll(each => each.linker.IsGone() || each.linker.Transform == target);
        storage.targets.RemoveAll(each => each.IsGone() || each.Transform == target);
        storage.BotsDictionary.Remove(target);
        storage.ReferenceDictionary.Remove(target);
    }

    /// <summary>The marker of the object, else of its root.</summary>
    public static ZARMarker? GetMarker(Transform target)
    {
        if (Instance is not { } storage)
            return null;

        return storage.ReferenceDictionary.GetValueOrDefault(target).OrNull()
            ?? storage.ReferenceDictionary.GetValueOrDefault(target.Root).OrNull();
    }

    /// <summary>The first registered character whose adapter's view has that id.</summary>
    public static ZARMarker? GetBotMarker(int viewID)
    {
        foreach (var marker in Instance?.targets ?? [])
        {
            if (!marker.IsGone() && marker._ZARNetworkAdapter is not null
                && ZARNetworkMain.TryGetIdFromTransform(marker, out var id) && id == viewID)
            {
                return marker;
            }
        }

        return null;
    }

    /// <summary>The marker on the object of that network id, registered or not.</summary>
    public static ZARMarker? GetMarkerById(int viewId) =>
        ZARNetworkMain.TryGetTransformById(viewId, out var target) ? target.Get<ZARMarker>() : null;

    public static bool IsBot(Transform target) =>
        Instance is { } storage && (storage.BotsDictionary.ContainsKey(target) || storage.BotsDictionary.ContainsKey(target.Root));

    /// <summary>
    /// Every registered character whose position is within range, in order, its factor falling from 1 at the centre to 0
    /// at the edge.
    /// </summary>
    public static List<TargetInfo> GetTargetsInRange(Vector3 center, float range)
    {
        var found = new List<TargetInfo>();
        foreach (var marker in Instance?.targets ?? [])
        {
            if (marker.IsGone())
                continue;

            var distance = Vector3.Distance(center, marker.Transform.Position);
            if (distance <= range)
                found.Add(new TargetInfo(marker, distanceInfluence: (range - distance) / range));
        }

        return found;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnUpdate()
    {
        if (!ZARNetworkMain.IsMaster)
            return;

        // By index, and dropping the gone as they are met: a callback may register or destroy characters.
        for (var b = 0; b < responsers.Count; b++)
        {
            var bot = responsers[b];
            if (bot.linker.IsGone())
            {
                responsers.RemoveAt(b--);
                continue;
            }

            var reach = bot.linker.TargetManager?.normaNoticelDistance ?? 0f;
            var place = bot.linker.Transform.Position;
            for (var t = 0; t < targets.Count; t++)
            {
                var character = targets[t];
                if (character.IsGone())
                {
                    targets.RemoveAt(t--);
                    continue;
                }

                bot.response(character, Vector3.Distance(place, character.Transform.Position) <= reach);
            }
        }
    }
}

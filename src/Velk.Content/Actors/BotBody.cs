using ZidEzuVa;
using ZidEzuVa.BasicObjects;

namespace Velk.Content.Actors;

/// <summary>Where a bot can be hit, where other bots see it, and where its casts leave from.</summary>
internal static class BotBody
{
    private static readonly Vector3 Chest = new(0f, 1.25f, 0f);
    private static readonly Vector3 Mouth = new(0f, 1.5f, 0.45f);

    public static LinksController AddTo(SceneObject root)
    {
        // Shots hit the box round the body; the head's zone takes in the top of its sides.
        root.Add(new BoxCollider { Center = new Vector3(0f, 0.9f, 0f), Size = new Vector3(0.7f, 1.8f, 0.7f) });
        var chest = root.AddChild("Chest", Chest);
        chest.Layer = Layers.Sight;
        var sight = chest.Add(new BoxCollider { Size = new Vector3(0.6f, 0.6f, 0.4f) });
        var head = root.AddChild("Head zone", new Vector3(0f, 1.6f, 0f));
        return root.Add(new LinksController
        {
            raycastTrigger = sight,
            bodyPoints = [new BodyPointInfo { name = "Head", bodyPoint = BodyPoint.Head, center = head.Transform, parameters = new(0.4f, 0.22f, 0.4f) }],
            _bodyUp = root.AddChild("Top", new Vector3(0f, 1.8f, 0f)).Transform,
            _bodyCenter = chest.Transform,
            _bodyDown = root.Transform,
        });
    }

    /// <summary>Every kind of cast leaves from the mouth, at that place on the root, or at a bot's.</summary>
    public static List<TranspoterMonoInfo> CastingPoints(SceneObject root, Vector3? place = null)
    {
        var mouth = root.AddChild("Mouth", place ?? Mouth).Add(new BasicTranspoterSpPoint { form = SpawnPointForm.box, size = Vector3.Zero });
        return [.. TransporterTemplates.Ids.Select(id => new TranspoterMonoInfo { id = id, spawnPoint = mouth })];
    }

    /// <summary>The box that bots' view rays look for. The figure has a bone of the same name, so it is not found by name.</summary>
    public static SceneObject Sight(SceneObject root) => root.Require<LinksController>().raycastTrigger!.SceneObject;
}

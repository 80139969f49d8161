/*
 * Makes copies of templates from configured batches, chosen by name or by index, and destroys them
 * later if the batch sets a lifetime. SetSpawnPoint rewrites the position settings that Generate
 * reads, so it has to come first when the objects should appear at a struck character, and its
 * effect lasts for later batches too.
 */
using CustomDebugger;

namespace ZidEzuVa.BasicObjects;

/// <summary>Spawns local decorative objects, an impact's sparks for example, in named batches.</summary>
public sealed class ObjectGenerator : Component
{
    public GenerateInfo[] generateObjects = [];

    /// <summary>Every batch of that name, in order.</summary>
    public void Generate(string name)
    {
        for (var index = 0; index < generateObjects.Length; index++)
        {
            if (generateObjects[index].name == name)
                Generate(index);
        }
    }

    public void Generate(int index)
    {
        if (index < 0 || index >= generateObjects.Length)
        {
            Debugger.Warning($"<ObjectGenerator> [Generate] {SceneObject.Name} has no batch {index}");
            return;
        }

        var batch = generateObjects[index];
        if (batch.template is not { } template)
        {
            Debugger.Warning($"<ObjectGenerator> [Generate] the batch {batch.name} of {SceneObject.Name} has no template");
            return;
        }

        for (var i = 0; i < batch.count; i++)
        {
            var created = template.Instantiate();
            BaseTransforming.GenerateStartTransforming(created.Transform, batch.position, batch.rotation, batch.scale);
            if (batch.destroyTime > 0f)
                created.DestroyAfter(batch.destroyTime);
        }
    }

    /// <summary>The next batches appear around the body of the character that was hit.</summary>
    public void SetSpawnPoint(TargetInfo target)
    {
        // With the marker gone, the batches keep whatever position settings they had.
        if (target.marker.IsGone())
            return;

        foreach (var batch in generateObjects)
        {
            batch.position.generateType = GenerateType.fromPoint;
            // This holds the transform and not a copy of its position, so objects appear where the
            // body is when the batch is generated, offset by the batch's own random range.
            batch.position.startPoints = [target.marker.BodyCenter];
        }
    }
}

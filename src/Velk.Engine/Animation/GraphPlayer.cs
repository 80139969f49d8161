/*
 * Poses one object's parts by way of a flat array with one slot for each channel of the graph. The
 * constructor finds the parts and reads their values at rest. Advance starts from those, lets each
 * layer in turn blend its own over them, and writes the outcome to the parts only at the end.
 */
namespace Velk.Engine;

/// <summary>A graph bound to the parts of one object. Parts that the object lacks are skipped.</summary>
internal sealed class GraphPlayer
{
    private readonly Channel[] channels;
    private readonly SceneObject?[] parts;
    private readonly Vector4[] restValues;
    private readonly Vector4[] values;

    public GraphPlayer(Animator animator, AnimationGraph graph)
    {
        var root = animator.SceneObject;
        channels = graph.Channels;
        parts = [.. channels.Select(channel => channel.Part == "" ? root : root.FindBelow(channel.Part))];
        restValues = [.. channels.Select((channel, i) => parts[i] is { } part ? channel.Read(part) : default)];
        values = new Vector4[channels.Length];
        Layers = [.. graph.Layers.Select(layer => new LayerPlayer(animator, graph, layer))];
    }

    public LayerPlayer[] Layers { get; }

    public void Advance(float seconds)
    {
        // Without this fresh start an additive layer would add its change again to the outcome of
        // the step before.
        restValues.CopyTo(values, 0);
        foreach (var layer in Layers)
        {
            layer.Advance(seconds);
            layer.ApplyTo(values);
        }

        Write(values);
    }

    /// <summary>Puts the parts back as they were found.</summary>
    public void Rest() => Write(restValues);

    private void Write(Vector4[] pose)
    {
        for (var i = 0; i < channels.Length; i++)
        {
            if (parts[i] is { WasDestroyed: false } part)
                channels[i].Write(part, pose[i]);
        }
    }
}

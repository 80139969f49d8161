/*
 * Mixes clips and other poses into one value per channel as a running weighted blend, with both
 * public adds ending in the private one. Clear or CopyFrom starts a new mix.
 */
namespace Velk.Engine;

/// <summary>A value for each channel of a graph, with how much say it has: 0 where no clip moves the channel.</summary>
internal sealed class LayerPose(AnimationGraph graph)
{
    public Vector4[] Values { get; } = new Vector4[graph.Channels.Length];

    public float[] Weights { get; } = new float[graph.Channels.Length];

    /// <summary>
    /// Old values may stay, because the first add to a channel of weight 0 overwrites them.
    /// </summary>
    public void Clear() => Array.Clear(Weights);

    public void CopyFrom(LayerPose other)
    {
        other.Values.CopyTo(Values, 0);
        other.Weights.CopyTo(Weights, 0);
    }

    public void Add(AnimationClip clip, float time, float share)
    {
        if (share <= 0f)
            return;

        var channels = graph.ChannelsOf(clip);
        for (var i = 0; i < channels.Length; i++)
            Add(channels[i], clip.Tracks[i].Sample(time), share);
    }

    /// <summary>
    /// A channel the other pose leaves at weight 0 changes nothing here.
    /// </summary>
    public void Add(LayerPose other, float share)
    {
        for (var i = 0; i < Values.Length; i++)
            Add(i, other.Values[i], other.Weights[i] * share);
    }

    private void Add(int channel, Vector4 value, float weight)
    {
        if (weight <= 0f)
            return;

        var total = Weights[channel] + weight;
        // Weight 0.25 added to 0.75 blends in at 0.25 / 1 = 0.25.
        Values[channel] = Weights[channel] == 0f ? value : graph.Channels[channel].Blend(Values[channel], value, weight / total);
        Weights[channel] = total;
    }
}

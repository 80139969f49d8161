namespace Velk.Engine;

/// <summary>
/// The layers of states that an <see cref="Animator"/> runs. It holds no progress, so any number of them share it.
/// </summary>
public sealed class AnimationGraph : ISharedAsset
{
    private readonly Dictionary<AnimationClip, int[]> channelsOfClip = [];

    /// <exception cref="ArgumentException">A transition leads to a state that its layer lacks.</exception>
    public AnimationGraph(params AnimationLayer[] layers)
    {
        Layers = layers;
        foreach (var layer in layers)
            CheckTransitions(layer);

        var clips = layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion.Clips).Distinct().ToList();
        Channels = [.. clips.SelectMany(clip => clip.Tracks).Select(track => track.Channel).Distinct()];
        foreach (var clip in clips)
            channelsOfClip[clip] = [.. clip.Tracks.Select(track => Array.IndexOf(Channels, track.Channel))];
    }

    public IReadOnlyList<AnimationLayer> Layers { get; }

    internal Channel[] Channels { get; }

    /// <summary>A graph that just plays one clip.</summary>
    public static AnimationGraph Of(string name, AnimationClip clip) =>
        new(new AnimationLayer("Base", new AnimationState(name, clip)));

    /// <summary>For each track of the clip, its place in <see cref="Channels"/>.</summary>
    internal int[] ChannelsOf(AnimationClip clip) => channelsOfClip[clip];

    private static void CheckTransitions(AnimationLayer layer)
    {
        var transitions = layer.Transitions.Concat(layer.States.SelectMany(state => state.Transitions));
        if (transitions.FirstOrDefault(transition => layer.Find(transition.To) is null) is { } stray)
            throw new ArgumentException($"The layer \"{layer.Name}\" has no state \"{stray.To}\".", nameof(layer));
    }
}

/*
 * Keeps one layer's state, normalised time and fade, and blends its pose into the values that the
 * graph's layers share. GraphPlayer calls Advance, which may enter another state, moves the time
 * and raises marks, and then ApplyTo, which samples the clips at that time. The animator can also
 * call Enter directly.
 */
namespace Velk.Engine;

/// <summary>One animator's progress through one layer.</summary>
internal sealed class LayerPlayer(Animator animator, AnimationGraph graph, AnimationLayer layer)
{
    private readonly LayerPose pose = new(graph);

    // A fade starts from the pose as it stood, so one that interrupts another has no jump.
    private readonly LayerPose poseBeforeFade = new(graph);
    private AnimationState state = layer.States[0];
    private double time;
    private float fadeSeconds;
    private float fadeSecondsLeft;

    public AnimationLayer Layer => layer;

    public float Weight { get; set; } = layer.Weight;

    public AnimationStateInfo Info => new(state.Name, (float)time, state.Motion.Loops);

    public void Enter(AnimationState next, float fade, float normalizedTime = 0f)
    {
        poseBeforeFade.CopyFrom(pose);
        state = next;
        time = normalizedTime;
        fadeSeconds = fadeSecondsLeft = fade;
    }

    public void Advance(float seconds)
    {
        if (!TryTake(layer.Transitions))
            TryTake(state.Transitions);

        var (first, second, share) = state.Motion.Choose(animator);
        var before = time;
        // Both clips share one normalised time, run at their mixed length: 1 and 2 seconds at
        // share 0.5 make 1.5, so a step of 0.3 seconds adds 0.2.
        time += seconds / Maths.Lerp(first.Seconds, second.Seconds, share);
        // Negative seconds turn the time back, yet the fade still runs out.
        fadeSecondsLeft = MathF.Max(0f, fadeSecondsLeft - MathF.Abs(seconds));
        if (Weight > 0f)
            RaiseMarks(share < 0.5f ? first : second, before, time);
    }

    /// <summary>Lays this layer over the values of those before it.</summary>
    public void ApplyTo(Vector4[] values)
    {
        if (Weight <= 0f)
            return;

        Sample();
        for (var i = 0; i < values.Length; i++)
        {
            if (pose.Weights[i] <= 0f)
                continue;

            var channel = graph.Channels[i];
            var target = layer.IsAdditive ? channel.Combine(values[i], pose.Values[i]) : pose.Values[i];
            values[i] = channel.Blend(values[i], target, Weight * pose.Weights[i]);
        }
    }

    private void Sample()
    {
        var (first, second, share) = state.Motion.Choose(animator);
        // A looping time of 2.25 samples at 0.25 and one of -0.25 at 0.75; without looping, the
        // time is held at the clip's ends.
        var clipTime = (float)(state.Motion.Loops ? time - Math.Floor(time) : Math.Clamp(time, 0, 1));
        // A fade of 0 seconds has none left, so it counts as finished and never divides by zero.
        var fadedIn = fadeSecondsLeft > 0f ? Maths.SmoothStep(1f, 0f, fadeSecondsLeft / fadeSeconds) : 1f;
        pose.Clear();
        pose.Add(first, clipTime, (1f - share) * fadedIn);
        pose.Add(second, clipTime, share * fadedIn);
        if (fadedIn < 1f)
            pose.Add(poseBeforeFade, 1f - fadedIn);
    }

    private bool TryTake(List<Transition> transitions)
    {
        foreach (var transition in transitions)
        {
            if (!IsOpen(transition))
                continue;

            // Triggers belong to the animator, so layers that advance after this one no longer
            // find it set.
            if (transition.Trigger is not null)
                animator.ResetTrigger(transition.Trigger);

            Enter(layer.Find(transition.To)!, transition.FadeSeconds);
            return true;
        }

        return false;
    }

    private bool IsOpen(Transition transition)
    {
        var isAsked = transition.Trigger is null ? transition.To != state.Name : animator.GetBool(transition.Trigger);
        return isAsked && time >= transition.After && (transition.When?.Invoke(animator) ?? true);
    }

    private void RaiseMarks(AnimationClip clip, double from, double to)
    {
        foreach (var (markTime, name) in clip.Marks)
        {
            // In a loop this is the mark's first passing at or after the step's start: for a mark
            // at 0.25 and a start of 1.5, 1.25 rounds up to 2 and gives 2.25.
            var next = clip.Loops ? Math.Ceiling(from - markTime) + markTime : markTime;
            // The start counts and the end does not, so a mark on the border of two steps is
            // raised once. Time that stands still or runs backwards raises none.
            if (next >= from && next < to)
                animator.Marked.Invoke(name);
        }
    }
}

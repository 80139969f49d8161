namespace Velk.Engine;

/// <summary>
/// Clips along a float parameter, in ascending order. The two around its value play in step, mixed in pose and length.
/// </summary>
public sealed class ClipBlend(string parameter, params (float Value, AnimationClip Clip)[] stops) : Motion
{
    public override bool Loops => stops[0].Clip.Loops;

    internal override IEnumerable<AnimationClip> Clips => stops.Select(stop => stop.Clip);

    internal override (AnimationClip First, AnimationClip Second, float Share) Choose(Animator animator)
    {
        var value = animator.GetFloat(parameter);
        for (var i = 1; i < stops.Length; i++)
        {
            if (value < stops[i].Value)
                return (stops[i - 1].Clip, stops[i].Clip, Maths.InverseLerp(stops[i - 1].Value, stops[i].Value, value));
        }

        return (stops[^1].Clip, stops[^1].Clip, 0f);
    }
}

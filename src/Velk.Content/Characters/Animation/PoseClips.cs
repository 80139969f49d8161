/*
 * Turns poses into animation clips, with one rotation track per bone and the track named after the
 * bone. The public methods differ in two choices: poses sampled from a function for a loop or
 * given as keys for a single run, and the whole body or only the upper part. They all end in
 * Turning, which solves the poses and writes the rotations. Whole-body clips then get a position
 * track for the hips too, because a rotation can't carry a Shift.
 */
namespace Velk.Content.Characters;

/// <summary>Makes clips of poses.</summary>
internal static class PoseClips
{
    /// <summary>
    /// Keys lie 22.5 degrees of the cycle apart.
    /// </summary>
    private const int KeysPerCycle = 16;

    /// <summary>A loop of the whole body, given as the pose at each angle of a full turn.</summary>
    public static AnimationClip Cycle(float seconds, Func<float, Pose> poseAt) =>
        WholeBody(new AnimationClip(seconds, loops: true), Sampled(poseAt));

    public static AnimationClip Once(float seconds, params (float Time, Pose Pose)[] keys) =>
        WholeBody(new AnimationClip(seconds), keys);

    /// <summary>Like <see cref="Cycle"/>, leaving the hips and legs to the layer below.</summary>
    public static AnimationClip UpperCycle(float seconds, Func<float, Pose> poseAt) =>
        Turning(new AnimationClip(seconds, loops: true), Bone.Chest, Bone.RightHand, Sampled(poseAt));

    public static AnimationClip UpperOnce(float seconds, params (float Time, Pose Pose)[] keys) =>
        Turning(new AnimationClip(seconds), Bone.Chest, Bone.RightHand, keys);

    /// <summary>
    /// Times are fractions of the clip: key 4 has time 0.25 and the pose at 90 degrees. The last
    /// key is at 0.9375, as a key at 1 would only repeat the pose of time 0.
    /// </summary>
    private static (float Time, Pose Pose)[] Sampled(Func<float, Pose> poseAt) =>
        [.. Enumerable.Range(0, KeysPerCycle).Select(i => (float)i / KeysPerCycle).Select(time => (time, poseAt(time * 360f)))];

    private static AnimationClip WholeBody(AnimationClip clip, (float Time, Pose Pose)[] keys) =>
        Turning(clip, Bone.Hips, Bone.RightFoot, keys)
            .Move(nameof(Bone.Hips), [.. keys.Select(key => (key.Time, key.Pose.HipsPosition))]);

    /// <summary>
    /// Relies on Pose.Solve listing its rotations in the order of Bone, since the bone's number is
    /// the index. Chest to RightHand is an unbroken run, 1 to 8, which leaves out the hips at 0 and
    /// the legs from 9 on.
    /// </summary>
    private static AnimationClip Turning(AnimationClip clip, Bone first, Bone last, (float Time, Pose Pose)[] keys)
    {
        var solved = Array.ConvertAll(keys, key => key.Pose.Solve());
        for (var bone = first; bone <= last; bone++)
            clip.Turn(bone.ToString(), [.. keys.Select((key, i) => (key.Time, solved[i][(int)bone]))]);

        return clip;
    }
}

namespace ZidEzuVa.BasicObjects;

/// <summary>A transporter for several targets around the aimed one: a fan-out of single ones, or a chain that visits each.</summary>
public sealed class MultiTargetTransporter : SimpleTransporter
{
    /// <summary>How the targets are reached.</summary>
    public enum MultiTargetSkillType
    {
        oneTime = 0,
        chain = 1,
    }

    public MultiTargetSkillType multiTargetSkillType;

    public override bool MultiTargets => true;

    public override void CalculateTargets(TargetInfo target)
    {
        var state = State!;
        var range = state.Find(CharacteristicType.CastDistance)?.CurrentValue ?? 1f;
        var max = (int)(state.Find(CharacteristicType.MultiTargets)?.CurrentValue ?? 1f);
        targets = DamageController.FilterTargets(
            castInfo!, BotsStorage.GetTargetsInRange(target.marker.BodyCenter.Position, range), max);

        // Nobody to reach: there is no first direction either.
        if (targets.Count == 0)
        {
            DestroyTransporter();
            return;
        }

        if (!selfGuided)
        {
            startDirections = [.. targets.Select(static _ => Vector3.Zero)];
            startDirections[0] = DirectionTo(targets[0]);
        }

        if (multiTargetSkillType == MultiTargetSkillType.oneTime)
        {
            var manager = managerInfo!;
            DestroyTransporter();
            foreach (var each in targets)
                manager.SpawnTransporter(skillInfo!, currentState, each, false);
        }

        Spread();
    }

    /// <summary>Ends after the last target; before it, moves on from the point of the last hit.</summary>
    public override void OnDamageFinish()
    {
        if (currentTarget >= targets.Count - 1)
        {
            DestroyTransporter();
            return;
        }

        currentTarget++;
        if (!selfGuided)
            startDirections[currentTarget] = DirectionTo(targets[currentTarget]);
    }
}

using GlobalEventSystem;

namespace DamageReaction;

/// <summary>
/// A character's last hit: where, from whom, how and how hard. The local player's also shakes the view and turns the
/// indicator toward the attacker; a death by explosion throws the body.
/// </summary>
public sealed class dr_Controller : Component
{
    private const float HeadshotShake = 1.5f;

    public DamageDataClass LastDamage = new();
    public string ExplosionKillEvent = "";

    private bool isLocal;

    public enum DamageType
    {
        Normal = 0,
        Explosion = 1,
        Headshot = 2,
    }

    public void SetAsLocal() => isLocal = true;

    public void OnHitPoint(Vector3 point) => LastDamage.point = point;

    public void OnDamageSource(Transform source) => LastDamage.source = source;

    public void OnNormalDamage(float strength) => Damage(DamageType.Normal, strength, strength);

    public void OnHeadshotDamage(float strength) => Damage(DamageType.Headshot, strength, strength * HeadshotShake);

    public void OnExplosionDamage(float strength) => Damage(DamageType.Explosion, strength, strength);

    /// <summary>Throws the body away from the blast; with the source gone, it falls where it is.</summary>
    public void OnExplosionKill()
    {
        if (LastDamage.type != DamageType.Explosion || ExplosionKillEvent.Length == 0)
            return;

        var force = LastDamage.source.OrNull() is { } source && Transform.Position != source.Position
            ? Vector3.Normalize(Transform.Position - source.Position) * LastDamage.strength
            : Vector3.Zero;
        ges_Main.Call(ExplosionKillEvent, Transform, force);
    }

    protected override void OnStarted() => dr_Main.Init();

    private void Damage(DamageType type, float strength, float shake)
    {
        (LastDamage.type, LastDamage.strength) = (type, strength);
        if (!isLocal || LastDamage.source.OrNull() is not { } source)
            return;

        var from = new Vector3(Transform.Position.X - source.Position.X, 0f, Transform.Position.Z - source.Position.Z);
        dr_Main.SetDirection(SignedAngle(from, Transform.Forward) - 360f);
        dr_Main.SetCameraVariance(shake);
    }

    /// <summary>Degrees from one direction to another about the world's up axis, from -180 to 180.</summary>
    private static float SignedAngle(Vector3 from, Vector3 to)
    {
        var a = MathF.Atan2(from.X, from.Z);
        var b = MathF.Atan2(to.X, to.Z);
        var degrees = (b - a) * 180f / MathF.PI;
        return ((degrees + 540f) % 360f) - 180f;
    }

    public sealed class DamageDataClass
    {
        public Vector3 point;
        public Transform? source;
        public DamageType type;
        public float strength;
    }
}

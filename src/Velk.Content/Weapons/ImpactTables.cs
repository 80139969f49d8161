using DamageReaction.Scriptables;
using DecalSpawner.Scriptables;
using ShootingSystem;
using VFXSpawner.Scriptables;

namespace Velk.Content.Weapons;

/// <summary>
/// Where a bullet strikes: a hole on plain surfaces, and sparks; characters are of a material that takes neither. And how
/// hard a hit shakes the view.
/// </summary>
internal sealed class ImpactTables : IAssetSource
{
    public const string SparksKey = "ImpactSparks";
    public const string HoleTemplate = "Effects/BulletHole";
    public const string SparksTemplate = "Effects/Sparks";
    public const string BlastTemplate = "Effects/GrenadeBlast";

    /// <summary>What characters are made of.</summary>
    public static readonly SurfaceMaterial Body = new("Body");

    public void Register()
    {
        Assets.Register(dr_Parameters.Path, static () => new dr_Parameters
        {
            CameraVariance = new dr_Parameters.CameraVarianceClass { Horizontal = new Vector2(-0.2f, 0.2f), RestoreSpeed = 1000f },
        });
        Assets.Register(ds_Parameters.Path, static () => new ds_Parameters
        {
            Decals = [new ds_Parameters.DecalClass { Template = HoleTemplate, EventReaction = [ss_Controller.DecalKey] }],
        });
        Assets.Register(vfx_Parameters.Path, static () => new vfx_Parameters
        {
            Items =
            [
                new vfx_Parameters.ItemClass { Template = SparksTemplate, Rotation = vfx_Parameters.RotationTypes.Random, EventReaction = [SparksKey] },
                new vfx_Parameters.ItemClass { Template = BlastTemplate, Rotation = vfx_Parameters.RotationTypes.Zero, EventReaction = [ThrownItemsTable.BlastKey] },
            ],
        });
    }
}

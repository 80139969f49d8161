namespace DamageReaction.Scriptables;

/// <summary>How hard a hit shakes the view.</summary>
public sealed class dr_Parameters : ISharedAsset
{
    public const string Path = "DamageReaction/ParametersAsset";

    public CameraVarianceClass CameraVariance = new();

    public sealed class CameraVarianceClass
    {
        /// <summary>The range of the random share of the strength.</summary>
        public Vector2 Horizontal;

        /// <summary>Not read.</summary>
        public Vector2 Vertical;

        /// <summary>Divides the kick's speed.</summary>
        public float RestoreSpeed = 1f;

        /// <summary>The most strength, and the most kick either way.</summary>
        public float StrengthLimiter = 32f;
    }
}

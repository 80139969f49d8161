namespace ZidEzuVa.BasicObjects;

/// <summary>Places a new object from three generators: its position, its rotation in Euler angles, and its scale.</summary>
public static class BaseTransforming
{
    public static void GenerateStartTransforming(
        Transform current, ParametrGenerateInfo posInfo, ParametrGenerateInfo rotInfo, ParametrGenerateInfo scaleInfo)
    {
        current.Position = posInfo.Generate();
        current.Rotation = Rotations.FromAngles(rotInfo.Generate());
        current.LocalScale = scaleInfo.Generate();
        foreach (var particles in current.SceneObject.GetAllBelow<ParticleEmitter>(includeInactive: true))
            particles.Transform.LocalScale = current.LocalScale;
    }
}

namespace ZidEzuVa.BasicObjects;

/// <summary>One named batch of local objects: how many, where, turned and scaled how, and for how long.</summary>
public sealed class GenerateInfo
{
    public string name = "";
    public SceneObject? template;

    /// <summary>Objects per batch.</summary>
    public int count;

    public ParametrGenerateInfo position = new();

    /// <summary>Euler angles, in degrees.</summary>
    public ParametrGenerateInfo rotation = new();

    public ParametrGenerateInfo scale = new() { generateType = GenerateType.fixedValue, fixedValue = Vector3.One };

    /// <summary>Seconds that the objects last; at 0 or less they stay.</summary>
    public float destroyTime;
}

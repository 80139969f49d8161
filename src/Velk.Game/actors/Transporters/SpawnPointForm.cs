namespace ZidEzuVa.BasicObjects;

/// <summary>The shape of a spawn area.</summary>
public enum SpawnPointForm
{
    sphere = 0,
    box = 1,
    cylinder = 2,
}

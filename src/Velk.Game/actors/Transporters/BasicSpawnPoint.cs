using Calculations;

namespace ZidEzuVa.BasicObjects;

/// <summary>A marker with an area that hands out random points inside it.</summary>
public class BasicSpawnPoint : Component
{
    /// <summary>The area's extents.</summary>
    public Vector3 size;

    public SpawnPointForm form;

    public DestinationInfo GetPoint() => GetPoint(size);

    /// <summary>
    /// A random point of the area. The sphere and the cylinder reach only toward the positive axes from the marker, as
    /// the areas that stored scenes were laid out for have always done.
    /// </summary>
    public DestinationInfo GetPoint(Vector3 extents)
    {
        var origin = Transform.Position;
        return new DestinationInfo(form switch
        {
            SpawnPointForm.box => origin + MathPro.GenerateRandomVector(-extents / 2f, extents / 2f),
            SpawnPointForm.cylinder => origin + MathPro.GenerateRandomVector(Vector3.Zero, extents),
            _ => MathPro.GenerateRandomPointInSphere(origin, extents),
        });
    }
}

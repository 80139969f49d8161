using Calculations;

namespace ZidEzuVa.BasicObjects;

/// <summary>How to make one 3-vector, a position, Euler angles or a scale: at random in a range, near a point, or fixed.</summary>
public sealed class ParametrGenerateInfo
{
    public GenerateType generateType;
    public List<Transform> startPoints = [];
    public Vector3 minRandomRange;
    public Vector3 maxRandomRange;

    /// <summary>The fixed value, or the direction that one random factor scales.</summary>
    public Vector3 fixedValue;

    /// <summary>Draws one factor for all axes.</summary>
    public bool saveProportions;

    public Vector3 Generate()
    {
        switch (generateType)
        {
            case GenerateType.random:
                return saveProportions
                    ? Rng.Range(minRandomRange.X, maxRandomRange.X) * fixedValue
                    : MathPro.GenerateRandomVector(minRandomRange, maxRandomRange);
            case GenerateType.fromPoint when startPoints.Count > 0:
                return Rng.Pick(startPoints).Position + MathPro.GenerateRandomVector(minRandomRange, maxRandomRange);
            default:
                return fixedValue;
        }
    }
}

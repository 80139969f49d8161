namespace ZidEzuVa.BasicObjects;

/// <summary>How a <see cref="ParametrGenerateInfo"/> makes its vector.</summary>
public enum GenerateType
{
    random = 0,
    fromPoint = 1,
    fixedValue = 2,
    noChange = 3,
}

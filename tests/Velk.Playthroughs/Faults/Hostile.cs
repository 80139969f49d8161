namespace Velk.Playthroughs.Faults;

/// <summary>Values that a careless reader trips over, for fields of any type.</summary>
internal static class Hostile
{
    public static readonly string[] Texts =
    [
        "", " ", "error code", "'; DROP TABLE players; --", "\" OR 1=1 --", "../../../../etc/passwd", "%00", "\0", "\u0001\u001b[2J",
        "\uFEFF", "\ud800", "~", "x~{}", "{", "[", "null", "NaN", "-Infinity", "1e309", "-1", "0", "2147483648",
        "9223372036854775808", "12500.5", "0001-01-01", "9999-12-31T23:59:59", "2999-", "<script>", "\u202Eevil",
        new string('x', 200), new string('y', 5000), string.Concat(Enumerable.Repeat("[", 2000)),
        string.Concat(Enumerable.Repeat("{\"a\":", 1000)),
    ];

    public static readonly double[] Numbers =
    [
        0, -0.0, -1, 1, 0.5, int.MaxValue, int.MinValue, long.MaxValue, long.MinValue, (double)int.MaxValue + 1, 1e300, -1e300,
        double.Epsilon, double.MaxValue, double.MinValue, double.NaN, double.PositiveInfinity, double.NegativeInfinity,
    ];

    public static T Pick<T>(this Random random, IReadOnlyList<T> list) => list[random.Next(list.Count)];

    /// <summary>Changes, inserts or drops a few bytes, or cuts the end off.</summary>
    public static byte[] Mutate(this Random random, byte[] bytes)
    {
        var mutated = new List<byte>(bytes);
        for (var change = random.Next(1, 5); change > 0; change--)
        {
            var at = random.Next(mutated.Count + 1);
            switch (random.Next(5))
            {
                case 0 when at < mutated.Count:
                    mutated[at] = (byte)random.Next(256);
                    break;
                case 1 when at < mutated.Count:
                    mutated[at] ^= (byte)(1 << random.Next(8));
                    break;
                case 2:
                    mutated.Insert(at, (byte)random.Next(256));
                    break;
                case 3 when at < mutated.Count:
                    mutated.RemoveAt(at);
                    break;
                default:
                    mutated.RemoveRange(at, mutated.Count - at);
                    break;
            }
        }

        return [.. mutated];
    }
}

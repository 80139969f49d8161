using Newtonsoft.Json;

namespace Velk.Content.MapKit;

/// <summary>Like platforms one after another: a straight, a stair, a zigzag or, with a turn, a curve or a spiral.</summary>
public sealed record Row : PlatformPiece
{
    private const int MostPlatforms = 200;

    [JsonRequired]
    public int Count { get; init; }

    /// <summary>From the middle of each platform to that of the next, in its own frame.</summary>
    [JsonRequired]
    public Vector3 Step { get; init; }

    /// <summary>Degrees to the right after each step.</summary>
    public float Turn { get; init; }

    /// <summary>Metres by which the platforms stand to the right and to the left in turn.</summary>
    public float Zigzag { get; init; }

    public override string? Mistake =>
        Count is < 1 or > MostPlatforms ? $"\"count\" runs from 1 to {MostPlatforms}." : base.Mistake;

    public override void AddTo(Course course)
    {
        var line = this;
        for (var i = 0; i < Count; i++)
        {
            var platform = line with { At = line.ToWorld(Vector3.UnitX * (i % 2 == 0 ? Zigzag : -Zigzag)) };
            platform.AddDeck(course, course.Theme.Deck).MakeStatic();
            line = line with { At = line.ToWorld(Step), Yaw = line.Yaw + Turn };
        }
    }
}

using Newtonsoft.Json;
using ZidEzuVa;
using ZidEzuVa.BasicObjects;

namespace Velk.Content.MapKit;

/// <summary>
/// An unseen box on a floor that bots walk to and wait in. The bots of team n keep to the boxes of group n. Its place is the
/// middle of its floor.
/// </summary>
public sealed record Patrol : Piece
{
    [JsonRequired]
    public int Group { get; init; }

    /// <summary>Its width and length; its height stays 0, on the floor.</summary>
    public Vector3 Size { get; init; } = new(6f, 0f, 6f);

    public override string? Mistake =>
        Group < 0 ? "\"group\" cannot be negative."
        : Size.X <= 0f || Size.Z <= 0f || Size.Y != 0f ? "\"size\" takes a width, 0 and a length."
        : null;

    public override void AddTo(Course course) =>
        Place(course).Add(new WaitPoint { groupId = Group, form = SpawnPointForm.box, size = Size });
}

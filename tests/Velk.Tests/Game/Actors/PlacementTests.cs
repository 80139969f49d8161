/*
 * Checks where things are placed: points drawn from spawn areas, start transforms built from
 * generator settings, and batches of objects spawned on a character. Areas and generators are
 * placed in a test scene and their results are compared with bounds or exact positions. The batch
 * test also steps time, because spawned objects remove themselves after their own lifetimes.
 */
using ZidEzuVa.BasicObjects;

namespace Velk.Tests.Game.Actors;

public sealed class PlacementTests : GameTest
{
    /// <summary>
    /// The box is centred on its anchor, so a size of 4 gives -2 to 2. The sphere and cylinder rows
    /// start at the anchor and reach the full size on the positive side, and the sphere stays flat
    /// in Y.
    /// </summary>
    [Theory]
    [InlineData(SpawnPointForm.sphere, 4f, 0f, 4f, 0f, 4f, 0f, 0f, 0f, 4f)]
    [InlineData(SpawnPointForm.box, 4f, 2f, 4f, -2f, 2f, -1f, 1f, -2f, 2f)]
    [InlineData(SpawnPointForm.cylinder, 2f, 3f, 2f, 0f, 2f, 0f, 3f, 0f, 2f)]
    public void AreasHandOutPointsWithinTheirExtents(
        SpawnPointForm form, float x, float y, float z, float minX, float maxX, float minY, float maxY, float minZ, float maxZ)
    {
        // Raised by 10 so that a point which ignored the area's position would fail the Y bounds.
        var area = Place(new BasicSpawnPoint { form = form, size = new Vector3(x, y, z) }, new Vector3(0, 10, 0));

        // One point within the bounds would prove little for a random draw, so many are taken.
        for (var i = 0; i < 200; i++)
        {
            var point = area.GetPoint().point - new Vector3(0, 10, 0);
            Assert.InRange(point.X, minX, maxX);
            Assert.InRange(point.Y, minY, maxY);
            Assert.InRange(point.Z, minZ, maxZ);
        }
    }

    [Fact]
    public void GeneratorsPlaceAnObject()
    {
        var anchor = Place(new BasicSpawnPoint(), new Vector3(5, 0, 0));
        var target = Scene.Add("Spark");

        BaseTransforming.GenerateStartTransforming(
            target.Transform,
            new ParametrGenerateInfo { generateType = GenerateType.fromPoint, startPoints = [anchor.Transform] },
            new ParametrGenerateInfo { generateType = GenerateType.fixedValue, fixedValue = new Vector3(0, 90, 0) },
            new ParametrGenerateInfo
            {
                generateType = GenerateType.random, saveProportions = true, fixedValue = Vector3.One,
                minRandomRange = new Vector3(2, 0, 0), maxRandomRange = new Vector3(2, 0, 0),
            });

        Assert.Equal(new Vector3(5, 0, 0), target.Transform.Position);
        Assert.Equal(90f, target.Transform.Angles.Y, 2);
        // The random range has equal ends, 2 and 2, which makes the draw predictable. With
        // saveProportions the X result scales the other axes too, despite their ranges of zero.
        Assert.Equal(new Vector3(2, 2, 2), target.Transform.LocalScale);
    }

    [Fact]
    public void AGeneratorSpawnsItsNamedBatchesOnTheCharacterHitAndClearsThemAway()
    {
        var spark = new SceneObject("Spark");
        spark.Add(new Spark());
        var generator = Place(new ObjectGenerator
        {
            generateObjects =
            [
                new GenerateInfo { name = "hit", template = spark, count = 3, destroyTime = 1f },
                new GenerateInfo { name = "smoke", template = spark, count = 5 },
                new GenerateInfo { name = "hit", template = spark, count = 2, destroyTime = 2f },
            ],
        });
        var victim = Place(new ZidEzuVa.ZARMarker(), new Vector3(0, 0, 7));

        // The point must be set before generating, as the new objects take their position from it.
        generator.SetSpawnPoint(new ZidEzuVa.TargetInfo(victim));
        // Two entries share this name, so both spawn: 3 + 2 = 5.
        generator.Generate("hit");
        // An index beyond the three entries must be ignored and not throw.
        generator.Generate(9);
        Step();

        Assert.Equal(5, Sparks().Count);
        Assert.All(Sparks(), each => Assert.Equal(victim.Transform.Position, each.Transform.Position));
        // At 1.1 s the three objects with a lifetime of 1 s are gone, and at 2.1 s the other two
        // have followed.
        StepSeconds(1.1f);
        Assert.Equal(2, Sparks().Count);
        StepSeconds(1f);
        Assert.Empty(Sparks());
    }

    private static List<Spark> Sparks() => Scenes.FindAll<Spark>();

    /// <summary>
    /// Empty on purpose: it lets the spawned objects be found and counted by type.
    /// </summary>
    private sealed class Spark : Component;
}

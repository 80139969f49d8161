/*
 * Exercises a weapon controller through its public calls and checks the bus events it raises. The
 * constructor registers five items, puts a wall in front of the camera and records the events of
 * five configured keys in one list, which the tests query through Raised and Count. A typical test
 * takes an item, clears the list, fires and steps time. The lengths of those steps depend on the
 * timings set in Gun, so the two have to change together.
 */
using GlobalEventSystem;
using ShootingSystem;
using ShootingSystem.Scriptables;

namespace Velk.Tests.Game.Combat;

/// <summary>Firing, magazines, reloads, spread and the events of a weapon controller, aimed from a camera at a wall.</summary>
public sealed class WeaponControllerTests : GameTest
{
    /// <summary>
    /// These numbers are positions in the Items list built by the constructor, so inserting or
    /// reordering items there means changing them too.
    /// </summary>
    private const int Rifle = 0;
    private const int Endless = 2;
    private const int RifleSkin = 4;

    private readonly List<(string Key, object[] Data)> raised = [];
    private readonly ss_Controller weapon;

    public WeaponControllerTests()
    {
        UseAsset(ss_Parameters.Path, new ss_Parameters
        {
            Items =
            [
                new ItemClass { GlobalID = "rifle", Data = Gun(holder: 3) },
                new ItemClass { GlobalID = "shotgun", Data = Gun(holder: 5, rays: 3) },
                new ItemClass { GlobalID = "endless", Data = Gun(holder: 0) },
                new ItemClass { GlobalID = "knife", Data = new DataClass { Type = DataClass.Types.Meele, FireRate = 0.5f, FireRange = 2f, sendID = 3 } },
                new ItemClass { GlobalID = "rifle_skin", Parent = Rifle, Data = new DataClass() },
            ],
        });
        // The wall is 1 thick and centred at z = 5, so its near face is at 4.5: beyond the knife's
        // FireRange of 2, while the guns hit it.
        Place(new BoxCollider { Size = new Vector3(10f, 10f, 1f) }, new Vector3(0f, 0f, 5f));
        var eyes = Place(new Camera());
        eyes.SceneObject.Add<ss_CameraController>();

        var character = new SceneObject("Character");
        weapon = character.AddChild("Weapon").Add(new ss_Controller { CharController = character.Add(new CapsuleController()) });
        // An event is raised only if the weapon has an entry for its key. DecalKey is left out
        // here on purpose, since a later test expects it to stay silent.
        foreach (var key in new[] { ss_Controller.ShootingKey, ss_Controller.CastKey, ss_Controller.HolderKey, ss_Controller.AudioKey, ss_Controller.ReloadKey })
        {
            weapon.Events.Add(new ss_Controller.EventClass { Name = key, Type = ss_Main.EventTypes.Outbound });
            ges_Main.AddListener(key, (data, k) => raised.Add((k, data)));
        }

        Scene.Add(character);
        weapon.SetItLocal();
        Step();
    }

    [Fact]
    public void AShotRaisesARayEventForEachBulletAndTakesOneCartridge()
    {
        Take("shotgun");
        // Drops whatever the change of item raised, so that the counts below belong to the shot
        // alone.
        raised.Clear();

        Fire();

        Assert.Equal(3, Count(ss_Controller.ShootingKey));
        // The second element is the hit. A shot that hits nothing sends only the shooter's
        // transform, as the knife test shows.
        Assert.All(Raised(ss_Controller.ShootingKey), data => Assert.IsType<RayHit>(data[1]));
        Assert.Equal(1, Count(ss_Controller.CastKey));
        Assert.Equal(1, Count(ss_Controller.AudioKey));
        // The three rays are one shot and cost one cartridge, so the magazine of 5 shows 4.
        Assert.Equal(["4/5"], Raised(ss_Controller.HolderKey).Select(static data => (string)data[0]));
        Assert.Equal(1f, weapon.ShotsAmount);
    }

    [Fact]
    public void TheLastCartridgeReloadsAndNoShotLeavesUntilTheReloadEnds()
    {
        Take("rifle");
        for (var shot = 0; shot < 3; shot++)
        {
            Fire();
            // The pause of 0.2 s is twice the FireRate of 0.1 s, so the next shot is not held
            // back.
            StepSeconds(0.2f);
        }

        // The third shot emptied the magazine of 3 and began the reload by itself. Of its 0.4 s,
        // about 0.2 s have passed in the last pause, so it is still running.
        Assert.True(weapon.isReloading);
        Assert.Equal(1, Count(ss_Controller.ReloadKey));
        // A second request during a reload must neither restart it nor raise the event again.
        weapon.ReloadHolder();
        Assert.Equal(1, Count(ss_Controller.ReloadKey));

        raised.Clear();
        Fire();
        Assert.Equal(0, Count(ss_Controller.ShootingKey));

        StepSeconds(0.5f);
        Assert.False(weapon.isReloading);
        Assert.Equal("3/3", Raised(ss_Controller.HolderKey).Select(static data => (string)data[0]).Last());
    }

    /// <summary>
    /// The reload belongs to the rifle although another item is in hand when it ends. The rifle's
    /// magazine goes from 2 back to 3, but the one holder text raised describes the held item:
    /// "30/0" for the endless gun and an empty text for the knife.
    /// </summary>
    [Theory]
    [InlineData("endless", "30/0")]
    [InlineData("knife", "")]
    public void AReloadFillsTheItemThatBeganItAndShowsTheHeldOne(string held, string shown)
    {
        Take("rifle");
        Fire();
        weapon.ReloadHolder();
        Take(held);
        raised.Clear();

        StepSeconds(0.6f);

        Assert.Equal(3, weapon.Holders[Rifle]);
        Assert.Equal(shown, Raised(ss_Controller.HolderKey).Select(static data => (string)data[0]).Single());
    }

    [Fact]
    public void AWeaponWithoutAMagazineNeverRunsOutNorReloads()
    {
        Take("endless");
        for (var shot = 0; shot < 5; shot++)
        {
            Fire();
            StepSeconds(0.2f);
        }

        weapon.ReloadHolder();

        // A HolderValue of 0 means no magazine: the count stands at 30 and neither shots nor a
        // reload request change it.
        Assert.Equal(30, weapon.Holders[Endless]);
        Assert.False(weapon.isReloading);
        Assert.All(Raised(ss_Controller.HolderKey), data => Assert.Equal("30/0", data[0]));
    }

    [Fact]
    public void TheSpreadFallsToZeroAfterTheWaitAndAKnifeLeavesItAlone()
    {
        Take("rifle");
        Fire();
        StepSeconds(0.1f);
        // Only 0.1 s have passed, less than the RestoreWait of 0.15 s, so the amount has not begun
        // to fall.
        Assert.Equal(1f, weapon.ShotsAmount);

        StepSeconds(0.3f);
        // At 0.4 s the wait is over and the fall is under way but not finished. A second later the
        // value must be exactly 0, so the fall may not just approach it.
        Assert.InRange(weapon.ShotsAmount, 0.01f, 0.99f);
        StepSeconds(1f);
        Assert.Equal(0f, weapon.ShotsAmount);

        Take("knife");
        Fire();
        Assert.Equal(0f, weapon.ShotsAmount);
    }

    [Fact]
    public void AKnifeMissesWhatIsOutOfItsReach()
    {
        Take("knife");

        Fire();

        Assert.Equal([weapon.SceneObject.Root.Transform], Raised(ss_Controller.ShootingKey).Single());
    }

    [Fact]
    public void AnItemChangeHoldsFireForAFrameAndAnUnknownItemKeepsTheOld()
    {
        Take("rifle_skin");
        // The skin has the rifle as its Parent, yet the controller reports the skin's own index,
        // 4, and not the parent's 0.
        Assert.Equal(RifleSkin, weapon.ItemID);

        // The second argument is a known item id and the third is not. The item stays as it was,
        // so only the third one is used to find it.
        weapon.ItemChanged([weapon.SceneObject.Root, "rifle", "nothing"]);
        Assert.Equal(RifleSkin, weapon.ItemID);

        Take("shotgun");
        weapon.LocalShootStarter(weapon);
        raised.Clear();
        Step();
        Assert.Equal(0, Count(ss_Controller.ShootingKey));
    }

    [Fact]
    public void TakingAnItemHoldsItStillAndOnlyAShotKicks()
    {
        var kick = Curve.Linear((0f, 0f), (0.1f, -0.3f), (0.3f, 0f));
        ss_Main.ItemData(Endless)!.ScriptAnimations.Recoil.ZAmplitude = kick;

        weapon.ItemChanged([weapon.SceneObject.Root, "group", "endless"]);
        // Taking the item puts the recoil time at the curve's end, 0.3 s, where the offset is 0,
        // so the hands do not move. A shot sets the time back to 0 and the curve plays from its
        // start.
        Assert.Equal(kick.Duration, weapon.AnimRecoilTime);

        Step();
        Fire();
        Assert.Equal(0f, weapon.AnimRecoilTime);
    }

    [Fact]
    public void UnconfiguredKeysAreNotRaisedButItemEventsAre()
    {
        // Events listed on the item itself need no entry in weapon.Events. The SkillID value
        // arrives as 1, which is the sendID that Gun gives the rifle.
        ss_Main.ItemData(Rifle)!.Events.Add(new EventData
        {
            name = "Hit",
            Type = EventData.EventType.TargetHit,
            SentData = [new SentDataClass { ValueType = SentDataClass.ValueTypes.SkillID }],
        });
        ss_Main.ItemData(Rifle)!.Events.Add(new EventData { name = "Lost", Type = EventData.EventType.TargetLose });
        ges_Main.AddListener("Hit", (data, k) => raised.Add((k, data)));
        ges_Main.AddListener("Lost", (data, k) => raised.Add((k, data)));
        ges_Main.AddListener(ss_Controller.DecalKey, (data, k) => raised.Add((k, data)));
        Take("rifle");

        Fire();

        Assert.Equal([1], Raised("Hit").Single());
        // The shot hits the wall, so only the hit event may fire and not the one for a lost
        // target.
        Assert.Equal(0, Count("Lost"));
        Assert.Equal(0, Count(ss_Controller.DecalKey));
    }

    /// <summary>
    /// Makes a gun whose short timings the tests step across: 0.1 s between shots, 0.15 s before
    /// the spread recovers and 0.4 s to reload. A holder of 0 gives a gun without a magazine.
    /// </summary>
    private static DataClass Gun(int holder, int rays = 1) => new()
    {
        sendID = 1,
        BulletPerFire = rays,
        FireRate = 0.1f,
        HolderValue = holder,
        RestoreWait = 0.15f,
        RestoreSpeed = 4f,
        ScriptAnimations = new ScriptAnimationsClass { Reload = new ReloadClass { Duration = 0.4f } },
    };

    /// <summary>
    /// Sends the change for this character's root and then steps once, so a test that must look at
    /// the state before that step calls ItemChanged itself.
    /// </summary>
    private void Take(string id)
    {
        weapon.ItemChanged([weapon.SceneObject.Root, "group", id]);
        Step();
    }

    /// <summary>
    /// Start and end fall in the same frame, so a call gives at most one shot and no automatic fire
    /// follows.
    /// </summary>
    private void Fire()
    {
        weapon.LocalShootStarter(weapon);
        weapon.LocalShootEnder(weapon);
    }

    /// <summary>
    /// The query is lazy and reads the live list, so a result must be used before raised is
    /// cleared.
    /// </summary>
    private IEnumerable<object[]> Raised(string key) => raised.Where(e => e.Key == key).Select(static e => e.Data);

    private int Count(string key) => Raised(key).Count();
}

/*
 * Tests what floats in the 3D world: a label that follows its character, labels that hide when out
 * of sight or covered, and pop-ups that fly and are reused. They are shown on a world canvas,
 * which AddWorldCanvas creates under the name the game code looks for, so it has to exist before a
 * label or pop-up is shown. Each label or pop-up is a copy of a template, and the tests reach the
 * copies through DisplayElement or by searching the scenes.
 */
using CharacterModule;
using Notification3d;
using UI.WorldSpace;

namespace Velk.Tests.Game.Ui;

public sealed class WorldLabelTests : GameTest
{
    [Fact]
    public void ALabelFollowsItsCharacterTakesParametersAndGoesWithIt()
    {
        var canvas = AddWorldCanvas();
        var template = UiObjects.New("Label");
        var label = template.Add<WorldCanvasUIElement>();
        var name = new WorldCanvasUIElement.ParameterInfo { id = "name" };
        var shown = new List<string>();
        // The handler is wired on the template, yet it must hear the text that is given to the
        // element later.
        name.onStringUpdate.action.Wire(shown.Add);
        label.parameters.Add(name);
        var receiver = Scene.Add("Receiver").Add<Receiver>();
        label.links.Add(new WorldCanvasUIElement.LinkInfo { id = "mark", targets = [receiver.SceneObject] });

        Place(new BasicCamera { viewType = ViewType.ThirdPerson }).Activated = true;
        var element = Place(new WorldCanvasElement { UITemplate = template, fixedRotation = new Vector3(0f, 90f, 0f) }, new Vector3(3f, 0f, 0f));
        element.UpdateHeight(1f);
        element.Activated = true;
        (element.EditingParametrId, element.EditinLinkId, element.CurrentSendMessage) = ("name", "mark", "Blink");
        // Both updates go to the parameter chosen by EditingParametrId. Only the text raises the
        // string event, while the number ends up in cash.
        element.UpdateParameter("<b>Ada");
        element.UpdateParameter(7f);
        element.SendMessageToLinked("now");
        Step();

        var display = element.DisplayElement!;
        Assert.Same(canvas.SceneObject, display.SceneObject.Parent);
        Assert.Equal(["<b>Ada"], shown);
        Assert.Equal(7f, display.parameters[0].cash);
        Assert.Equal(["Blink now"], receiver.Heard);
        // The element reported a height of 1, and the label stands at 1.2 above its position; the
        // comparer absorbs rounding.
        Assert.Equal(new Vector3(3f, 1.2f, 0f), display.Transform.Position, new Vector3Comparer());
        Assert.Equal(90f, display.Transform.Angles.Y, 0.01f);

        // The label hangs under the canvas and not under the character's object, so it would stay
        // behind if the element did not remove it.
        element.SceneObject.Destroy();
        Step();
        Assert.True(display.IsGone());
    }

    [Fact]
    public void ALabelShowsOnlyWhileItsCharacterIsInSightAndNoNearerLabelCoversIt()
    {
        AddWorldCanvas();
        Place(new Camera());
        var template = UiObjects.New("Label");
        template.Ui.Size = new Vector2(100f, 40f);
        template.Add<WorldCanvasUIElement>();
        // The wall spans x from 2.5 to 5.5 at z = 5. The line from the camera at the origin to the
        // character at x = 8, z = 10 crosses that depth at x = 4, in the middle of the wall, while
        // the lines to the others miss it.
        Place(new BoxCollider { Size = new Vector3(3f, 3f, 0.5f) }, new Vector3(4f, 0.8f, 5f));

        // Each character shares the template and the height of 1.8, so the results differ only by
        // position.
        LabelSight Character(string name, Vector3 position)
        {
            var character = Scene.Add(name, position);
            var element = character.Add(new WorldCanvasElement { UITemplate = template });
            element.UpdateHeight(1.8f);
            element.Activated = true;
            return character.Add<LabelSight>();
        }

        var seen = Character("In sight", new Vector3(0f, 0f, 10f));
        // Seen from the camera this label lies in almost the same direction as the first: 2 + 1.8
        // = 3.8 up at a distance of 20 is a slope of 0.19, against 1.8 at 10, or 0.18. The nearer
        // label therefore covers it.
        var covered = Character("Behind the first label", new Vector3(0.3f, 2f, 20f));
        var walled = Character("Behind the wall", new Vector3(8f, 0f, 10f));
        var behind = Character("Behind the camera", new Vector3(0f, 0f, -10f));
        // One unit ahead of the camera with no wall between, yet its label must stay hidden.
        var near = Character("Beside the camera", new Vector3(0.5f, -1.5f, 1f));
        // Half a second is enough for the sight check and for the fade to reach exactly 0 or 1.
        StepSeconds(0.5f);

        Assert.True(seen.IsWanted);
        Assert.Equal(1f, Alpha(seen));
        foreach (var hidden in (LabelSight[])[covered, walled, behind, near])
        {
            Assert.False(hidden.IsWanted, hidden.SceneObject.Name);
            Assert.Equal(0f, Alpha(hidden));
        }

        // Once the nearer character is switched off, its label must fade out and stop covering the
        // farther one.
        seen.SceneObject.Active = false;
        StepSeconds(0.5f);
        Assert.Equal(0f, Alpha(seen));
        Assert.True(covered.IsWanted);
        Assert.Equal(1f, Alpha(covered));
    }

    /// <summary>
    /// Reads the alpha of the label on the canvas, not of the character, so the element must
    /// already have its display.
    /// </summary>
    private static float Alpha(LabelSight sight) =>
        sight.SceneObject.Require<WorldCanvasElement>().DisplayElement!.SceneObject.Require<UiGroup>().Alpha;

    [Fact]
    public void APopUpIsReusedOnceLandedAndTheCanvasIsFoundAgainInANewScene()
    {
        UseAsset(Notification3DSettings.Path, new Notification3DSettings
        {
            _settings = [new NotificationSetting { groupId = "damage", template = PopUpTemplate(), min = new(1.5f, 0.6f), max = new(2.5f, 1.2f), FinalXMin = 0.8f, FinalXMax = 1.2f, LinearSpeed = 1.2f }],
        });
        AddWorldCanvas();
        var spawner = Place(new Notification3DMono { GroupId = "damage" });
        spawner.Show(5f);
        // Without a spawn point Show creates nothing.
        Assert.Empty(Scenes.FindAll<Notification3DObject>());

        spawner.SetSpawnPoint(new Vector3(0f, 2f, 0f));
        spawner.Show(5f);
        spawner.Show(6f);
        Step();
        var flying = Scenes.FindAll<Notification3DObject>();
        Assert.Equal(2, flying.Count);
        Assert.All(flying, popUp => Assert.True(popUp.Transform.Position.Y > 2f));

        // A distance of 1.2 at the LinearSpeed of 1.2 takes one second, and the extra tenth makes
        // sure that both pop-ups have finished.
        StepSeconds(1.2f / 1.2f + 0.1f);
        Assert.All(flying, popUp => Assert.True(popUp.ShowingFinsihed));
        // The third call takes over one of the two finished pop-ups, so the total with inactive
        // ones stays at 2 while a single one is active.
        spawner.Show(7f);
        Assert.Equal(2, Scenes.FindAll<Notification3DObject>(includeInactive: true).Count);
        Assert.Single(Scenes.FindAll<Notification3DObject>());

        // The restart takes the first canvas away, so a reference kept from before would leave the
        // new pop-up without a parent.
        Restart();
        AddWorldCanvas();
        var again = Place(new Notification3DMono { GroupId = "damage" });
        again.SetSpawnPoint(Vector3.Zero);
        again.Show(1f);
        Step();
        Assert.Single(Scenes.FindAll<Notification3DObject>());
    }

    private static Canvas AddWorldCanvas()
    {
        var canvas = Scene.Add(UiObjects.New(WorldCanvas.Name)).Add(new Canvas { InWorld = true });
        // At this scale a label of 100 by 40 units measures 1 by 0.4 in the world.
        canvas.Transform.LocalScale = new Vector3(0.01f);
        Step();
        return canvas;
    }

    private static SceneObject PopUpTemplate()
    {
        var template = UiObjects.New("PopUp");
        template.Add<Notification3DObject>();
        return template;
    }

    /// <summary>
    /// Records each linked message with its argument, so "Blink" sent with "now" is heard as "Blink
    /// now".
    /// </summary>
    private sealed class Receiver : Component, ILinkedMessageReceiver
    {
        public List<string> Heard { get; } = [];

        public void ReceiveLinkedMessage(string message, object info) => Heard.Add($"{message} {info}");
    }

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 1e-3f;

        /// <summary>
        /// Vectors that are nearly equal must share a hash code although their bits differ, and a
        /// constant is the simple way to ensure it.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}

/*
 * Checks the panel that shows a tapped character's name and values. The constructor builds a
 * camera, a hidden window and a template for the value blocks; the test then taps the middle of
 * the screen twice, first with a bot there and then with plain ground in its place.
 */
using ZidEzuVa;
using ZidEzuVa.UI;

namespace Velk.Tests.Game.Actors;

public sealed class DebugPanelTests : ActorTest
{
    private readonly MainInfoShower panel;
    private readonly SceneObject window;
    private readonly Label name = new();

    public DebugPanelTests()
    {
        UseTemplates([Template(1, Stat(CharacteristicType.Health, 100f), Stat(CharacteristicType.MoveSpeed, 4f))]);
        Place(new Camera());
        window = Scene.Add("Panel");
        // Starts hidden, so an active window later proves that the tap opened it.
        window.Active = false;
        var blocks = Scene.Add("Blocks");
        panel = Place(new MainInfoShower
        {
            mainpael = window, characterNameField = name, characteristicsParent = blocks,
            characteristicBlockTemplate = Assets.Template(static () =>
            {
                var block = new SceneObject("Block");
                // Each block needs two value fields, as the test reads the second one.
                block.Add(new UICharacteritsticBlock { NameField = new Label(), ValuesFields = [new Label(), new Label()] });
                return block;
            }),
        });
    }

    [Fact]
    public void ATappedBotIsShownAndATapElsewhereHidesIt()
    {
        var bot = Scene.Add("Bot", new Vector3(0, 0, 10));
        bot.Add(new BoxCollider { Size = new Vector3(2, 2, 2) });
        var links = bot.Add(new LinksController());
        bot.Add(new CharacteristicManager());
        // The marker is set up after its manager has been added, and refreshed before the tap
        // reads its values.
        links.InitializeMarker(true);
        links.Refresh();

        Tap();

        Assert.True(window.Active);
        Assert.Same(links, panel.curTarget);
        Assert.Equal("Bot", name.Text);
        var blocks = panel.characteristicsParent!.Children;
        Assert.Equal(2, blocks.Count);
        Assert.Equal("MoveSpeed", blocks[1].Get<UICharacteritsticBlock>()!.NameField!.Text);
        Assert.Equal("100", blocks[0].Get<UICharacteritsticBlock>()!.ValuesFields[1].Text);

        bot.Transform.Position = new Vector3(50, 0, 0);
        // Something solid without a marker takes the bot's place, so the ray still hits and the
        // panel must close because of what it hit.
        Scene.Add("Ground", new Vector3(0, 0, 10)).Add(new BoxCollider { Size = new Vector3(4, 4, 1) });
        Tap();

        Assert.False(window.Active);
        Assert.Null(panel.curTarget);
    }

    private static void Tap()
    {
        // Press and release each get a frame of their own, since input set and cleared between two
        // frames would not be seen.
        InputFeed.PointAt(Display.Size / 2f);
        InputFeed.Press(Key.MouseLeft);
        Step();
        InputFeed.Release(Key.MouseLeft);
        Step();
    }
}

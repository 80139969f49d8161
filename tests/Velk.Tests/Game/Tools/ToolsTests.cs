/*
 * Checks the in-game tools: the console, the log mirror, the tuning panel, the spreadsheet reader
 * and writer, and the text splitter for the editor network. Each test builds only the tool it
 * needs, in the scene or in a file in DataFolder. Console taps go through simulated input, one
 * step for each press and each release. Sheets are written to disk because XMLReader loads from a
 * path and keeps what it read in static storage.
 */
using System.Xml;
using System.Xml.Linq;
using CharacterModule;
using Customization;
using InBuildConsole;
using TestingSystem;
using Utility.Editor;
using Utility.EditorNetworking;
using Velk.Content.Tools;
using Velk.Content.Widgets;

namespace Velk.Tests.Game.Tools;

public sealed class ToolsTests : GameTest
{
    /// <summary>
    /// The rows follow the order of the checks: the leading slash, a known command, the number of
    /// arguments, their types, and last the item itself.
    /// </summary>
    [Theory]
    [InlineData("", "The command was not recognized.")]
    [InlineData("AddItem soft 1", "The command was not recognized.")]
    [InlineData("/Fly", "Can't find behavior for command Fly")]
    [InlineData("/AddItem soft", "AddItem takes 2 arguments.")]
    [InlineData("/AddItem soft many", "Invalid command.")]
    [InlineData("/AddItem moon 1", "Can't find item moon in data base.")]
    public void ABadCommandIsAnsweredAndGrantsNothing(string line, string answer)
    {
        Main.Command(line);

        Assert.Contains(LogLines, logged => logged.Contains($"<InBuildConsole.Main> [Command] {answer}"));
        Assert.Equal(0, CustomizationMain.ItemCount("soft"));
    }

    [Fact]
    public void TheConsoleKeepsAHundredRecordsAndShowsTheFirstLinesOfFifty()
    {
        ConsolePanel.AddTo(Scene);
        Step();
        for (var i = 0; i < 120; i++)
            Main.LogMessageReceived($"record {i}\nmore", "", LogLevel.Info);
        // Opening the console fills its text, which is read below.
        Main.Call(true);

        var shown = Scenes.Find<ConsoleController>()!.consoleText.Text.Split('\n');
        // Of records 0 to 119 the last hundred are kept, and the last fifty are shown, so the
        // first line is record 70. Fifty lines also prove that "more", the second line of each
        // record, is left out.
        Assert.Equal((100, 50), (Main.Logs.Count, shown.Length));
        Assert.EndsWith("] record 70", shown[0]);
    }

    [Fact]
    public void QuickTapsInTheCornerOpenTheConsoleAndATouchBelowItClosesItWithoutPressingWhatIsUnder()
    {
        ConsolePanel.AddTo(Scene);
        var under = Scene.AddCanvas("Under").AddButton("UNDER");
        // The button fills the screen, so a tap that passes through the console would be counted.
        under.SceneObject.Filling();
        var clicks = 0;
        under.Clicked.Wire(() => clicks++);
        Step();
        var corner = new Vector2(4f, Display.Height - 4f);

        TapAt(corner, times: 3);
        // The pause is long enough to end the first series. Otherwise the six taps would pass the
        // four that open the console.
        StepSeconds(2.5f);
        TapAt(corner, times: 3);
        Assert.False(Main.CurrentState, "a slow tap starts the count again");
        TapAt(corner);
        // Taken once the console is open, because the corner taps before that may have reached the
        // button.
        var clicksBefore = clicks;
        Assert.True(Main.CurrentState);

        // The console covers the upper part of the screen: three quarters up is on it, one quarter
        // up is below it.
        TapAt(new Vector2(Display.Width / 2f, Display.Height * 0.75f));
        Assert.True(Main.CurrentState, "a touch on the console leaves it open");
        TapAt(new Vector2(Display.Width / 2f, Display.Height * 0.25f));
        Assert.Equal((false, clicksBefore), (Main.CurrentState, clicks));

        TapAt(corner, times: 2);
        // Four corner taps would open the console, but this one between the pairs breaks the
        // series.
        TapAt(new Vector2(Display.Width / 2f, Display.Height / 2f + 8f));
        TapAt(corner, times: 2);
        Assert.False(Main.CurrentState, "a tap elsewhere starts the count again");
    }

    [Fact]
    public void TheLogMirrorKeepsTheEndOfTheLogAndCleansUp()
    {
        var row = Scene.AddCanvas("Mirror").AddRow("Row");
        var mirror = row.Add(new Velk.Game.LogHandler { fields = [row.AddField("Notice"), row.AddField("Log")] });
        Step();
        DeviceLog.Info("first");
        // This record alone is longer than what the mirror keeps, so its beginning and the whole
        // earlier record drop out.
        DeviceLog.Info(new string('x', 20_000) + "last");
        Step();

        Assert.Equal("New log!!!", mirror.fields[0].Text);
        Assert.EndsWith("xlast\n\n\n", mirror.fields[1].Text);
        Assert.DoesNotContain("first", mirror.fields[1].Text);
        mirror.CleanLogs();
        Assert.All(mirror.fields, field => Assert.Equal("", field.Text));
    }

    [Fact]
    public void VectorsAreSavedWithOneDecimalAndABadValueStopsNoOther()
    {
        var camera = Velk.Content.Player.FollowCamera.AddTo(Scene);
        var panel = TuningPanel.AddTo(Scene);
        var editor = panel.Require<TestSettingEditor>();
        // Only the camera is placed in this scene, so parameters aimed at other classes are
        // removed before the panel starts.
        editor.parameters.RemoveAll(parameter => parameter.baseTargetClass != nameof(ThirdPersonCamera));
        panel.Active = true;
        Step();

        camera.positionSpacing = new Vector3(1.26f, 0f, -2f);
        editor.Save();
        // Each component is rounded to one decimal, so 1.26 is saved as 1.3.
        Assert.Contains("""{"id":"positionSpacing","paramType":2,"data":"(1.3, 0.0, -2.0)"}""", Preferences.GetString("TestingData"));

        // The saved distance becomes text that is no number. Loading must leave the distance at
        // 2.3 and still bring the spacing back as 1.3 instead of 1.26.
        Preferences.SetString("TestingData", Preferences.GetString("TestingData").Replace("\"2.3\"", "\"far\""));
        editor.LoadSavedData();
        Assert.Equal((2.3f, new Vector3(1.3f, 0f, -2f)), (camera._preferdDistance, camera.positionSpacing));
    }

    [Fact]
    public void ASheetOfAnotherProgramIsReadByPosition()
    {
        Read("""
            <s:Workbook xmlns:s="urn:s"><s:Worksheet s:Name="A"><s:Table>
             <s:Row><s:Cell>id</s:Cell><s:Cell><s:Data>Name</s:Data></s:Cell></s:Row>
             <s:Row><s:Cell>k</s:Cell><s:Cell><s:Data>a &lt;b&gt;</s:Data></s:Cell><s:Cell><s:Data>surplus</s:Data></s:Cell></s:Row>
             <s:Row><s:Cell>k</s:Cell><s:Cell/></s:Row>
            </s:Table></s:Worksheet><s:Worksheet s:Name="A"/></s:Workbook>
            """);

        // The path is sheet, column, key. Both rows with the key k give a value, the empty cell
        // counts as an empty text, the surplus cell has no header and is ignored, and the empty
        // second sheet named A takes nothing away.
        Assert.Equal(["a <b>", ""], XMLReader.Get(["A", "Name", "k"])!);
        Assert.Null(XMLReader.Get(["A", "Name", "other"]));
        Assert.Empty(XMLReader.GetKeysList("B"));
        Assert.Throws<XmlException>(() => Read("""<!DOCTYPE a [<!ENTITY b "c">]><a>&b;</a>"""));
        // A document with its own entity declarations is refused, and the sheets read before it
        // are gone as well.
        Assert.Empty(XMLReader.storageDictionary);
    }

    [Fact]
    public void AWorkbookIsWrittenInItsLayoutAndReadBackEqual()
    {
        // Markup characters, quotes, a carriage return, a line feed and a tab are what careless
        // escaping would lose.
        const string awkward = "a & <b> \"q\"\r\n\tline";
        var workbook = new XMLTableInfo
        {
            lists =
            [
                new()
                {
                    name = "S",
                    parameters = ["Text", "Link"],
                    blocks =
                    [
                        .. new[] { "one", "two", "one" }.Select(id => new XMLTableInfo.XMLList.XMLBlock
                        {
                            id = id,
                            values = [new() { display = id + awkward }, new() { display = "icon", href = "/icons/\"x\"\n.png" }],
                        }),
                    ],
                },
            ],
        };
        var xml = workbook.ToXml();

        // Three columns are the id and two parameters; four rows are the header and three blocks.
        Assert.Contains("ss:ExpandedColumnCount=\"3\" ss:ExpandedRowCount=\"4\"", xml);
        // Splitting gives one piece more than there are separators, hence the minus one.
        Assert.Equal(4, xml.Split("<Row>").Length - 1);
        Assert.Contains("<Cell><Data ss:Type=\"String\">Text</Data></Cell>", xml);
        // The layout is compared exactly, down to the carriage return that only the end of the
        // first line has here.
        Assert.StartsWith("<?xml version=\"1.0\"?>\r\n<Workbook", xml);
        Assert.Contains("</Styles>\n <Worksheet ss:Name=\"S\">\n", xml);
        Assert.EndsWith(" </Worksheet>\n</Workbook>", xml);

        File.WriteAllText(Path.Combine(DataFolder, "sheet.xml"), xml);
        XMLReader.Initialize(Path.Combine(DataFolder, "sheet.xml"));
        Assert.Equal(["Text", "Link"], XMLReader.GetParametrsList("S"));
        Assert.Equal(["one", "two"], XMLReader.GetKeysList("S"));
        // XML readers turn a raw carriage return and line feed into a single line feed, so this
        // text comes back equal only if the writer escaped the carriage return.
        Assert.Equal(["one" + awkward, "one" + awkward], XMLReader.Get(["S", "Text", "one"])!);
        Assert.Equal(["icon"], XMLReader.Get(["S", "Link", "two"])!);
        // A raw line feed in an attribute would be read as a space, so it has to be written as a
        // character reference.
        Assert.Contains("/icons/\"x\"\n.png", XDocument.Parse(xml).Descendants().Select(cell => cell.Attribute(Ss + "HRef")?.Value));
    }

    /// <summary>
    /// Lengths count UTF-16 units. The emoji takes two, at positions 2 and 3, so a cut after three
    /// would split it; the first chunk ends after "ab" instead. Empty text still gives one empty
    /// chunk.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("abcdef", "abc|def")]
    [InlineData("abcdefg", "abc|def|g")]
    [InlineData("ab😀c", "ab|😀c")]
    public void ChunksNeverPartASurrogatePair(string text, string chunks) =>
        Assert.Equal(chunks.Split('|'), EditorNetworkMain.split_string(text, 3));

    private static readonly XNamespace Ss = "urn:schemas-microsoft-com:office:spreadsheet";

    private static void TapAt(Vector2 pixel, int times = 1)
    {
        InputFeed.PointAt(pixel);
        for (var i = 0; i < times; i++)
        {
            InputFeed.Press(Key.MouseLeft);
            // Press and release each get a step of their own, so that the input is seen as down
            // and then as up.
            Step();
            InputFeed.Release(Key.MouseLeft);
            Step();
        }
    }

    private void Read(string xml)
    {
        var path = Path.Combine(DataFolder, "sheet.xml");
        File.WriteAllText(path, xml);
        XMLReader.Initialize(path);
    }
}

using System.Xml;
using CharacterModule;
using Customization;
using InBuildConsole;
using TestingSystem;
using Utility.Editor;
using Utility.EditorNetworking;
using Velk.Content.Tools;

namespace Velk.Tests.Game.Tools;

public sealed class ToolsTests : GameTest
{
    [Theory]
    [InlineData("", "The command was not recognized.")]
    [InlineData("AddItem soft 1", "The command was not recognized.")]
    [InlineData("/Fly", "Can't find behavior for command Fly")]
    [InlineData("/AddItem soft", "AddItem takes 2 arguments.")]
    [InlineData("/AddItem soft many", "Invalid command.")]
    [InlineData("/AddItem moon 1", "Can't find item moon in data base.")]
    public void ABadCommandIsAnsweredAndGrantsNothing(string line, string answer)
    {
        CustomDebugger.Debugger.Enable = true;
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
        Main.Call(true);

        var shown = Scenes.Find<ConsoleController>()!.consoleText.Text.Split('\n');
        Assert.Equal((100, 50), (Main.Logs.Count, shown.Length));
        Assert.EndsWith("] record 70", shown[0]);
    }

    [Fact]
    public void VectorsAreSavedWithOneDecimalAndABadValueStopsNoOther()
    {
        var camera = Velk.Content.Player.FollowCamera.AddTo(Scene);
        var panel = TuningPanel.AddTo(Scene);
        var editor = panel.Require<TestSettingEditor>();
        editor.parameters.RemoveAll(parameter => parameter.baseTargetClass != nameof(ThirdPersonCamera));
        panel.Active = true;
        Step();

        camera.positionSpacing = new Vector3(1.26f, 0f, -2f);
        editor.Save();
        Assert.Contains("""{"id":"positionSpacing","paramType":2,"data":"(1.3, 0.0, -2.0)"}""", Preferences.GetString("TestingData"));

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

        Assert.Equal(["a <b>", ""], XMLReader.Get(["A", "Name", "k"])!);
        Assert.Null(XMLReader.Get(["A", "Name", "other"]));
        Assert.Empty(XMLReader.GetKeysList("B"));
        Assert.Throws<XmlException>(() => Read("""<!DOCTYPE a [<!ENTITY b "c">]><a>&b;</a>"""));
        Assert.Empty(XMLReader.storageDictionary);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("abcdef", "abc|def")]
    [InlineData("abcdefg", "abc|def|g")]
    [InlineData("ab😀c", "ab|😀c")]
    public void ChunksNeverPartASurrogatePair(string text, string chunks) =>
        Assert.Equal(chunks.Split('|'), EditorNetworkMain.split_string(text, 3));

    private void Read(string xml)
    {
        var path = Path.Combine(DataFolder, "sheet.xml");
        File.WriteAllText(path, xml);
        XMLReader.Initialize(path);
    }
}

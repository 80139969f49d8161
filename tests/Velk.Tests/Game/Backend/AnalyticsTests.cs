/*
 * Checks that analytics items queue until a service is present and then leave at a steady pace,
 * and that the local files stay within a size. The results are read back from the files which
 * LocalAnalyticsService writes to the data folder.
 */
using AnalyticsStratum;
using Newtonsoft.Json.Linq;
using Velk.Platform;

namespace Velk.Tests.Game.Backend;

public sealed class AnalyticsTests : GameTest
{
    private string[] Reports => File.ReadAllLines(Path.Combine(DataFolder, LocalAnalyticsService.FileName));

    [Fact]
    public void ItemsWaitForTheServiceAndLeaveOneASecondInOrder()
    {
        var controller = Place(new am_StratumController());
        controller.Event("Buttons/Play");
        controller.Event("too/many/parts");
        am_Stratum.Error("", "");
        am_Stratum.Error("", "");
        StepSeconds(5);

        Place(new am_Stratum { Service = new LocalAnalyticsService(DataFolder) });
        StepSeconds(1.5f);
        Assert.Equal("event", (string?)JObject.Parse(Assert.Single(Reports))["values"]!["Play"]);

        StepSeconds(1);
        am_Stratum.Error("", "");
        StepSeconds(5);
        // Three equal errors give two reports: the second came while the first still waited, the
        // third after it had left. The event with three parts gives none.
        Assert.Equal(["Buttons", "Unknown custom error", "Users", "Unknown custom error"],
            Reports.Select(JObject.Parse).Select(report => (string?)(report["event"] ?? report["error"])));
    }

    [Fact]
    public void TheFilesStayBounded()
    {
        var service = new LocalAnalyticsService(DataFolder);
        for (var i = 0; i < 1000; i++)
            service.ReportError("condition", new string('x', 100_000));

        var bytes = new DirectoryInfo(DataFolder).GetFiles("analytics*").Sum(file => file.Length);
        // The lower bound proves that the limit was really reached; the upper one covers all files
        // whose names start with analytics.
        Assert.InRange(bytes, LocalAnalyticsService.MaxFileBytes, 2.1 * LocalAnalyticsService.MaxFileBytes);
    }
}

/*
 * Checks the server's file routes: bundles read from a folder, log uploads, and content data sent
 * in chunks. The tests go through HTTP and then look at the replies or at the files in
 * TestServer's data folder. Several names contain parent steps such as "../", to show that a
 * client's name does not decide where a file is read or written.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Velk.Tests.Server;

public sealed class FileServiceTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly WireClient client;

    public FileServiceTests() => client = new(server, "device");

    public void Dispose() => server.Dispose();

    [Fact]
    public void BundlesAreServedFromTheirFolderOnly()
    {
        File.WriteAllText(Directory.CreateDirectory(server.PathOf("bundles/android")).FullName + "/pack", "bytes");

        Assert.Equal(new(HttpStatusCode.OK, "bytes"), client.Get("/nightflock/android/pack"));
        // The folder itself, a missing file and encoded steps to the parent folder all get the
        // same 404.
        Assert.All(["android", "android/none", "..%2Fserver.json", "..%5Cserver.json", "%2E%2E/velk.db"],
            path => Assert.Equal(HttpStatusCode.NotFound, client.Get("/nightflock/" + path).Status));
    }

    [Fact]
    public void ALogIsStoredUnderTheServersOwnNameUnlessItIsCutShort()
    {
        // The first part is a bare path without headers, and the closing boundary is left off, so
        // this body alone counts as cut short.
        const string start = "\r\n--B\r\n/home/me/logcat_data.txt\r\n--B\r\n"
            + "Content-Disposition: form-data; name=\"file\"; filename=\"../evil.txt\"\r\n"
            + "Content-Type: .txt\r\n\r\none\r\n\r\ntwo";
        HttpStatusCode Upload(string body) => client.Post(
            "/logcats/index.php", new StringContent(body, MediaTypeHeaderValue.Parse("multipart/form-data; boundary=B"))).Status;

        Assert.Equal(HttpStatusCode.BadRequest, Upload(start));
        Assert.Equal(HttpStatusCode.OK, Upload(start + "\r\n--B--\r\n"));

        // Exactly one file means that the cut upload left nothing behind.
        var stored = Assert.Single(Directory.GetFiles(server.PathOf("logs")));
        // The blank line inside the log must survive, although a blank line also ends a part's
        // headers.
        Assert.Equal("one\r\n\r\ntwo", File.ReadAllText(stored));
        Assert.DoesNotContain("evil", stored);
    }

    [Fact]
    public void ContentDataIsOffUntilSwitchedOnAndTakesChunksInOrder()
    {
        HttpStatusCode Upload(string name, string chunk) =>
            client.Post("/server/content_data/saver", new FormUrlEncodedContent([new(name, chunk)])).Status;
        // Chunks are named key:index, and the key may hold a colon itself: "../a:b:0" is chunk 0
        // of "../a:b".
        WireClient.Reply Download() => client.Get("/server/content_data/geter?key=../a:b");

        Assert.Equal([HttpStatusCode.Forbidden, HttpStatusCode.Forbidden], [Upload("../a:b:0", "x"), Download().Status]);
        // Takes effect without a restart, after which 404 means that nothing is stored yet.
        server.Edit("server.json", """{ "contentDataEnabled": true }""");
        Assert.Equal(HttpStatusCode.NotFound, Download().Status);

        Upload("../a:b:0", "old");
        // Chunk 0 starts the value over, so "old" is gone from the result.
        Upload("../a:b:0", "one ");
        // Only chunk 0 has arrived, so 2 is out of turn and must leave the value as it was.
        Assert.Equal(HttpStatusCode.Conflict, Upload("../a:b:2", "three"));
        Assert.Equal(HttpStatusCode.BadRequest, Upload("no index", "x"));
        Upload("../a:b:1", "two");

        Assert.Equal(new(HttpStatusCode.OK, "one two"), Download());
    }
}

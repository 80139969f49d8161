using System.CommandLine;
using System.Xml;
using Utility.Editor;
using Utility.EditorNetworking;
using Velk.Content;

namespace Velk.Desktop;

/// <summary>The sub-commands that move data in and out of the game, without a window.</summary>
internal static class DataCommands
{
    public static IEnumerable<Command> All(Option<Uri?> server) => [Export(), Read(), Upload(server), Download(server)];

    private static Command Export()
    {
        var file = new Argument<FileInfo>("file") { Description = "The XML spreadsheet to write." };
        return Define("export", "Write the item catalogue to a spreadsheet.", [file], given =>
        {
            foreach (var source in VelkGame.AllContent())
                source.Register();

            var path = given.GetRequiredValue(file).FullName;
            File.WriteAllText(path, Customization.TotalItemsStorage.Storage.Export(path).ToXml());
            return Task.FromResult<string?>(null);
        });
    }

    private static Command Read()
    {
        var file = new Argument<FileInfo>("file") { Description = "The XML spreadsheet to read." };
        var sheet = new Argument<string>("sheet") { Description = "The sheet to print.", DefaultValueFactory = _ => "Total" };
        return Define("read", "Print a sheet of a spreadsheet, with tabs between its cells.", [file, sheet], given =>
        {
            XMLReader.Initialize(given.GetRequiredValue(file).FullName);
            return Task.FromResult(PrintSheet(given.GetRequiredValue(sheet)));
        });
    }

    private static Command Upload(Option<Uri?> server)
    {
        var key = KeyArgument();
        var file = new Argument<FileInfo>("file") { Description = "The text file to send." };
        return Define("upload", "Store a text in the server's content data.", [key, file], async given =>
        {
            UseHost(given.GetValue(server));
            var text = await File.ReadAllTextAsync(given.GetRequiredValue(file).FullName);
            var isStored = false;
            await EditorNetworkMain.SendRequest(given.GetRequiredValue(key), text, (ok, _) => isStored = ok, EditorNetworkMain.defaultPostUrl);
            return isStored ? null : "The server refused the text. Is content data switched on in its server.json?";
        });
    }

    private static Command Download(Option<Uri?> server)
    {
        var key = KeyArgument();
        var file = new Argument<FileInfo>("file") { Description = "The text file to write." };
        return Define("download", "Fetch a text from the server's content data.", [key, file], async given =>
        {
            UseHost(given.GetValue(server));
            var (name, isFetched, answer) = (given.GetRequiredValue(key), false, "");
            var address = $"{EditorNetworkMain.defaultGetUrl}?key={Uri.EscapeDataString(name)}";
            await EditorNetworkMain.SendRequest(name, (ok, text) => (isFetched, answer) = (ok, text), address);
            if (!isFetched)
                return $"The server answered {answer}.";

            await File.WriteAllTextAsync(given.GetRequiredValue(file).FullName, answer);
            return null;
        });
    }

    private static Argument<string> KeyArgument() => new("key") { Description = "The name under which the server keeps the text." };

    private static void UseHost(Uri? server) => EditorNetworkMain.DataHost = server ?? new LaunchOptions().Server;

    private static string? PrintSheet(string sheet)
    {
        if (!XMLReader.storageDictionary.ContainsKey(sheet))
            return $"There is no sheet \"{sheet}\". The file has: {string.Join(", ", XMLReader.storageDictionary.Keys)}";

        var columns = XMLReader.GetParametrsList(sheet);
        Console.WriteLine(string.Join('\t', columns.Prepend("id")));
        foreach (var row in XMLReader.GetKeysList(sheet))
        {
            var cells = columns.Select(column => string.Join(" | ", XMLReader.Get([sheet, column, row]) ?? []));
            Console.WriteLine(string.Join('\t', cells.Prepend(row)));
        }

        return null;
    }

    /// <param name="work">Answers what went wrong, or null.</param>
    private static Command Define(string name, string description, Argument[] arguments, Func<ParseResult, Task<string?>> work)
    {
        var command = new Command(name, description);
        Array.ForEach(arguments, command.Arguments.Add);
        command.SetAction(async given =>
        {
            if (await Attempt(() => work(given)) is not { } complaint)
                return 0;

            await Console.Error.WriteLineAsync(complaint);
            return 1;
        });
        return command;
    }

    private static async Task<string?> Attempt(Func<Task<string?>> work)
    {
        try
        {
            GameCulture.Apply();
            return await work();
        }
        catch (Exception failure) when (
            failure is IOException or UnauthorizedAccessException or XmlException or HttpRequestException or TaskCanceledException)
        {
            return failure.Message;
        }
    }
}

/*
 * Builds the four console commands that export the item catalogue, print a spreadsheet's sheet,
 * and send or fetch one text through a server. Each factory declares its arguments and gives
 * Define a delegate that answers null on success or a complaint; Define turns these into exit code
 * 0, or 1 with the complaint on standard error. Attempt runs the delegate and turns the expected
 * exceptions into complaints too. The commands work through static state, so a delegate must load
 * XMLReader, or choose EditorNetworkMain.DataHost, before its later steps use them.
 */
using System.CommandLine;
using System.Net;
using System.Xml;
using Utility.Editor;
using Utility.EditorNetworking;
using Velk.Content;

namespace Velk.Desktop;

/// <summary>The sub-commands that move data in and out of the game, without a window.</summary>
internal static class DataCommands
{
    public static IEnumerable<Command> All() => [Export(), Read(), Upload(), Download()];

    private static Command Export()
    {
        var file = new Argument<FileInfo>("file") { Description = "The XML spreadsheet to write." };
        return Define("export", "Write the item catalogue to a spreadsheet.", [file], given =>
        {
            // Nothing else in this command registers the content sources, so it has to happen
            // before the catalogue is exported.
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
            var path = given.GetRequiredValue(file).FullName;
            // Malformed XML is caught here because Attempt has no case for XmlException; an
            // IOException still passes on to Attempt.
            try
            {
                XMLReader.Initialize(path);
            }
            catch (XmlException failure)
            {
                return Task.FromResult<string?>($"{path} is no XML spreadsheet: {failure.Message}");
            }

            return Task.FromResult(PrintSheet(given.GetRequiredValue(sheet)));
        });
    }

    private static Command Upload()
    {
        // Each symbol is made once and used twice: Define adds it to the command, and the delegate
        // looks its value up by the same instance.
        var (key, server) = (KeyArgument(), ServerOption());
        var file = new Argument<FileInfo>("file") { Description = "The text file to send." };
        return Define("upload", "Store a text in the server's content data.", [key, file], async given =>
        {
            UseHost(given.GetValue(server));
            var text = await File.ReadAllTextAsync(given.GetRequiredValue(file).FullName);
            // Stays false unless the callback reports success, so a request that ends without
            // calling back also counts as refused.
            var isStored = false;
            await EditorNetworkMain.SendRequest(given.GetRequiredValue(key), text, (ok, _) => isStored = ok, EditorNetworkMain.defaultPostUrl);
            return isStored ? null : $"{EditorNetworkMain.DataHost} refused the text. Is content data switched on in its server.json?";
        }, server);
    }

    private static Command Download()
    {
        var (key, server) = (KeyArgument(), ServerOption());
        var file = new Argument<FileInfo>("file") { Description = "The text file to write." };
        return Define("download", "Fetch a text from the server's content data.", [key, file], async given =>
        {
            UseHost(given.GetValue(server));
            // The answer holds the fetched text on success, but on failure the status that Refusal
            // explains.
            var (name, isFetched, answer) = (given.GetRequiredValue(key), false, "");
            // Escaping keeps the key a single query value: "a&b" is sent as "a%26b" instead of
            // starting a second parameter.
            var address = $"{EditorNetworkMain.defaultGetUrl}?key={Uri.EscapeDataString(name)}";
            await EditorNetworkMain.SendRequest(name, (ok, text) => (isFetched, answer) = (ok, text), address);
            if (!isFetched)
                return Refusal(name, answer);

            // Reached only after a successful fetch, so a refusal leaves an existing file as it
            // was.
            await File.WriteAllTextAsync(given.GetRequiredValue(file).FullName, answer);
            return null;
        }, server);
    }

    /// <summary>
    /// Matches the names of status codes, such as "NotFound"; a number such as "404" would fall
    /// through to the general message.
    /// </summary>
    private static string Refusal(string key, string status) => status switch
    {
        nameof(HttpStatusCode.NotFound) => $"{EditorNetworkMain.DataHost} keeps no text under \"{key}\".",
        nameof(HttpStatusCode.Forbidden) => $"{EditorNetworkMain.DataHost} has content data switched off in its server.json.",
        _ => $"{EditorNetworkMain.DataHost} answered {status}.",
    };

    private static Argument<string> KeyArgument()
    {
        var key = new Argument<string>("key") { Description = "The name under which the server keeps the text." };
        // Rejects an empty key while the command line is parsed, so the action, and with it any
        // request, never starts.
        key.Validators.Add(static given =>
        {
            if (given.GetValueOrDefault<string>() is "")
                given.AddError("The key must not be empty.");
        });
        return key;
    }

    private static Option<Uri?> ServerOption() => new("--server")
    {
        Description = "The server that keeps the content data. Without it, the one on this machine.",
        HelpName = "URL",
        CustomParser = Program.ParseAddress,
    };

    /// <summary>
    /// A null server, as when the option is left out, falls back to the server of fresh launch
    /// options.
    /// </summary>
    private static void UseHost(Uri? server) => EditorNetworkMain.DataHost = server ?? new LaunchOptions().Server;

    /// <summary>
    /// Reads what XMLReader.Initialize has loaded, so that must run first. An unknown sheet is
    /// answered with the names of those that exist.
    /// </summary>
    private static string? PrintSheet(string sheet)
    {
        if (!XMLReader.storageDictionary.ContainsKey(sheet))
            return $"There is no sheet \"{sheet}\". The file has: {string.Join(", ", XMLReader.storageDictionary.Keys)}";

        var columns = XMLReader.GetParametrsList(sheet);
        Console.WriteLine(string.Join('\t', columns.Prepend("id")));
        foreach (var row in XMLReader.GetKeysList(sheet))
        {
            // A cell with the values "a" and "b" prints as "a | b"; a null one prints as empty
            // text, which keeps later cells under their headings.
            var cells = columns.Select(column => string.Join(" | ", XMLReader.Get([sheet, column, row]) ?? []));
            Console.WriteLine(string.Join('\t', cells.Prepend(row)));
        }

        return null;
    }

    /// <param name="work">Answers what went wrong, or null.</param>
    private static Command Define(
        string name, string description, Argument[] arguments, Func<ParseResult, Task<string?>> work, Option? option = null)
    {
        var command = new Command(name, description);
        Array.ForEach(arguments, command.Arguments.Add);
        if (option is not null)
            command.Options.Add(option);
        command.SetAction(async given =>
        {
            if (await Attempt(() => work(given)) is not { } complaint)
                return 0;

            await Console.Error.WriteLineAsync(complaint);
            return 1;
        });
        return command;
    }

    /// <summary>
    /// Takes a delegate rather than a running task, so that exceptions thrown before the first
    /// await, as in Export and Read, are caught as well. Other kinds of exception pass through.
    /// </summary>
    private static async Task<string?> Attempt(Func<Task<string?>> work)
    {
        try
        {
            GameCulture.Apply();
            return await work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
        catch (HttpRequestException failure)
        {
            return $"Cannot reach {EditorNetworkMain.DataHost}: {failure.Message}";
        }
        catch (TaskCanceledException)
        {
            // HttpClient reports its timeout as a cancelled task.
            return $"{EditorNetworkMain.DataHost} did not answer in time.";
        }
    }
}

/*
 * Turns the command line into LaunchOptions and runs the game with them. Main declares the options
 * and the data commands, and parsing then leads to one of those or to Play. Play looks for or
 * starts a local server in the background while it opens the window and sound, waits for it, and
 * runs the window until the game ends. Its result becomes the exit code: 0 for a normal end, 1
 * after a message on the error stream.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Runtime.InteropServices;
using System.Runtime.Loader;
using Velk.Content;

namespace Velk.Desktop;

/// <summary>The command line of the game.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var defaults = new LaunchOptions();
        var server = new Option<Uri?>("--server")
        {
            Description = "The server to play on. Without it, this machine's is used, and started if need be.",
            HelpName = "URL",
            CustomParser = ParseAddress,
        };
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder for saves and settings; each window needs its own.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(defaults.DataFolder),
        };
        var developer = new Option<bool>("--developer") { Description = "Enable the console and the tuning tools." };
        var scene = new Option<string>("--scene")
        {
            Description = "For developers: the scene to start in.",
            HelpName = "NAME",
            DefaultValueFactory = _ => defaults.FirstScene,
        };

        var command = new RootCommand("Plays Velk.") { server, dataFolder, developer, scene };
        foreach (var tool in DataCommands.All())
            command.Add(tool);

        // The null check tells an address given by the player from the default, since only the
        // default may lead to a server being started.
        command.SetAction(given => Play(
            defaults with
            {
                Server = given.GetValue(server) ?? defaults.Server,
                DataFolder = given.GetRequiredValue(dataFolder).FullName,
                Developer = given.GetValue(developer),
                FirstScene = given.GetRequiredValue(scene),
            },
            isServerGiven: given.GetValue(server) is not null));
        return command.Parse(args).Invoke();
    }

    /// <summary>Takes an absolute address of HTTP or HTTPS.</summary>
    public static Uri? ParseAddress(ArgumentResult given)
    {
        // A bare "localhost:5000" is refused, because it parses as an address whose scheme is
        // "localhost".
        if (Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;

        // The error keeps Play from running, so this null is not mistaken for an option left out.
        given.AddError($"--server takes an address such as http://127.0.0.1:{LaunchOptions.DefaultPort}.");
        return null;
    }

    private static int Play(LaunchOptions options, bool isServerGiven)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        CompileAhead(options.DataFolder);
        // Probing and starting a server can take a while, so they run beside the opening of the
        // window.
        var startingServer = Task.Run(() => isServerGiven ? null : LocalServer.StartUnlessRunning(options));
        try
        {
            using var window = GameWindow.Open(Display.Width, Display.Height);
            using var speakers = Speakers.TryOpen();
            SdlMicrophone.Install();
            GameLoop.Start(VelkGame.Setup(options));
            startingServer.Wait();
            var hasScene = Assets.SceneExists(options.FirstScene);
            // A missing scene skips the run but still passes through GameLoop.Stop.
            if (hasScene)
                window.Run();

            GameLoop.Stop();
            return hasScene ? 0 : Fail($"There is no scene named \"{options.FirstScene}\".");
        }
        catch (Exception failure) when (failure is WindowException or DataFolderException)
        {
            return Fail(failure.Message);
        }
        finally
        {
            // Result waits for the task, so a server is disposed even if the window failed to open
            // before it had started. It goes last, after the loop has stopped and the window has
            // closed.
            startingServer.Result?.Dispose();
        }
    }

    /// <summary>Has another core compile the methods that the last start needed, before this one gets to them.</summary>
    private static void CompileAhead(string dataFolder)
    {
        // The folder must be set before profiling starts. On a first start there is no profile to
        // read, and one is recorded for the next.
        AssemblyLoadContext.Default.SetProfileOptimizationRoot(dataFolder);
        AssemblyLoadContext.Default.StartProfileOptimization("startup.profile");
    }

    /// <summary>Ends the game as closing its window does, so that it saves and leaves its room.</summary>
    private static void QuitInOrder(PosixSignalContext signal)
    {
        // Without this, the runtime would end the process once the handler returns. The handler
        // runs on another thread, so the request to quit is posted to the game loop.
        signal.Cancel = true;
        GameLoop.Post(GameLoop.RequestQuit);
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}

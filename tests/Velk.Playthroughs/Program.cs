/*
 * Either performs one role of a play-through or acts as the command line that runs and lists them.
 * In the second case the chosen play-throughs go to Runner with the viewing options, and its
 * result becomes the exit code.
 */
using System.CommandLine;
using Velk.Playthroughs;

// Handled before the parser, which declares no such argument.
if (args is [PlayerProcess.RoleArgument, var role])
    return Role.Perform(role);

var name = new Argument<string?>("name") { Description = "The play-through to run.", Arity = ArgumentArity.ZeroOrOne };
var all = new Option<bool>("--all") { Description = "Run every play-through, side by side." };
var window = new Option<bool>("--window") { Description = "Show the game, in real time." };
var shots = new Option<DirectoryInfo?>("--shots") { Description = "Save a PNG at each named moment into this folder." };

var command = new RootCommand("Plays the real game by script. Without arguments it lists the play-throughs.") { name, all, window, shots };
command.SetAction(given =>
{
    var viewing = new Viewing(given.GetValue(window), given.GetValue(shots)?.FullName);
    // With --all, a name given as well is ignored.
    if (given.GetValue(all))
        return Runner.Run(Playthrough.All, viewing);

    var wanted = given.GetValue(name);
    if (Playthrough.All.FirstOrDefault(each => each.Name == wanted) is { } playthrough)
        return Runner.Run([playthrough], viewing);

    if (wanted is not null)
        Console.Error.WriteLine($"There is no play-through named \"{wanted}\". These are:");
    foreach (var each in Playthrough.All)
        Console.WriteLine($"{each.Name,-20}{each.Summary}");

    // Plain listing succeeds with 0, while an unknown name prints the same list but returns 2.
    return wanted is null ? 0 : 2;
});
return command.Parse(args).Invoke();

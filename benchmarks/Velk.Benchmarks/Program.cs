/*
 * Runs the benchmarks of the groups named as arguments, or all without any, by starting this same
 * program again for each one with its type name. The exit code is 0 when all succeed, 1 when any
 * fails and 2 when no group matches.
 */
using System.Diagnostics;
using Velk.Benchmarks;

const string OneArgument = "--one";

GameCulture.Apply();
if (args is [OneArgument, var typeName])
{
    // An exception is left uncaught here, so the child ends with a code other than 0 and the
    // parent counts a failure.
    Benchmark.All.Single(benchmark => benchmark.GetType().Name == typeName).Run();
    return 0;
}

var chosen = Benchmark.All.Where(benchmark => args is [] || args.Contains(benchmark.Group)).ToList();
if (chosen is [])
{
    Console.Error.WriteLine($"The groups are: {string.Join(", ", Benchmark.All.Select(benchmark => benchmark.Group).Distinct())}");
    return 2;
}

// Each has a process of its own, since a process holds one game.
var failures = 0;
foreach (var benchmark in chosen)
{
    using var process = Process.Start("dotnet", [typeof(Benchmark).Assembly.Location, OneArgument, benchmark.GetType().Name]);
    process.WaitForExit();
    failures += process.ExitCode == 0 ? 0 : 1;
}

return failures == 0 ? 0 : 1;

using System.Net;

namespace Velk.Playthroughs.Faults;

/// <summary>
/// Kills the server while players save without pause, and starts it again on the same data: every save that it had
/// acknowledged must be there, and the database must open.
/// </summary>
internal static class ServerKills
{
    private const int Savers = 4;
    private const int MinUptimeMs = 150;
    private const int MaxUptimeMs = 600;

    public static void Run(string dataFolder, int kills, Random random)
    {
        var players = Enumerable.Range(1, Savers).Select(number => new Saver($"server-kill-{number}")).ToList();
        var port = 0;
        for (var kill = 1; kill <= kills; kill++)
        {
            using var server = ServerProcess.Start(dataFolder, port);
            port = server.Port;
            players.ForEach(player => player.CheckStored(server.Address, kill));

            using var stop = new CancellationTokenSource();
            var saving = players.Select(player => player.SaveUntilRefusedAsync(server.Address, stop.Token)).ToArray();
            Thread.Sleep(random.Next(MinUptimeMs, MaxUptimeMs));
            server.Kill();
            stop.Cancel();
            Task.WaitAll(saving);
        }

        using var last = ServerProcess.Start(dataFolder, port);
        players.ForEach(player => player.CheckStored(last.Address, kills + 1));
        Check.That(players.Sum(player => player.Acknowledged) > kills, "the server acknowledged saves between the kills");
    }

    /// <summary>One player who saves a growing number, and knows the last one that the server acknowledged.</summary>
    private sealed class Saver(string deviceId)
    {
        private int sent;

        public int Acknowledged { get; private set; }

        public async Task SaveUntilRefusedAsync(Uri server, CancellationToken stop)
        {
            var wire = new Wire(server, deviceId);
            while (!stop.IsCancellationRequested)
            {
                var number = ++sent;
                try
                {
                    var reply = await wire.SaveAsync($"{number}");
                    Check.Equal(HttpStatusCode.OK, reply.Status);
                    Acknowledged = number;
                }
                catch (HttpRequestException)
                {
                    return;
                }
                catch (TaskCanceledException)
                {
                    return;
                }
            }
        }

        public void CheckStored(Uri server, int start)
        {
            if (Acknowledged == 0)
                return;

            var stored = new Wire(server, deviceId).LoadedInfoAsync().Result;
            Check.That(int.TryParse(stored, out var number), $"start {start}: {deviceId}'s save reads, and holds \"{stored}\"");

            // A save can be written and its reply lost with the server; one that was acknowledged must not be lost.
            Check.That(number >= Acknowledged && number <= sent,
                $"start {start}: {deviceId} holds {number}, after {Acknowledged} was acknowledged and {sent} sent");
        }
    }
}

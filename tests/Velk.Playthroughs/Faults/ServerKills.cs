using System.Net;
using System.Net.Sockets;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Velk.Playthroughs.Faults;

/// <summary>
/// Kills the server while players save and set records without pause, and starts it again on the same data: every save
/// and record that it had acknowledged must be there, and the database must be whole.
/// </summary>
internal static class ServerKills
{
    private const int Savers = 4;
    private const int MinUptimeMs = 150;
    private const int MaxUptimeMs = 600;
    private const string Board = "killed_server_board";

    /// <summary>Lower is better on a board that the operator names nowhere, so each record lies below the last.</summary>
    private const long FirstRecord = 1_000_000;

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
        last.Kill();
        Check.Equal("ok", IntegrityOf(Path.Combine(dataFolder, "velk.db")));
        Check.That(players.Sum(player => player.Acknowledged) > kills, "the server acknowledged saves between the kills");
    }

    private static string IntegrityOf(string database)
    {
        using var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False");
        return connection.ExecuteScalar<string>("PRAGMA integrity_check") ?? "";
    }

    /// <summary>One player who saves a growing number, and knows the last one that the server acknowledged.</summary>
    private sealed class Saver(string deviceId)
    {
        private int sent;

        public int Acknowledged { get; private set; }

        public int AcknowledgedRecord { get; private set; }

        public async Task SaveUntilRefusedAsync(Uri server, CancellationToken stop)
        {
            var wire = new Wire(server, deviceId);
            while (!stop.IsCancellationRequested)
            {
                var number = ++sent;
                try
                {
                    Check.Equal(HttpStatusCode.OK, (await wire.SaveAsync($"{number}")).Status);
                    Acknowledged = number;
                    Check.Equal(HttpStatusCode.OK, (await wire.ScoreAsync(Board, FirstRecord - number)).Status);
                    AcknowledgedRecord = number;
                }
                catch (HttpRequestException)
                {
                    return;
                }
                catch (SocketException)
                {
                    // A server killed just as a connection opens can leave it unwrapped.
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

            var wire = new Wire(server, deviceId);
            var stored = wire.LoadedInfoAsync().Result;
            Check.That(int.TryParse(stored, out var number), $"start {start}: {deviceId}'s save reads, and holds \"{stored}\"");

            // A save can be written and its reply lost with the server; one that was acknowledged must not be lost.
            Check.That(number >= Acknowledged && number <= sent,
                $"start {start}: {deviceId} holds {number}, after {Acknowledged} was acknowledged and {sent} sent");

            var best = wire.BestAsync(Board).Result;
            Check.That(AcknowledgedRecord == 0 || best <= FirstRecord - AcknowledgedRecord,
                $"start {start}: {deviceId}'s record is {best}, after {FirstRecord - AcknowledgedRecord} was acknowledged");
        }
    }
}

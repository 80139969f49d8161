using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Velk.Playthroughs.Rooms;

/// <summary>A bad network on loopback: it passes UDP packets to and from a server late, and loses some each way.</summary>
public sealed class LossyProxy : IDisposable
{
    private readonly UdpClient front = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly ConcurrentDictionary<IPEndPoint, UdpClient> backs = [];
    private readonly BlockingCollection<Delayed> line = [];
    private readonly IPEndPoint server;
    private readonly TimeSpan oneWay;
    private readonly double loss;

    public LossyProxy(int serverPort, int roundTripMs = 150, double loss = 0.05)
    {
        server = new IPEndPoint(IPAddress.Loopback, serverPort);
        oneWay = TimeSpan.FromMilliseconds(roundTripMs / 2.0);
        this.loss = loss;
        Run(() => Listen(front, (packet, client) => Delay(packet, backs.GetOrAdd(client, OpenBack), server)));
        Run(Deliver);
    }

    public int Port => ((IPEndPoint)front.Client.LocalEndPoint!).Port;

    /// <summary>While set, every packet is lost.</summary>
    public bool IsCut { get; set; }

    public void Dispose()
    {
        line.CompleteAdding();
        front.Dispose();
        foreach (var back in backs.Values)
            back.Dispose();
    }

    /// <summary>Each client gets a socket of its own towards the server, which tells its peers apart by port.</summary>
    private UdpClient OpenBack(IPEndPoint client)
    {
        var back = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        Run(() => Listen(back, (packet, _) => Delay(packet, front, client)));
        return back;
    }

    private void Delay(byte[] packet, UdpClient via, IPEndPoint to)
    {
        if (!IsCut && Random.Shared.NextDouble() >= loss)
            line.Add(new Delayed(packet, via, to, Stopwatch.GetTimestamp()));
    }

    private void Deliver()
    {
        foreach (var delayed in line.GetConsumingEnumerable())
        {
            var left = oneWay - Stopwatch.GetElapsedTime(delayed.ReceivedAt);
            if (left > TimeSpan.Zero)
                Thread.Sleep(left);
            delayed.Via.Send(delayed.Packet, delayed.To);
        }
    }

    private static void Listen(UdpClient socket, Action<byte[], IPEndPoint> received)
    {
        while (true)
        {
            var from = new IPEndPoint(IPAddress.Any, 0);
            try
            {
                received(socket.Receive(ref from), from);
            }
            catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
            {
                // Some systems report here that an earlier packet found nobody listening.
            }
        }
    }

    private void Run(Action loop)
    {
        void RunUntilDisposed()
        {
            try
            {
                loop();
            }
            catch (Exception) when (line.IsAddingCompleted)
            {
                // Disposing closes the sockets under the loops; that is how they end.
            }
        }

        new Thread(RunUntilDisposed) { Name = "Lossy proxy", IsBackground = true }.Start();
    }

    private readonly record struct Delayed(byte[] Packet, UdpClient Via, IPEndPoint To, long ReceivedAt);
}

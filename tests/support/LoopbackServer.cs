using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pelorix.Tests;

/// <summary>An HTTP server on this machine that gives every request the same answer.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";

        // A thread of its own: the pool may be full of tests that wait for their servers.
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }
    public int Status { get; set; } = 200;

    /// <summary>None keeps the caller waiting until it gives up.</summary>
    public string? Body { get; set; } = "";

    /// <summary>The path and query of each request.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public void Dispose() => listener.Dispose();

    void Serve()
    {
        try
        {
            while (true) Answer(listener.AcceptTcpClient());
        }
        catch (Exception error) when (error is SocketException or IOException or InvalidOperationException)
        {
            // The test is over, or its caller has hung up.
        }
    }

    void Answer(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream());
        Requests.Enqueue(reader.ReadLine()?.Split(' ')[1] ?? "");
        while (reader.ReadLine() is { Length: > 0 }) { }

        if (Body is null) reader.Read();
        else client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {Status} -\r\nConnection: close\r\n\r\n{Body}"));
    }
}

using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lumetra.Tests;

/// <summary>A web server on this machine that gives one request a fixed answer, byte for byte, or leaves it waiting.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(string? answer)
    {
        listener.Start();
        if (answer is not null)
            _ = Task.Run(() => Serve(answer));
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public string? RequestLine { get; private set; }

    public void Dispose() => listener.Dispose();

    private async Task Serve(string answer)
    {
        using var client = await listener.AcceptTcpClientAsync();
        using var request = new StreamReader(client.GetStream());
        RequestLine = await request.ReadLineAsync();

        // Closing with headers unread would reset the connection.
        while (await request.ReadLineAsync() is { Length: > 0 })
            continue;
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
    }
}

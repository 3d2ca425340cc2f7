using System.Net;
using System.Net.Sockets;
using System.Text;

namespace PetShop.Tests;

/// <summary>An HTTP server on loopback that answers each request when, and as, the test says.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer() => listener.Start();

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>Waits for the next request, answers it, and returns its first line.</summary>
    public string Answer(string body, int status = 200)
    {
        Assert.True(listener.Server.Poll(TimeSpan.FromMinutes(1), SelectMode.SelectRead), "No request came");
        using var client = listener.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        string request = reader.ReadLine()!;
        while (reader.ReadLine() is { Length: > 0 }) { }
        string head = $"HTTP/1.1 {status} -\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close";
        client.GetStream().Write(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{body}"));
        return request;
    }

    public void Dispose() => listener.Dispose();
}

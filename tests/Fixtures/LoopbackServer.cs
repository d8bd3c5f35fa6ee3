using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Limelight.Testing;

/// <summary>A web server on this computer that has some files, and says "404" to everything else.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <param name="answers">When false, it lets callers in and never says a word.</param>
    public LoopbackServer(bool answers = true)
    {
        listener.Start();
        if (answers) _ = Task.Run(Serve);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>By their paths, which begin with a slash.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>What it sends a file with.</summary>
    public string Status { get; set; } = "200 OK";

    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => listener.Dispose();

    async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            string path = (await request.ReadLineAsync())?.Split(' ')[1] ?? "";
            while (await request.ReadLineAsync() is not (null or "")) { }
            Requests.Enqueue(path);

            var (status, body) = Files.TryGetValue(path, out byte[]? file) ? (Status, file) : ("404 Not Found", []);
            string head = $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n";
            await client.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body]);
        }
    }
}

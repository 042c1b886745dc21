/*
 * Answers HTTP requests on the loopback address from a fixed list, one connection after another.
 * The constructor starts listening and leaves Serve running in the background, so the address can
 * be used at once.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wendlow.Games.Zentrova.Tests;

/// <summary>A web server on this machine that gives a list of answers, one to each request; null stands for a server error.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Address can read only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(params string?[] answers)
    {
        listener.Start();
        Task.Run(() => Serve(answers));
    }

    public string Address => $"http://{listener.LocalEndpoint}";
    /// <summary>
    /// A concurrent queue, as Serve fills it from another thread than the test's.
    /// </summary>
    public ConcurrentQueue<string> RequestLines { get; } = new();

    public void Dispose() => listener.Dispose();

    private async Task Serve(string?[] answers)
    {
        foreach (string? body in answers)
        {
            using TcpClient client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            RequestLines.Enqueue(await reader.ReadLineAsync() ?? "");
            // Reads past the headers to the blank line that ends them; a request body is not read.
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
            }
            string status = body is null ? "500 Broken" : "200 OK";
            string answer = $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body?.Length ?? 0}\r\n\r\n{body}";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
        }
    }
}

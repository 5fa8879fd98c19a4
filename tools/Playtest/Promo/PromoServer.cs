/*
 * Listens on a loopback port and answers each connection once, then closes it. The constructor
 * starts the accept loop, which hands every client to its own task; that task reads the request,
 * records its path and replies as the current mode dictates. Files, the request queue and the mode
 * are shared between those tasks and the caller. Disposing cancels the token that the loop and
 * pending replies wait on.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Windsock.Playtest.Promo;

/// <summary>
/// A cross-promotion server on loopback, written from the wire format: plain GETs of the advert document, the images and
/// the "/track/" and "/click/" pings. It can also be down, slow, or answer garbage, a truncated body or an enormous one.
/// </summary>
public sealed class PromoServer : IDisposable
{
    private const int EnormousBytes = 20 << 20;

    /// <summary>
    /// Port 0 lets the system choose a free port.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentQueue<string> _requests = [];

    public PromoServer()
    {
        _listener.Start();
        // The chosen port is known only once the listener has started.
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _ = Task.Run(Serve);
    }

    public int Port { get; }
    public string Address => $"http://127.0.0.1:{Port}";

    /// <summary>What each path answers with 200; the pings answer 200 too, any other path 404.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = new();

    /// <summary>
    /// Read when a reply begins, so a change also applies to a connection whose request is still
    /// being read.
    /// </summary>
    public PromoServerMode Mode { get; set; }

    /// <summary>How long a slow server waits before it answers.</summary>
    public TimeSpan Delay { get; set; } = TimeSpan.FromSeconds(3);

    /// <summary>The paths asked for, in order.</summary>
    public IReadOnlyList<string> Requests => [.. _requests];

    /// <summary>
    /// Compares the path without its query string, as that is how requests are recorded.
    /// </summary>
    public int Count(string path) => _requests.Count(request => request == path);

    public void Put(string path, string text) => Files[path] = Encoding.UTF8.GetBytes(text);

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    private async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            // Not awaited, so a slow reply does not hold up the next connection.
            _ = Task.Run(() => Answer(client));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                NetworkStream stream = client.GetStream();
                using var reader = new StreamReader(stream, Encoding.ASCII, leaveOpen: true);
                string? requestLine = await reader.ReadLineAsync(_stop.Token);
                // Skips the headers up to the blank line; a closed connection gives null and ends
                // the loop too.
                while (await reader.ReadLineAsync(_stop.Token) is { Length: > 0 })
                {
                }

                // "GET /track/5?x=1 HTTP/1.1" gives "/track/5"; a missing or malformed line gives
                // an empty path. It is queued before the reply, so requests are counted even when
                // the server plays dead.
                string path = requestLine?.Split(' ') is [_, var target, ..] ? target.Split('?')[0] : "";
                _requests.Enqueue(path);
                await Reply(stream, path);
            }
            catch (Exception error) when (error is IOException or OperationCanceledException or SocketException or ObjectDisposedException)
            {
                // The client went away, or the server is stopping.
            }
        }
    }

    private async Task Reply(NetworkStream stream, string path)
    {
        switch (Mode)
        {
            case PromoServerMode.Down:
                // Returning without a write lets the caller's using close the connection.
                return;
            case PromoServerMode.Slow:
                await Task.Delay(Delay, _stop.Token);
                break;
            case PromoServerMode.Garbage:
                await stream.WriteAsync(Encoding.ASCII.GetBytes("\u0001\u0002 this is no answer at all \r\n\r\n"), _stop.Token);
                return;
        }

        // Pings are answered without a lookup, so they need no entry in Files.
        bool ping = path.StartsWith("/track/", StringComparison.Ordinal) || path.StartsWith("/click/", StringComparison.Ordinal);
        byte[]? file = ping ? "OK"u8.ToArray() : Files.GetValueOrDefault(path);
        byte[] body = file ?? Encoding.ASCII.GetBytes("Not found");
        int status = file is null ? 404 : 200;
        if (Mode == PromoServerMode.Enormous)
            body = [.. body, .. Enumerable.Repeat((byte)' ', EnormousBytes)];

        // A truncated "OK" promises 2 * 2 + 10 = 14 bytes and sends one, so the client sees the
        // connection end too early.
        int length = Mode == PromoServerMode.Truncated ? body.Length * 2 + 10 : body.Length;
        string head = $"HTTP/1.1 {status} {(status == 200 ? "OK" : "Not Found")}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _stop.Token);
        await stream.WriteAsync(Mode == PromoServerMode.Truncated ? body[..(body.Length / 2)] : body, _stop.Token);
    }
}

/*
 * Runs web requests against a bare TCP listener on the loopback address, so a test decides byte by
 * byte what the server answers, or whether it answers at all. Failures are expected in the
 * request's Error once IsDone is set, not as exceptions.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using WebRequest = Windsock.Platform.Net.WebRequest;

namespace Windsock.Tests.Platform.Net;

public sealed class WebRequestTests
{
    /// <summary>
    /// A 429 keeps its status and text but still counts as an error. An answer shorter than its
    /// announced length, or one that is not HTTP, leaves status 0 and an empty text.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nhi", 200, false)]
    [InlineData("HTTP/1.1 429 Slow down\r\nContent-Length: 2\r\n\r\nhi", 429, true)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\nhi", 0, true)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 999999999\r\n\r\nhi", 0, true)]
    [InlineData("garbage\r\n\r\n", 0, true)]
    public void Only_a_whole_successful_answer_is_a_success(string answer, int status, bool fails)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then reports.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        WebRequest request = WebRequest.Post($"http://{server.LocalEndpoint}/", [("action", "load")]);

        // Leaving this block closes the connection, which is how the client learns that no more of
        // a short body will come.
        using (TcpClient peer = server.AcceptTcpClient())
        {
            using var reader = new StreamReader(peer.GetStream());
            List<string> received = [];
            // The closing boundary of a multipart form ends in two dashes. Waiting for the end of
            // the stream instead could hang, as the client is still waiting for its answer.
            while (reader.ReadLine() is { } line && !line.EndsWith("--", StringComparison.Ordinal))
                received.Add(line);
            Assert.Contains("Content-Disposition: form-data; name=\"action\"", received);
            Assert.Equal("load", received[^1]);
            peer.GetStream().Write(Encoding.ASCII.GetBytes(answer));
        }

        Assert.True(SpinWait.SpinUntil(() => request.IsDone, 20_000));
        Assert.Equal((status, fails, status == 0 ? "" : "hi"), (request.Status, request.Error is not null, request.Text));
    }

    [Fact]
    public void A_silent_server_and_an_unusable_address_end_in_an_error()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();

        // The listener never accepts or answers, so the first address runs into the timeout; the
        // other two are not usable HTTP addresses.
        foreach (string address in (string[])[$"http://{server.LocalEndpoint}/", "", "file:///etc/hostname"])
        {
            WebRequest request = WebRequest.Get(address, timeoutSeconds: 0.2f);
            Assert.True(SpinWait.SpinUntil(() => request.IsDone, 20_000));
            Assert.NotNull(request.Error);
        }
    }
}

using System.Net.NetworkInformation;
using System.Text;

namespace Windsock.Platform.Net;

/// <summary>An HTTP request that runs on a worker. A routine waits until <see cref="IsDone"/>; it never throws or stalls a frame.</summary>
public sealed class WebRequest
{
    /// <summary>A longer answer is a failure, so that a server cannot fill the memory.</summary>
    private const int LongestAnswer = 16 << 20;

    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LongestAnswer };

    private readonly Task _work;

    private WebRequest(HttpMethod method, string address, HttpContent? content, float timeoutSeconds) =>
        _work = Task.Run(() => Send(method, address, content, timeoutSeconds));

    /// <summary>The device has a connection of some kind; a host may answer this itself.</summary>
    public static bool IsNetworkReachable =>
        App.Service<INetworkStatus>()?.IsReachable ?? NetworkInterface.GetIsNetworkAvailable();

    public bool IsDone => _work.IsCompleted;

    /// <summary>The answer's status code; 0 when there was no whole answer.</summary>
    public int Status { get; private set; }

    /// <summary>Why the request failed; null after a successful status.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes);

    public static WebRequest Get(string address, float timeoutSeconds = 30f) => new(HttpMethod.Get, address, null, timeoutSeconds);

    /// <summary>Posts the fields as a multipart form; <paramref name="partType"/> is each part's content type when given.</summary>
    public static WebRequest Post(string address, IEnumerable<(string Name, string Value)> fields, float timeoutSeconds = 30f,
        string? partType = null)
    {
        MultipartFormDataContent form = [];
        foreach (var (name, value) in fields)
        {
            var part = new StringContent(value);
            if (partType is not null)
                part.Headers.ContentType = new(partType);
            form.Add(part, $"\"{name}\"");
        }

        return new WebRequest(HttpMethod.Post, address, form, timeoutSeconds);
    }

    private async Task Send(HttpMethod method, string address, HttpContent? content, float timeoutSeconds)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || uri.Scheme is not ("http" or "https"))
        {
            Error = "The address is not an http or https one.";
            return;
        }

        try
        {
            using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
            using var request = new HttpRequestMessage(method, uri) { Content = content };
            using HttpResponseMessage answer = await Client.SendAsync(request, deadline.Token);
            Bytes = await answer.Content.ReadAsByteArrayAsync(deadline.Token);
            Status = (int)answer.StatusCode;
            Error = answer.IsSuccessStatusCode ? null : $"The server answered {Status}.";
        }
        catch (Exception error)
        {
            Error = error is OperationCanceledException ? "The request timed out." : error.Message;
        }
    }
}

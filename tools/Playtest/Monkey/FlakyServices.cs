using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Windsock.Playtest.Monkey;

/// <summary>
/// The services as a bad day brings them: adverts that fail, stall or answer from another thread, a network that comes
/// and goes, and servers that are down or answer garbage. Chosen by the round's seed, so a failing round repeats.
/// </summary>
public sealed class FlakyServices : IDisposable
{
    private readonly Random _chance;
    private readonly TcpListener _garbage = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();

    public FlakyServices(int seed)
    {
        _chance = new Random(seed * 7919);
        _garbage.Start();
        _ = AnswerGarbageAsync(new Random(seed));
    }

    /// <summary>A settings.json that points every server at one that refuses or one that talks nonsense.</summary>
    public string Settings
    {
        get
        {
            int port = ((IPEndPoint)_garbage.LocalEndpoint).Port;
            string Server() => _chance.NextDouble() < 0.5 ? "http://127.0.0.1:9/" : $"http://127.0.0.1:{port}/";
            return $$"""
                {"cloudSaveUrl": "{{Server()}}", "cloudSaveKeySeed": "0123456789", "crossPromoServerUrl": "{{Server()}}",
                 "crossPromoSisterServerUrl": "{{Server()}}", "consentRequired": {{(_chance.NextDouble() < 0.5 ? "true" : "false")}}}
                """;
        }
    }

    /// <summary>Puts the flaky advertising and network in front of the stand-ins.</summary>
    public void Install(Runtime runtime)
    {
        if (runtime.Services.Find<IAdvertising>() is { } advertising)
            runtime.Services.Provide<IAdvertising>(new FlakyAdvertising(advertising, _chance));
        runtime.Services.Provide<INetworkStatus>(new FlakyNetwork(_chance));
    }

    public void Dispose()
    {
        _stop.Cancel();
        _garbage.Stop();
    }

    private async Task AnswerGarbageAsync(Random noise)
    {
        try
        {
            while (!_stop.IsCancellationRequested)
            {
                using TcpClient client = await _garbage.AcceptTcpClientAsync(_stop.Token);
                NetworkStream stream = client.GetStream();
                byte[] body = new byte[noise.Next(0, 4096)];
                noise.NextBytes(body);
                string head = noise.Next(3) switch
                {
                    0 => "HTTP/1.1 200 OK\r\nContent-Length: 100000\r\n\r\n",
                    1 => "HTTP/1.1 500 Busy\r\nContent-Length: 4\r\n\r\nbusy",
                    _ => "",
                };
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _stop.Token);
                await stream.WriteAsync(body, _stop.Token);
            }
        }
        catch (Exception failure) when (failure is OperationCanceledException or SocketException or ObjectDisposedException or IOException)
        {
            // The round is over, or the game hung up on the nonsense.
        }
    }

    /// <summary>A network that is there most of the time.</summary>
    private sealed class FlakyNetwork(Random chance) : INetworkStatus
    {
        public bool IsReachable
        {
            get
            {
                lock (chance)
                    return chance.NextDouble() < 0.8;
            }
        }
    }

    /// <summary>Adverts that fail, never answer, or answer late from another thread; the rest come from the stand-in.</summary>
    private sealed class FlakyAdvertising(IAdvertising inner, Random chance) : IAdvertising
    {
        public bool IsNetworkReachable => inner.IsNetworkReachable;

        public void Initialize(AdRequestConfiguration configuration, Action<IReadOnlyList<IAdapterStatus>?> done) =>
            inner.Initialize(configuration, done);

        public void Load(AdFormat format, string adUnitId, AdRequest request, Action<IFullScreenAd?, AdError?> done)
        {
            double roll;
            lock (chance)
                roll = chance.NextDouble();
            if (roll < 0.3)
                done(null, new AdError(3, "No fill"));
            else if (roll < 0.4)
                return;
            else if (roll < 0.6)
                inner.Load(format, adUnitId, request, (ad, error) => ThreadPool.QueueUserWorkItem(_ => done(ad, error)));
            else
                inner.Load(format, adUnitId, request, done);
        }

        public IBannerView CreateBanner(string adUnitId, AdBannerSize size, BannerAnchor anchor, int x, int y) =>
            inner.CreateBanner(adUnitId, size, anchor, x, y);

        public AdBannerSize AdaptiveFullWidth() => inner.AdaptiveFullWidth();

        public void OpenAdInspector(Action<AdError?> closed) => inner.OpenAdInspector(closed);
    }
}

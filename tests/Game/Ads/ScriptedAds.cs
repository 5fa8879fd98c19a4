/*
 * Stands in for the advertising and consent services, turning each call into an answer chosen by
 * the settable properties. Answers pass through Reply, which queues them for one worker thread or,
 * with AnswerFromWorker off, runs them at once on the caller. The queue, the ticket counters and
 * the worker are shared under the lock on _answers, and the answers themselves run outside it.
 * Install must come before the game asks for the services, and tests should advance time with Run
 * or RunUntil here, since these wait for outstanding answers after each frame.
 */
using System.Collections.Concurrent;

using Windsock.Playtest;

namespace Windsock.Tests.Game.Ads;

/// <summary>
/// An advertising and consent service whose answers a test scripts: it fails, stalls, answers from another thread, and
/// sends a rewarded advert's reward and close in either order. It records every request.
/// </summary>
public sealed class ScriptedAds : IAdvertising, IConsent
{
    /// <summary>The answers a load may get.</summary>
    public enum Answer
    {
        Ad,
        Fail,
        /// <summary>
        /// The request is recorded but its callback is never called.
        /// </summary>
        Stall,
    }

    /// <summary>What a shown rewarded advert does.</summary>
    public enum Ending
    {
        RewardThenClose,
        CloseThenReward,
        CloseOnly,
        /// <summary>
        /// The reward callback gets null and no close follows, so a test that needs one calls Close
        /// itself.
        /// </summary>
        NoReward,
        Stall,
    }

    /// <summary>
    /// A concurrent queue, because a load may be asked for from inside an answer on the worker
    /// while the test reads the requests.
    /// </summary>
    public readonly ConcurrentQueue<(AdFormat Format, string Id, float At)> Requests = [];
    public readonly List<ScriptedAd> Shown = [];

    private readonly Queue<Action> _answers = [];
    private Thread? _worker;
    /// <summary>
    /// Tickets handed out by Reply. Together with _given it tells whether answers are outstanding:
    /// they are while _given is smaller. Both are touched only under the lock on _answers.
    /// </summary>
    private long _asked;
    private long _given;

    public bool IsNetworkReachable { get; set; } = true;
    public bool AnswerFromWorker { get; set; } = true;
    /// <summary>
    /// Consulted on the caller's thread at the moment of the request, so a later change affects
    /// only later loads.
    /// </summary>
    public Func<AdFormat, Answer> LoadAnswer { get; set; } = _ => Answer.Ad;
    public Ending RewardedEnding { get; set; } = Ending.RewardThenClose;
    public bool BannersLoad { get; set; } = true;
    /// <summary>
    /// Counts calls to Show; hiding or destroying a banner does not lower it.
    /// </summary>
    public int BannersShown { get; private set; }
    public bool Initialized { get; private set; }

    /// <summary>Null stalls the consent update; otherwise whether consent is required.</summary>
    public bool? ConsentRequired { get; set; } = false;

    /// <summary>
    /// Holds the callback of a stalled update, so that a test can finish it at a moment of its
    /// choosing.
    /// </summary>
    public Action<ConsentError?>? PendingConsent { get; private set; }

    public ConsentStatus Status => ConsentRequired == true ? ConsentStatus.Required : ConsentStatus.NotRequired;
    /// <summary>
    /// A null ConsentRequired compares as not true, so adverts may be requested while the update
    /// stalls. When consent is required this stays false until the test changes the property, as
    /// dismissing a form does not.
    /// </summary>
    public bool CanRequestAds => ConsentRequired != true;
    public PrivacyOptionsRequirementStatus PrivacyOptionsRequirement => PrivacyOptionsRequirementStatus.NotRequired;

    public static ScriptedAds Install(Runtime runtime)
    {
        var ads = new ScriptedAds();
        runtime.Services.Provide<IAdvertising>(ads);
        runtime.Services.Provide<IConsent>(ads);
        return ads;
    }

    public void Initialize(AdRequestConfiguration configuration, Action<IReadOnlyList<IAdapterStatus>?> done)
    {
        // Set before the reply, so it shows that the call was made, not that its callback has run.
        Initialized = true;
        Reply(() => done(null));
    }

    public void Load(AdFormat format, string adUnitId, AdRequest request, Action<IFullScreenAd?, AdError?> done)
    {
        Requests.Enqueue((format, adUnitId, Clock.RealTime));
        // Stall has no case here, which is what leaves the callback uncalled.
        switch (LoadAnswer(format))
        {
            case Answer.Ad: Reply(() => done(new ScriptedAd(this, format), null)); break;
            case Answer.Fail: Reply(() => done(null, new AdError(3, "No fill"))); break;
        }
    }

    public IBannerView CreateBanner(string adUnitId, AdBannerSize size, BannerAnchor anchor, int x, int y) => new Banner(this);

    public AdBannerSize AdaptiveFullWidth() => new(1280, 90);

    public void OpenAdInspector(Action<AdError?> closed) => closed(null);

    public void Update(ConsentRequestParameters parameters, Action<ConsentError?> done)
    {
        if (ConsentRequired is null)
            PendingConsent = done;
        else
            Reply(() => done(null));
    }

    public void LoadForm(Action<IConsentForm?, ConsentError?> done) => Reply(() => done(null, new ConsentError(1, "No form")));

    public void LoadAndShowFormIfRequired(Action<ConsentError?> dismissed) => Reply(() => dismissed(null));

    public void ShowPrivacyOptionsForm(Action<ConsentError?> dismissed) => Reply(() => dismissed(null));

    public void Reset() { }

    /// <summary>
    /// Runs the answer on the service's worker thread, in the order asked, and waits a moment for it. The caller may be
    /// the main thread in the middle of handing work over, whose lock the answer needs: then the answer comes after.
    /// </summary>
    public void Reply(Action answer)
    {
        if (!AnswerFromWorker)
        {
            answer();
            return;
        }

        // Taking the ticket and enqueueing under one lock keeps ticket order equal to queue order,
        // which lets a single counter of given answers show whether this one is done.
        lock (_answers)
        {
            if (_worker is null)
            {
                _worker = new Thread(GiveAnswers) { IsBackground = true, Name = "Scripted advertising" };
                _worker.Start();
            }

            long ticket = ++_asked;
            _answers.Enqueue(answer);
            Monitor.PulseAll(_answers);
            var waited = System.Diagnostics.Stopwatch.StartNew();
            // Monitor.Wait releases the lock while it sleeps, so the worker can take the answer.
            // The 50 ms limit also covers a Reply made from inside an answer: the worker would
            // otherwise wait for itself, as it cannot serve the new ticket until the current
            // answer returns.
            while (_given < ticket && waited.ElapsedMilliseconds < 50)
                Monitor.Wait(_answers, 5);
        }
    }

    /// <summary>Runs frames, letting the worker give its answers between them, so that a run repeats.</summary>
    public void Run(Session session, float seconds)
    {
        for (float run = 0f; run < seconds; run += session.FrameSeconds)
            Frame(session);
    }

    public void RunUntil(Session session, Func<bool> condition, float seconds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // The condition is tested before the first frame, so one that already holds costs no time.
        // The caller's own condition text becomes the message on a timeout.
        for (float waited = 0f; !condition(); waited += session.FrameSeconds)
        {
            if (waited > seconds)
                throw new PlaytestException($"Waited {seconds} s in vain for: {what}");
            Frame(session);
        }
    }

    private void Frame(Session session)
    {
        session.Frame();
        lock (_answers)
        {
            var waited = System.Diagnostics.Stopwatch.StartNew();
            // Waits for all tickets, including those taken by answers that ask for more, but gives
            // up after two seconds so that a blocked answer cannot hang the test.
            while (_given < _asked && waited.ElapsedMilliseconds < 2000)
                Monitor.Wait(_answers, 5);
        }
    }

    private void GiveAnswers()
    {
        while (true)
        {
            Action next;
            lock (_answers)
            {
                while (_answers.Count == 0)
                    Monitor.Wait(_answers);
                next = _answers.Dequeue();
            }

            // Runs without the lock, so that the answer may take game locks or call Reply while
            // other threads queue more work.
            next();
            lock (_answers)
            {
                // Counted only after the answer has returned, so a waiter that sees its ticket
                // reached also sees the answer's effects.
                _given++;
                Monitor.PulseAll(_answers);
            }
        }
    }

    /// <summary>A full-screen advert whose ending follows the script.</summary>
    public sealed class ScriptedAd(ScriptedAds ads, AdFormat format) : IFullScreenAd
    {
        public event Action? Opened;
        public event Action? Closed;

        public AdFormat Format => format;

        public void Show(Action<AdReward?>? rewarded)
        {
            ads.Shown.Add(this);
            // The event is read when the answer runs, not here, so handlers attached in between
            // are still called.
            ads.Reply(() => Opened?.Invoke());
            // An interstitial stays open until the test calls Close.
            if (format == AdFormat.Interstitial)
                return;

            var reward = new AdReward("coins", 1d);
            // Each step is its own reply, and the queue keeps their order. Stall matches no case,
            // so only Opened is raised.
            switch (ads.RewardedEnding)
            {
                case Ending.RewardThenClose:
                    ads.Reply(() => rewarded?.Invoke(reward));
                    ads.Reply(() => Closed?.Invoke());
                    break;
                case Ending.CloseThenReward:
                    ads.Reply(() => Closed?.Invoke());
                    ads.Reply(() => rewarded?.Invoke(reward));
                    break;
                case Ending.CloseOnly:
                    ads.Reply(() => Closed?.Invoke());
                    break;
                case Ending.NoReward:
                    ads.Reply(() => rewarded?.Invoke(null));
                    break;
            }
        }

        /// <summary>Ends an interstitial, or a stalled advert.</summary>
        public void Close() => ads.Reply(() => Closed?.Invoke());

        public void Destroy() { }
    }

    private sealed class Banner(ScriptedAds ads) : IBannerView
    {
        public event Action? Loaded;
        public event Action<AdError>? FailedToLoad;

        public bool IsShown { get; private set; }
        public float WidthInPixels => 320f;

        public void Load(AdRequest request)
        {
            if (ads.BannersLoad)
                ads.Reply(() => Loaded?.Invoke());
            else
                ads.Reply(() => FailedToLoad?.Invoke(new AdError(3, "No fill")));
        }

        public void Show()
        {
            IsShown = true;
            ads.BannersShown++;
        }

        public void Hide() => IsShown = false;

        public void Move(BannerAnchor anchor) { }

        public void Move(int x, int y) { }

        public void Destroy() => IsShown = false;
    }
}

/*
 * Runs the game's menu in a Session, frame by frame, against a promo server on loopback, and
 * checks which banners get a picture, which paths the server is asked for and which pages are
 * opened. The class registers itself as the session's link opener and network status, so a tap
 * ends in _opened and _online decides whether the game believes it has a network. A test prepares
 * the server's mode and files, calls Start, steps frames with WaitFor or Session.Run, and then
 * reads the static IAS_Manager, the banner handlers and the server's request list. Whatever the
 * first fetch must meet has to be set before Start.
 */
using System.Diagnostics;
using Windsock.Playtest.Promo;

namespace Windsock.Tests.Game.CrossPromo;

/// <summary>The banners of the menu against a server on loopback: what they show, what they send, and what they do when it fails.</summary>
public sealed class BannerTests : IDisposable, ILinkOpener, INetworkStatus
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the request counts start
    /// from zero every time.
    /// </summary>
    private readonly PromoServer _server = new();
    private readonly List<string> _opened = [];
    /// <summary>
    /// Read through IsReachable on each query, so changing it in the middle of a session takes
    /// effect without any further call.
    /// </summary>
    private bool _online = true;

    public BannerTests() => PromoCatalogue.Stock(_server);

    bool INetworkStatus.IsReachable => _online;

    void ILinkOpener.Open(string address) => _opened.Add(address);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Banners_download_rotate_and_send_each_ping_once()
    {
        using Session session = Start();
        // Offsets 0 to 3 are all waited for before the quit screen opens, so its three banners do
        // not depend on a download that is still running.
        WaitFor(session, () => Enumerable.Range(0, 4).All(offset => IAS_Manager.IsAdReady(IASAdSize.Square, offset)));

        OpenQuitScreen(session);
        IAS_Handler[] row = WaitForBanners(session, 3);
        // The ids are copied now because activeId belongs to the live handler and may name another
        // advert after the rotation below.
        int[] ids = [.. row.Select(banner => banner.activeId)];
        Assert.Equal(3, ids.Distinct().Count());
        Assert.All(row, banner => Assert.True(banner.Owner.Parent!.Children.Single(child => child.Name == "Card").Active));
        // Pings arrive some frames after the banner shows, so the count is polled. Reaching 1 does
        // not rule out a later second ping; the grouping by path further down does.
        WaitFor(session, () => ids.All(id => _server.Count($"/track/1/{id}") == 1));

        // Back to the menu rotates the square adverts; the quit screen again shows others, or the same without a new ping.
        int main = IAS_Manager.instance!.GetAdData(IASAdSize.Square, 0)!.adUniqueId;
        session.Press(Key.Escape);
        Assert.NotEqual(main, IAS_Manager.instance.GetAdData(IASAdSize.Square, 0)!.adUniqueId);
        OpenQuitScreen(session);
        IAS_Handler[] again = WaitForBanners(session, 3);
        // A ping that must not come cannot be waited for, so half a second is given for a repeated
        // one to arrive.
        session.Run(0.5f);
        // The advert's id is part of the path, so a group of two would mean two pings for the same
        // advert. Adverts shown for the first time on the second visit form groups of their own
        // and pass.
        Assert.All(_server.Requests.Where(path => path.StartsWith("/track/", StringComparison.Ordinal)).GroupBy(path => path),
            group => Assert.Single(group));

        IAS_Handler tapped = again[0];
        // Three taps on one banner have to open its page three times and log three events, yet
        // send a single click ping for that advert.
        for (int i = 0; i < 3; i++)
            session.Click(tapped.Owner.Rect.ScreenPoint(Anchor.Centre));
        WaitFor(session, () => _opened.Count == 3 && _server.Count($"/click/1/{tapped.activeId}") == 1);
        string game = PromoCatalogue.Games.Single(entry => entry.Id == tapped.activeId).Name;
        Assert.All(_opened, address => Assert.Equal(PromoCatalogue.StorePage(game), address));
        Assert.Equal(1, _server.Count($"/click/1/{tapped.activeId}"));
        // Only the end of the line is compared, so whatever the log writes in front of the event
        // does not matter.
        Assert.Equal(3, File.ReadAllLines(Path.Combine(session.DataFolder, "analytics.log")).Count(line => line.EndsWith(" event ias_click")));

        // An image loaded in this run, whose advert has not changed, is not fetched again.
        Assert.All(_server.Requests.Where(path => path.StartsWith("/uploads/", StringComparison.Ordinal)).GroupBy(path => path),
            group => Assert.Single(group));
    }

    [Fact]
    public void A_tapped_page_waits_for_a_slow_click_ping_but_no_longer_than_two_seconds()
    {
        using Session session = Start();
        // The pictures have to be in before the server is slowed down, or the quit screen would
        // have no banner to tap.
        WaitFor(session, () => Enumerable.Range(1, 3).All(offset => IAS_Manager.IsAdReady(IASAdSize.Square, offset)));
        OpenQuitScreen(session);
        IAS_Handler banner = WaitForBanners(session, 3)[0];
        // The view pings must be finished first. One still running when the server turns slow
        // would be counted together with the click ping at the end.
        WaitFor(session, () => IAS_Manager.instance!.activePings == 0);

        (_server.Mode, _server.Delay) = (PromoServerMode.Slow, TimeSpan.FromSeconds(30));
        // The server now holds answers for 30 s, far longer than the test runs, so the click ping
        // cannot complete and only the time limit can open the page.
        session.Click(banner.Owner.Rect.ScreenPoint(Anchor.Centre));
        session.Run(1.5f);
        Assert.Empty(_opened);
        // 1.5 s plus 0.6 s makes 2.1 s, just past the limit of two seconds, while the check above
        // was made just short of it.
        session.Run(0.6f);
        Assert.Single(_opened);
        // The ping is still under way: opening the page ends the waiting, not the request.
        Assert.Equal(1, IAS_Manager.instance!.activePings);
    }

    [Fact]
    public void Offline_at_the_first_start_the_data_is_fetched_once_the_network_is_back()
    {
        // Set before Start, because otherwise the first fetch could go out while the session is
        // starting.
        _online = false;
        using Session session = Start();
        session.RunUntil(() => session.CanClick("Play"), 5f);
        session.Run(1f);
        Assert.Empty(_server.Requests);

        _online = true;
        // Three round trips through the quit screen give repeated occasions to fetch. The count of
        // 1 at the end shows that they lead to one request for the document and not to one per
        // visit.
        for (int visit = 0; visit < 3; visit++)
        {
            OpenQuitScreen(session);
            // Goes back to the menu, which the next OpenQuitScreen needs: it presses the same key
            // and expects to land on the quit screen.
            session.Press(Key.Escape);
        }

        OpenQuitScreen(session);
        WaitForBanners(session, 3);
        // Checked last, so that the fourth visit and the loading of the banners are covered as
        // well.
        Assert.Equal(1, _server.Count("/ad/1.json"));
    }

    [Fact]
    public void An_animated_advert_plays_and_a_later_run_offline_shows_it_from_the_cache()
    {
        // Replaces the stocked document with a single animated advert in slot 1a, the slot whose
        // files Frames looks for.
        _server.Put("/ad/1.json", Document(("1a", 105, true)));
        // Both sessions get this folder, which is how the cache of the first run reaches the
        // second.
        string folder = Directory.CreateTempSubdirectory("windsock-promo-").FullName;
        try
        {
            IAS_Handler banner;
            using (Session session = Start(folder))
            {
                banner = ShowLoadingBanner(session);
                // ShowLoadingBanner returns as soon as any picture is assigned, so the animated
                // one needs a wait of its own.
                WaitFor(session, () => banner.isActiveTextureAnimated);
                Assert.Equal(PromoCatalogue.AnimatedFrames, Frames(folder).Length);
                Texture first = Shown(banner);
                session.Run(0.25f);
                // Compares references: a different texture object after a quarter of a second
                // means that the animation has moved on.
                Assert.NotSame(first, Shown(banner));
                AssertCompressed();
            }

            // Taken after the first session has ended, so that a higher number at the end belongs
            // to the offline run.
            int requests = Fetches();
            DateTime[] written = [.. Frames(folder).Select(File.GetLastWriteTimeUtc)];
            _online = false;
            using (Session session = Start(folder))
            {
                banner = ShowLoadingBanner(session);
                WaitFor(session, () => banner.isActiveTextureAnimated);
                // Unchanged write times show that the frames were read from the folder and not
                // built and written again.
                Assert.Equal(written, Frames(folder).Select(File.GetLastWriteTimeUtc));
                AssertCompressed();
            }

            Assert.Equal(requests, Fetches());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Going_to_the_background_writes_the_cache_and_quitting_right_after_does_not_write_it_again()
    {
        string folder = Directory.CreateTempSubdirectory("windsock-promo-").FullName;
        try
        {
            using (Session session = Start(folder))
            {
                WaitFor(session, () => IAS_Manager.IsAdReady(IASAdSize.Square, 0));
                // The pause alone has to write the cache; the session is still running when the
                // next line reads it.
                session.Runtime.NotifyPause(true);
                Assert.NotEmpty(Prefs.GetText("IASAdvertData"));
                // Changes the data in memory after it was written. If quitting wrote it again, the
                // 42 would turn up in the stored text.
                IAS_Manager.instance!.advertData.slotInts[0].lastSlotId = 42;
            }

            // Opens the same folder without the menu scene or the promo settings, only to read the
            // preferences that the first session left behind.
            using (new Session(new SessionOptions { DataFolder = folder }))
            {
                AdJsonFileData cached = IAS_Manager.DecodeIASData(Prefs.GetText("IASAdvertData"))!;
                Assert.Equal(5, cached.slotInts[0].advert.Count);
                Assert.NotEqual(42, cached.slotInts[0].lastSlotId);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Pairs of a server mode and a document. Null keeps the stocked document, so the mode alone
    /// causes the failure; the Normal rows serve a bad document properly. The last two are valid
    /// JSON with unusable content: a numeric slotid with a text adid, the reverse of what Document
    /// writes, and addresses that are no URLs.
    /// </summary>
    public static TheoryData<PromoServerMode, string?> Failures() => new()
    {
        { PromoServerMode.Down, null },
        { PromoServerMode.Slow, null },
        { PromoServerMode.Garbage, null },
        { PromoServerMode.Truncated, null },
        { PromoServerMode.Enormous, null },
        { PromoServerMode.Normal, "There was an error {\"slots\": []}" },
        { PromoServerMode.Normal, "<html>busy</html>" },
        { PromoServerMode.Normal, "{\"slots\": [{\"slotid\": 1, \"adid\": \"x\"}]}" },
        { PromoServerMode.Normal, "{\"slots\": [{\"slotid\": \"1a\", \"adurl\": \"a\", \"imgurl\": \"b\", \"animated_imgurl\": \"\"}]}" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failing_server_shows_no_banner_and_leaves_the_menu_working(PromoServerMode mode, string? document)
    {
        _server.Mode = mode;
        if (document is not null)
            _server.Put("/ad/1.json", document);
        using Session session = Start();

        // Gives the failing answers time to come in before the quit screen looks for adverts, and
        // the second run gives the banners time to react.
        session.Run(1.5f);
        OpenQuitScreen(session);
        session.Run(1f);
        AssertNoBanner(session);
        // The quit screen's own button must still answer and lead back to the menu.
        session.Click("Stay");
        Assert.Equal("Menu", Menu46.Instance!.StepDraw);
    }

    [Fact]
    public void Images_that_are_no_pictures_show_nothing_and_are_not_kept()
    {
        // The replacement begins with a genuine PNG signature, so a check of the header alone
        // would accept it and only reading further finds the damage.
        foreach (string path in _server.Files.Keys.Where(path => path.StartsWith("/uploads/", StringComparison.Ordinal)))
            _server.Files[path] = [.. IAS_Manager.pngHeader, .. "IHDR but nothing after it"u8.ToArray()];
        using Session session = Start();
        // Waits until pictures have really been asked for; before that, an empty screen and an
        // empty folder would prove nothing.
        WaitFor(session, () => _server.Requests.Count(path => path.StartsWith("/uploads/", StringComparison.Ordinal)) >= 4);
        session.Run(0.5f);
        OpenQuitScreen(session);
        session.Run(0.5f);

        AssertNoBanner(session);
        Assert.Empty(Directory.GetFiles(session.DataFolder, "IAS_*"));
        Assert.Contains(session.Logged, line => line.Text.StartsWith("IAS image download error - ", StringComparison.Ordinal));
    }

    [Fact]
    public void Another_brands_build_reads_its_document_from_the_sister_server_and_pings_the_makers()
    {
        // Two servers are needed to tell the paths apart: the sister serves the document, and
        // _server, the makers' own, receives the pings. Both are stocked, so a request to the
        // wrong one would be answered and would show in its list.
        using var sister = new PromoServer();
        PromoCatalogue.Stock(sister);
        sister.Files["/ad/4.json"] = sister.Files["/ad/1.json"];
        using Session session = Start(settings:
            $"{{\"crossPromoServerUrl\": \"{_server.Address}\", \"crossPromoSisterServerUrl\": \"{sister.Address}\", \"packageName\": \"com.kestrunegames.planes\"}}");
        session.RunUntil(() => session.CanClick("Play"), 5f);
        OpenQuitScreen(session);
        IAS_Handler[] row = WaitForBanners(session, 3);
        // The number in the ping matches the one in the document's name, 4 for this package where
        // the other tests see 1.
        WaitFor(session, () => row.All(banner => _server.Count($"/track/4/{banner.activeId}") == 1));

        Assert.Equal(1, sister.Count("/ad/4.json"));
        Assert.DoesNotContain(_server.Requests, path => path.StartsWith("/ad/", StringComparison.Ordinal));
        Assert.DoesNotContain(sister.Requests, path => path.StartsWith("/track/", StringComparison.Ordinal));
    }

    [Fact]
    public void A_malformed_slot_id_ends_the_document_keeping_the_slots_before_it()
    {
        // The second id has two letters after its digit. The third slot is well formed, so its
        // absence shows that reading stops at the bad one instead of skipping it.
        _server.Put("/ad/1.json", Document(("1a", 1, false), ("1xy", 2, false), ("1b", 3, false)));
        int ready = 0;
        using Session session = Start();
        IAS_Manager.OnIASDataReady += () => ready++;
        // Waits for the slot data and not for IsAdReady, because no picture is ever fetched here
        // and that wait would time out.
        WaitFor(session, () => IAS_Manager.instance!.GetAdSlotData(IASAdSize.Square) is not null);
        session.Run(1f);

        Assert.Equal("a", new string([.. IAS_Manager.instance!.GetAdSlotData(IASAdSize.Square)!.advert.Select(ad => ad.slotChar)]));
        // The slot that was kept can be read, but the document does not count as complete: the
        // ready event is not raised and no picture is requested.
        Assert.Equal(0, ready);
        Assert.DoesNotContain(_server.Requests, path => path.StartsWith("/uploads/", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_an_address_no_banner_frame_shows_and_nothing_is_asked()
    {
        using Session session = Start(settings: "{}");
        // The settings hold no server address, so the session runs on to show that nothing is
        // asked later either.
        session.Run(1f);
        OpenQuitScreen(session);
        session.Run(0.5f);
        AssertNoBanner(session);
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public void The_servers_names_stay_in_the_data_folder()
    {
        // The slot id starts with dots, and the picture's address gets a query full of parent
        // folders that ends in another file name.
        _server.Put("/ad/1.json", Document(("..1a", 2, false)).Replace(".png\"", ".png?to=/../../../../evil.png\""));
        using Session session = Start();
        WaitFor(session, () => Directory.GetFiles(session.DataFolder, "IAS_*").Length > 0);
        session.Run(0.5f);

        // The dots are gone and the name comes from the slot alone; the text after the question
        // mark plays no part in it.
        Assert.Equal(["IAS_1a.png"], Directory.GetFiles(session.DataFolder, "IAS_*").Select(Path.GetFileName));
        Assert.Empty(Directory.GetFiles(Path.GetTempPath(), "*evil*"));
    }

    /// <summary>The back key, as on a phone, opens the quit screen from the main menu.</summary>
    private static void OpenQuitScreen(Session session)
    {
        // Only works from the main menu. On the quit screen the same key leads back, and the check
        // below would fail.
        session.Press(Key.Escape);
        Assert.Equal("Quit", Menu46.Instance!.StepDraw);
    }

    /// <summary>
    /// View pings are left out because a banner shown from the cache may still try to send one;
    /// what remains tells whether data was fetched.
    /// </summary>
    private int Fetches() => _server.Requests.Count(path => !path.StartsWith("/track/", StringComparison.Ordinal));

    /// <summary>The posters' sides are powers of two, so their pictures and frames are kept compressed.</summary>
    private static void AssertCompressed() => Assert.All(IAS_Manager.instance!.advertTextures, image =>
    {
        Assert.True(image.staticTexture!.IsCompressed);
        Assert.All(image.animatedTextureFrames, frame => Assert.True(frame.texture.IsCompressed));
    });

    private static Texture Shown(IAS_Handler banner) => banner.Owner.Get<RawImage>().Texture!;

    /// <summary>
    /// One file per frame, and only for slot 1a, so a test using this has to serve its animated
    /// advert there.
    /// </summary>
    private static string[] Frames(string folder) => Directory.GetFiles(folder, "IAS_1a_animated_frame_*.png");

    private static void AssertNoBanner(Session session)
    {
        // Hidden handlers are included, and there must be at least one, because Assert.All passes
        // on an empty list.
        IAS_Handler[] banners = Scene.FindAll<IAS_Handler>(includeHidden: true);
        Assert.NotEmpty(banners);
        Assert.All(banners, banner => Assert.False(banner.isTextureAssigned));
        Assert.DoesNotContain(Scene.FindAll<Image>(), image => image.IsRunning && image.Owner.Name == "Card");
        // A lock left behind by a banner that never came would keep the menu from taking clicks.
        Assert.Equal(0, ClickLockManager.Instance!.activeClickLockCount);
    }

    /// <summary>The world stays out: only the menu is under test.</summary>
    private Session Start(string? folder = null, string? settings = null) => new(new SessionOptions
    {
        Scene = "Menu",
        DataFolder = folder,
        Settings = settings ?? $"{{\"crossPromoServerUrl\": \"{_server.Address}\"}}",
        Prepare = runtime =>
        {
            Scene.Register(new SceneDefinition("FreeFlight", _ => { }));
            runtime.Services.Provide<ILinkOpener>(this);
            runtime.Services.Provide<INetworkStatus>(this);
        },
    });

    private static IAS_Handler ShowLoadingBanner(Session session)
    {
        session.RunUntil(() => session.CanClick("Play"), 5f);
        session.Click("Play");
        // Hidden handlers are not searched, and Single throws unless exactly one visible square
        // banner has offset 0.
        IAS_Handler banner = Scene.FindAll<IAS_Handler>().Single(handler => handler.adSize == IASAdSize.Square && handler.adOffset == 0);
        WaitFor(session, () => banner.isTextureAssigned);
        return banner;
    }

    private static IAS_Handler[] WaitForBanners(Session session, int count)
    {
        IAS_Handler[] shown = [];
        // The condition stores the list it has just counted, so the caller gets the very banners
        // that met it. The count must match exactly: a fourth banner where three are expected ends
        // in the timeout.
        WaitFor(session, () => (shown = [.. Scene.FindAll<IAS_Handler>().Where(banner => banner.isTextureAssigned)]).Length == count);
        return shown;
    }

    /// <summary>Runs frames until the condition holds; the server and the workers take real time.</summary>
    private static void WaitFor(Session session, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        // The condition is tested before the first frame, so nothing runs if it already holds.
        while (!condition())
        {
            // Measured by the wall clock, since downloads and workers do not follow game time. The
            // short sleep after each frame leaves them room to run.
            if (clock.Elapsed > TimeSpan.FromSeconds(20))
                throw new TimeoutException("The banners did not get there in 20 s.");
            session.Frame();
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Builds the server's JSON. An animated slot uses its own id for both pictures, so ("1a", 105,
    /// true) gives 105.png and 105-moving.png; a still one such as ("1b", 3, false) shares 101.png
    /// and has an empty animated address.
    /// </summary>
    private string Document(params (string Slot, int Id, bool Animated)[] slots) => System.Text.Json.JsonSerializer.Serialize(new
    {
        slots = slots.Select(slot => new Dictionary<string, object>
        {
            ["slotid"] = slot.Slot,
            ["adid"] = slot.Id,
            ["updatetime"] = 5,
            ["active"] = true,
            ["adurl"] = PromoCatalogue.StorePage("Game " + slot.Id),
            ["imgurl"] = $"{_server.Address}/uploads/adverts/{(slot.Animated ? slot.Id : 101)}.png",
            ["animated_imgurl"] = slot.Animated ? $"{_server.Address}/uploads/adverts/{slot.Id}-moving.png" : "",
        }),
    });
}

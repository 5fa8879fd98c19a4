/*
 * Feeds hostile, damaged and ordinary values to IAS_Manager's static parsers, then tests its cache
 * encoding and advert choice on documents built by Shape. The choice tests edit the adverts and
 * the two remembered positions in place and read the outcome as a string of slot letters, one for
 * each offset asked.
 */
namespace Windsock.Tests.Game.CrossPromo;

/// <summary>What the server's document may put into file names, links and the cache, and how the rotation chooses.</summary>
public sealed class AdvertDataTests
{
    /// <summary>
    /// Digits and letters are picked out and other characters passed over, so dots and a backslash
    /// between 1 and a do no harm. There must be a number that fits an int and exactly one letter:
    /// 1ab has two, and 99999999999 overflows.
    /// </summary>
    [Theory]
    [InlineData("2c", true, 2, 'c')]
    [InlineData("01a", true, 1, 'a')]
    [InlineData("1..\\a", true, 1, 'a')]
    [InlineData("1ab", false, 0, '\0')]
    [InlineData("a", false, 0, '\0')]
    [InlineData("1a/../../evil", false, 0, '\0')]
    [InlineData("99999999999a", false, 0, '\0')]
    public void A_slot_id_gives_only_its_number_and_its_one_letter(string slotId, bool parses, int shape, char letter)
    {
        Assert.Equal(parses, IAS_Manager.TryParseSlotId(slotId, out int number, out char found, out string? failure));
        // The out values matter only when the id parses; after a failure the found pair is
        // compared with itself, and the failure text is what counts.
        Assert.Equal(parses ? (shape, letter) : (number, found), (number, found));
        Assert.Equal(parses, failure is null);
    }

    /// <summary>
    /// The extension is taken only after a numbered file under uploads/adverts and ends at the
    /// first character that is not plain, so a query, a fragment or a path behind it is cut off.
    /// One of sixteen letters is refused as a whole.
    /// </summary>
    [Theory]
    [InlineData("https://x.example/uploads/adverts/42.png", ".png")]
    [InlineData("https://x.example/uploads/adverts/42.png?v=3", ".png")]
    [InlineData("https://x.example/uploads/adverts/7.jpeg#top", ".jpeg")]
    [InlineData("https://x.example/uploads/adverts/42.png/../../../../etc/passwd", ".png")]
    [InlineData("https://x.example/uploads/adverts/42.p\\..\\..\\x", ".p")]
    [InlineData("https://x.example/uploads/adverts/42.abcdefghijklmnop", "")]
    [InlineData("https://x.example/images/42.png", "")]
    public void An_image_address_gives_a_plain_extension(string url, string extension) =>
        Assert.Equal(extension, IAS_Manager.ImageExtension(url));

    /// <summary>
    /// For Google Play the id parameter is read up to the next ampersand or question mark, wherever
    /// it stands in the query, and a page without one gives an empty name. For Amazon the address
    /// itself serves as the name.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/details?id=com.example.game&hl=en", StoreKind.GooglePlay, "com.example.game")]
    [InlineData("https://store.example/details?hl=en&id=com.example.game?x", StoreKind.GooglePlay, "com.example.game")]
    [InlineData("https://store.example/nothing", StoreKind.GooglePlay, "")]
    [InlineData("https://store.example/details?id=com.example.game&hl=en", StoreKind.AmazonAppStore,
        "https://store.example/details?id=com.example.game&hl=en")]
    public void The_package_name_comes_from_the_store_page(string adUrl, StoreKind store, string package) =>
        Assert.Equal(package, IAS_Manager.PackageNameOf(adUrl, store));

    /// <summary>
    /// Links are accepted by scheme: http, https, market and amzn. Local files, scripts and bare
    /// program names are refused, because the address comes from the server's document.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/details?id=a", true)]
    [InlineData("http://store.example/", true)]
    [InlineData("market://details?id=com.example.game", true)]
    [InlineData("amzn://apps/android?p=com.example.game", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("calc.exe", false)]
    [InlineData("", false)]
    public void Only_web_and_store_addresses_are_opened(string url, bool opens) =>
        Assert.Equal(opens, IAS_Manager.IsOpenableLink(url));

    /// <summary>
    /// The scheme is matched without regard to case, and the loopback address keeps http so that a
    /// local server without a certificate can be used.
    /// </summary>
    [Theory]
    [InlineData("http://ads.example/ad/1.json", "https://ads.example/ad/1.json")]
    [InlineData("HTTP://ads.example/x", "https://ads.example/x")]
    [InlineData("https://ads.example/x", "https://ads.example/x")]
    [InlineData("http://127.0.0.1:8080/ad/1.json", "http://127.0.0.1:8080/ad/1.json")]
    public void Addresses_are_made_secure_except_on_this_machine(string url, string secure) =>
        Assert.Equal(secure, IAS_Manager.ConvertToSecureProtocol(url));

    [Fact]
    public void The_cache_keeps_every_field_but_those_of_the_run_and_rebuilds_what_it_cannot_read()
    {
        var manager = new IAS_Manager { advertData = Shape(IASAdSize.Square, "abc") };
        AdData first = manager.advertData.slotInts[0].advert[0];
        (first.isTextureReady, first.isDownloading, first.adTextureId, first.lastUpdated, first.packageName) = (true, true, 4, 77, "com.x");
        manager.advertData.slotInts[0].lastSlotId = 2;

        AdJsonFileData read = IAS_Manager.DecodeIASData(manager.EncodeIASData()!)!;
        AdData back = read.slotInts[0].advert[0];
        // The two flags and the texture id describe what is loaded in this run, so they come back
        // as false, false and -1. Everything else checked here survives the round trip.
        Assert.Equal((false, false, -1, 77L, "com.x", 'a', 3, 2), (back.isTextureReady, back.isDownloading, back.adTextureId,
            back.lastUpdated, back.packageName, back.slotChar, read.slotInts[0].advert.Count, read.slotInts[0].lastSlotId));

        List<(LogLevel, string)> logged = [];
        // Log.Written outlives the test, so the handler is removed in the finally block; left
        // attached, it would go on collecting lines from later tests.
        Log.Written += Record;
        try
        {
            Assert.Null(IAS_Manager.DecodeIASData("not base64 at all!"));
            Assert.Null(IAS_Manager.DecodeIASData(Convert.ToBase64String([0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0])));
            Assert.Null(IAS_Manager.DecodeIASData(Convert.ToBase64String("{\"slotInts\":[]}"u8.ToArray())));
        }
        finally
        {
            Log.Written -= Record;
        }

        Assert.Contains(logged, line => line.Item2.StartsWith("IAS data corrupt - it will be rebuilt | ", StringComparison.Ordinal));
        // Of the three unreadable inputs, two count as a changed format, logged as mere
        // information, and are told apart from corrupt data. All three give null.
        Assert.Equal(2, logged.Count(line => line == (LogLevel.Info, "IAS data format has changed - it will be rebuilt")));

        void Record(LogLevel level, string text) => logged.Add((level, text));
    }

    [Fact]
    public void The_main_advert_is_the_next_game_the_player_lacks_and_the_extras_let_installed_ones_in_when_short()
    {
        var manager = new IAS_Manager { advertData = Shape(IASAdSize.Square, "abcdef") };
        List<AdData> adverts = manager.advertData.slotInts[0].advert;
        adverts[1].isSelf = true;
        adverts[3].isInstalled = true;
        // Gives f the package of e, so the two count as one game.
        adverts[5].packageName = adverts[4].packageName;

        // Main: after a, skipping this game (b) and the installed one (d). Extras from a: four are wanted, so d comes back.
        Assert.Equal("ccde", Offsets(manager, 0, 1, 2, 3));
        // Six adverts less b, which is this game, and f, which repeats e's package. The installed
        // d still counts.
        Assert.Equal(4, manager.GetUniqueUsableAdCount(IASAdSize.Square));

        (manager.advertData.slotInts[0].lastSlotId, manager.advertData.slotInts[0].lastBackscreenId) = (2, 2);
        // Now from c: the main choice skips the installed d and takes e, while the extras run d,
        // e, then past f round to a.
        Assert.Equal("edea", Offsets(manager, 0, 1, 2, 3));

        manager.advertData = Shape(IASAdSize.Square, "a");
        manager.advertData.slotInts[0].advert[0].isSelf = true;
        // With only this game's own advert there is nothing to choose, and the null character says
        // so.
        Assert.Equal("\0\0", Offsets(manager, 0, 1));

        manager.advertData = Shape(IASAdSize.Square, "ab");
        manager.advertData.slotInts[0].advert[1].isActive = false;
        // With b inactive the search from a comes round to a itself, so a lone usable advert is
        // repeated rather than none being given.
        Assert.Equal("aa", Offsets(manager, 0, 0));
    }

    [Fact]
    public void A_blacklisted_shape_keeps_its_choice()
    {
        var manager = new IAS_Manager { advertData = Shape(IASAdSize.Square, "abc"), blacklistedSlots = [IASAdSize.Square] };
        // Two other adverts are available, so without the blacklist there would be somewhere for
        // the positions to move.
        manager.IncSlotChar(IASAdSize.Square);
        Assert.Equal((0, 0), (manager.advertData.slotInts[0].lastSlotId, manager.advertData.slotInts[0].lastBackscreenId));
    }

    private static string Offsets(IAS_Manager manager, params int[] offsets) =>
        new([.. offsets.Select(offset => manager.GetSlotChar(IASAdSize.Square, offset))]);

    /// <summary>
    /// Builds a document whose first shape has one active advert per letter, each with its own
    /// package, and whose second shape is empty. Tests then alter single adverts, by index in
    /// letter order, to set up their case.
    /// </summary>
    private static AdJsonFileData Shape(IASAdSize size, string letters)
    {
        var shape = new AdSlotData((int)size);
        foreach (char letter in letters)
            shape.advert.Add(new AdData(letter) { isActive = true, packageName = "com.drovix.game" + letter, fileName = $"1{letter}.png" });
        return new AdJsonFileData { slotInts = [shape, new AdSlotData(size == IASAdSize.Square ? 2 : 1)] };
    }
}

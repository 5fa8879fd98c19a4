/*
 * Starts a local banner server, then photographs the menu and the flight scene once their banners
 * have arrived. Both sessions get the server's address through their settings, so the server must
 * be stocked before the first starts and must outlive the second. WaitFor bridges the gap between
 * session time and the real time that downloads take: it keeps running frames until a condition on
 * the banners holds.
 */
using System.Diagnostics;
using Windsock.Playtest.Promo;

namespace Windsock.Playtest.Touring;

/// <summary>The cross-promotion banners of the menu and the flight scene, served by a server on loopback that the tour starts.</summary>
public sealed class PromoChapter : ITourChapter
{
    public string Name => "promo";

    public void Take(Tour tour)
    {
        using var server = new PromoServer();
        PromoCatalogue.Stock(server);
        string settings = $"{{\"crossPromoServerUrl\": \"{server.Address}\"}}";

        // This session is disposed at the end of its block, before the flight session starts.
        using (var menu = new Session(new SessionOptions
        {
            Scene = "Menu",
            Settings = settings,
            Prepare = _ => Scene.Register(new SceneDefinition("FreeFlight", _ => { })),
        }))
        {
            // Square ads at offsets 0 to 3 must be ready before Escape opens the quit screen,
            // whose picture then waits for exactly three textured banners.
            WaitFor(menu, () => Enumerable.Range(0, 4).All(offset => IAS_Manager.IsAdReady(IASAdSize.Square, offset)));
            menu.Press(Key.Escape);
            WaitFor(menu, () => Scene.FindAll<IAS_Handler>().Count(banner => banner.isTextureAssigned) == 3);
            menu.Run(0.6f);
            tour.Shoot(menu, "quit");
            menu.Click("Stay");
            menu.Click("Play");
            WaitFor(menu, () => Scene.FindAll<IAS_Handler>().Any(banner => banner.isTextureAssigned));
            menu.RunUntil(() => menu.CanClick("Start"), 5f);
            tour.Shoot(menu, "loading");
        }

        using var world = new Session(new SessionOptions { Scene = "FreeFlight", Settings = settings });
        var player = new ScreenWork(world);
        player.AcceptMission();
        player.Go();
        world.RunUntil(() => world.CanClick("Launch"), 30f);
        WaitFor(world, () => Scene.FindAll<IAS_Handler>().Any(banner => banner.isTextureAssigned));
        world.Run(0.6f);
        tour.Shoot(world, "briefing");
        player.Launch();
        world.Run(2f);
        player.Click("Pause");
        // Asks for the tall size, so that a textured banner of another size cannot end the wait
        // early.
        WaitFor(world, () => Scene.FindAll<IAS_Handler>().Any(banner => banner.adSize == IASAdSize.Tall && banner.isTextureAssigned));
        world.Run(0.6f);
        tour.Shoot(world, "pause");
    }

    /// <summary>Runs frames until the condition holds: the server and the image workers take real time.</summary>
    private static void WaitFor(Session session, Func<bool> condition)
    {
        // A stopwatch measures real time, however fast the session's own clock runs.
        var clock = Stopwatch.StartNew();
        // The condition is tested first, so no frame runs if it already holds.
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(30))
                throw new PlaytestException("The banners did not come within 30 s.");
            session.Frame();
            // Gives the server and the image workers time between frames, instead of spinning at
            // full speed.
            Thread.Sleep(2);
        }
    }
}

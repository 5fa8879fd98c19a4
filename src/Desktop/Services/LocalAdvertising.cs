/*
 * Shows posters on the device layer's canvas where adverts would appear, and reports back through
 * callbacks and events queued with DeviceLayer.Later, which run after the asking call has
 * returned. Load hands out a FullScreen, whose Show builds a screen that Close or Destroy takes
 * down. CreateBanner hands out a Banner, which remembers its place and builds its poster at the
 * first Show. Banner sizes are in density-independent pixels, which LocalDevicePlugin.Density ties
 * to the size of the window.
 */
using Windsock.Content.Screens.Kit;

namespace Windsock.Desktop.Services;

/// <summary>
/// Adverts without a network: the game's own posters. Banners stand where they are asked to, an interstitial closes on
/// a click or a key, and a rewarded advert pays after 5 seconds but may be left before. Answers come a moment later, on
/// the main thread.
/// </summary>
internal sealed class LocalAdvertising(DeviceLayer layer) : IAdvertising
{
    public const float RewardSeconds = 5f;
    private const float AnswerSeconds = 0.3f;

    public bool IsNetworkReachable => true;

    /// <summary>Density-independent pixels are canvas units here: the device plug-in scales its density with the window.</summary>
    private static Vector2 ScreenDp => App.Display.Size * 160f / LocalDevicePlugin.Density;

    public void Initialize(AdRequestConfiguration configuration, Action<IReadOnlyList<IAdapterStatus>?> done) =>
        layer.Later(AnswerSeconds, () => done([new Adapter()]));

    public void Load(AdFormat format, string adUnitId, AdRequest request, Action<IFullScreenAd?, AdError?> done) =>
        layer.Later(AnswerSeconds, () => done(new FullScreen(layer, format), null));

    /// <summary>
    /// Draws nothing yet: the poster appears at Show, whether or not Load was called.
    /// </summary>
    public IBannerView CreateBanner(string adUnitId, AdBannerSize size, BannerAnchor anchor, int x, int y) =>
        new Banner(layer, size, anchor, x, y);

    /// <summary>Full width, 15 % of the height at most and 90 dp high at most.</summary>
    public AdBannerSize AdaptiveFullWidth() =>
        new((int)ScreenDp.X, (int)Math.Clamp(MathF.Floor(ScreenDp.Y * 0.15f), 50f, 90f));

    public void OpenAdInspector(Action<AdError?> closed) => layer.Later(AnswerSeconds, () => closed(new AdError(0, "the posters have no inspector")));

    private sealed class Adapter : IAdapterStatus
    {
        public string Name => "Posters";
        public bool IsReady => true;
    }

    /// <summary>An interstitial or a rewarded advert.</summary>
    private sealed class FullScreen(DeviceLayer layer, AdFormat format) : IFullScreenAd
    {
        /// <summary>
        /// The screen on show, or null. It also tells one showing from another, as the countdown
        /// compares it with the screen it was started for.
        /// </summary>
        private SceneObject? _screen;

        public event Action? Opened;
        public event Action? Closed;

        public void Show(Action<AdReward?>? rewarded)
        {
            if (_screen.IsPresent())
                return;

            SceneObject screen = _screen = layer.Canvas.Overlay("Advert", Color.Hex(0x0B0F18));
            Posters.Draw(screen.Box("Frame").Inset(90f, 60f, 90f, 120f), "Poster", Posters.Look.Large);
            if (format == AdFormat.Interstitial)
            {
                // The whole window is the close button; Escape, Enter and the pad close it too, so that a player
                // without a mouse is never held here.
                Button close = screen.Tile("Close advert", Close, ButtonStyle.Glass);
                // Only the tile's image is made invisible; the button itself still takes the
                // click.
                close.Owner.Get<Image>().Color = Color.White.WithAlpha(0f);
                close.Owner.Add(new Shortcut(Key.Escape, Key.Enter, Key.PadA, Key.PadB, Key.PadStart));
                screen.Label("Click anywhere or press Esc to close", Theme.SmallSize, color: Theme.Muted).AlongBottom(50f, 30f);
            }
            else
            {
                Label countdown = screen.Label("", 22f, color: Theme.Muted).AlongBottom(60f, 40f, 120f);
                Button leave = screen.Button("Close", Close, Icons.Close, ButtonStyle.Glass).AsBack()
                    .At(Anchor.BottomRight, -40f, 40f, 200f, Theme.ButtonHeight);
                leave.Owner.Name = "Close advert";
                StartCountdown(countdown, rewarded);
            }

            // Queued, so that a handler runs after Show has returned, with the screen already
            // built.
            layer.Later(0f, () => Opened?.Invoke());
        }

        /// <summary>
        /// Takes the screen down without raising Closed, which only Close does. Setting the field
        /// to null also makes the remaining countdown steps do nothing.
        /// </summary>
        public void Destroy()
        {
            _screen?.Remove();
            _screen = null;
        }

        /// <summary>
        /// Queues the steps of the countdown together, one per second. With 5 seconds, left = 5 is
        /// due after 0 s and shows "5 s", left = 1 is due after 4 s, and left = 0 after 5 s gives
        /// the reward.
        /// </summary>
        private void StartCountdown(Label countdown, Action<AdReward?>? rewarded)
        {
            SceneObject screen = _screen!;
            for (int left = (int)RewardSeconds; left >= 0; left--)
            {
                // A for loop has one variable for all its turns, so the lambda needs its own copy.
                // Otherwise each step would see -1, the value left after the loop.
                int seconds = left;
                layer.Later(RewardSeconds - seconds, () =>
                {
                    // Queued steps cannot be taken back, so each checks that its own screen is
                    // still up. This also keeps the steps of an abandoned showing from paying
                    // during a later one.
                    if (_screen != screen)
                        return;
                    if (seconds > 0)
                    {
                        countdown.Text = $"Reward in <color=#FBCF40>{seconds} s</color>. Closing now gives no reward.";
                        return;
                    }

                    countdown.Text = "<color=#FBCF40>Reward earned!</color> You may close the advert.";
                    // The reward is given as the time runs out, while the advert is still open, so
                    // closing it afterwards makes no difference.
                    rewarded?.Invoke(new AdReward("coins", 1d));
                });
            }
        }

        private void Close()
        {
            // A second click or key after the screen has gone raises no second Closed.
            if (!_screen.IsPresent())
                return;
            // Comes before Closed is queued: the field is null by the time a handler runs, so the
            // handler may call Show again.
            Destroy();
            layer.Later(0f, () => Closed?.Invoke());
        }
    }

    /// <summary>A banner view: a small poster at its place in the window.</summary>
    private sealed class Banner(DeviceLayer layer, AdBannerSize size, BannerAnchor anchor, int x, int y) : IBannerView
    {
        private SceneObject? _poster;
        private bool _destroyed;
        /// <summary>
        /// Kept apart from the poster, so that a move made before the first Show is not lost.
        /// </summary>
        private (BannerAnchor Anchor, int X, int Y) _place = (anchor, x, y);

        public event Action? Loaded;
        public event Action<AdError>? FailedToLoad;

        /// <summary>
        /// A width of 320 at density 240 gives 320 * 240 / 160 = 480 pixels.
        /// </summary>
        public float WidthInPixels => size.Width * LocalDevicePlugin.Density / 160f;

        /// <summary>
        /// The flag is read when the answer is due, not when Load is called, so a banner destroyed
        /// in between reports a failure.
        /// </summary>
        public void Load(AdRequest request) => layer.Later(AnswerSeconds, () =>
        {
            if (!_destroyed)
                Loaded?.Invoke();
            else
                FailedToLoad?.Invoke(new AdError(1, "the banner view was destroyed"));
        });

        public void Show()
        {
            if (_destroyed)
                return;
            _poster ??= Posters.Draw(layer.Canvas, "Banner", Posters.For(size.Width, size.Height));
            // Placed again at each Show, since the window may have changed size while the banner
            // was hidden.
            Place();
            _poster.Active = true;
        }

        /// <summary>
        /// Keeps the poster for the next Show; before the first there is nothing to hide.
        /// </summary>
        public void Hide() => _poster?.Active = false;

        public void Move(BannerAnchor where) => MoveTo((where, 0, 0));

        /// <summary>
        /// TopLeft is the one anchor for which Place uses the offsets.
        /// </summary>
        public void Move(int toX, int toY) => MoveTo((BannerAnchor.TopLeft, toX, toY));

        public void Destroy()
        {
            _destroyed = true;
            _poster?.Remove();
            _poster = null;
        }

        private void MoveTo((BannerAnchor, int, int) place)
        {
            _place = place;
            if (_poster is not null)
                Place();
        }

        /// <summary>Canvas units are density-independent pixels.</summary>
        private void Place()
        {
            Vector2 screen = ScreenDp;
            // A banner wider than the window is narrowed to fit, but its height is kept.
            float width = Math.Min(size.Width, screen.X), height = size.Height;
            (Vector2 corner, float left, float top) = _place.Anchor switch
            {
                BannerAnchor.TopLeft => (Anchor.TopLeft, _place.X, _place.Y),
                BannerAnchor.Top => (Anchor.Top, 0f, 0f),
                BannerAnchor.TopRight => (Anchor.TopRight, 0f, 0f),
                BannerAnchor.Bottom => (Anchor.Bottom, 0f, 0f),
                BannerAnchor.BottomLeft => (Anchor.BottomLeft, 0f, 0f),
                BannerAnchor.BottomRight => (Anchor.BottomRight, 0f, 0f),
                _ => (Anchor.Centre, 0f, 0f),
            };
            // Both callers make sure that the poster exists. The offset counts downwards while the
            // canvas counts upwards, so a top of 50 becomes -50.
            _poster!.At(corner, left, -top, width, height);
        }
    }
}

/*
 * Builds the four mission dialogs once, hidden, and connects them to the components that
 * ManageDialog keeps. AddTo makes an overlay for each and stores it on the dialog, Panel puts a
 * content box with the statistics bar into it, and the body that Panel returns goes to the method
 * that fills it. Those methods first add their component to the dialog's own object, because the
 * buttons bind to its methods, and then give it the labels, images and button objects it works on.
 * Conditions serves both the briefing and the result, so a change to its lines shows in both.
 */
using SkiaSharp;
using Windsock.Content.Screens.Kit;
using Windsock.Content.Sounds;

namespace Windsock.Content.Screens.InGame;

/// <summary>The pause, briefing, result and failure panels.</summary>
public static class MissionPanels
{
    /// <summary>
    /// Also fixes the edge of the advert's room in AddPause: half the width plus a gap of 24 puts
    /// that edge 210 + 24 = 234 left of the centre.
    /// </summary>
    private const float PauseWidth = 420f;

    /// <summary>
    /// The tint is part of these sprites, so a component can turn a star or a tick on and off by
    /// swapping the sprite, without touching the image's colour.
    /// </summary>
    private static readonly Sprite LitStar = Tinted(Icons.Star, Theme.Accent);
    private static readonly Sprite UnlitStar = Tinted(Icons.Star, Theme.Raised);
    private static readonly Sprite Ticked = Tinted(Icons.Check, Theme.Good);
    private static readonly Sprite Unticked = Tinted(Icons.Close, Theme.Bad);

    public static void AddTo(ManageDialog dialog)
    {
        // The arguments run from the inside out: the overlay is made and stored in the dialog's
        // field, Panel fills it, and then the body is passed on. The loop below reads those
        // fields, so it has to come last.
        AddPause(dialog, Panel(dialog, dialog.PauseUI = Overlay(dialog, "Pause panel"), topBanner: false));
        AddBriefing(dialog, Panel(dialog, dialog.LoadingMission = Overlay(dialog, "Briefing"), topBanner: false));
        AddResult(dialog, Panel(dialog, dialog.WinUI = Overlay(dialog, "Result"), topBanner: true));
        AddFailure(dialog, Panel(dialog, dialog.LostUI = Overlay(dialog, "Failure"), topBanner: true));

        // A tall panel reaches up to the bar, which must stay readable, since the reward's coins fly into it.
        foreach (SceneObject panel in (SceneObject[])[dialog.PauseUI, dialog.LoadingMission, dialog.WinUI, dialog.LostUI])
        {
            // Relies on the name that Panel gives the box. If one changes without the other, the
            // lookup finds nothing and building the screen fails here.
            SceneObject content = panel.FindNamed("Content")!;
            // Moves the bar behind its siblings in order, so that it is drawn after the body and
            // on top of it.
            content.FindNamed("Statistics")!.SetSiblingIndex(content.Children.Count);
        }
    }

    /// <summary>
    /// Add returns the component, so Owner is needed to get back to the overlay object itself.
    /// </summary>
    private static SceneObject Overlay(ManageDialog dialog, string name) =>
        dialog.CanvasMenu.Overlay(name).Hidden().Add(new UIActive()).Owner;

    /// <summary>What the overlay holds, kept clear of the top banner where the panel shows one.</summary>
    private static SceneObject Panel(ManageDialog dialog, SceneObject overlay, bool topBanner)
    {
        // The banner component and the statistics sit on this level and the dialog goes into the
        // body below it. The methods that receive the body therefore reach this box as
        // overlay.Parent.
        SceneObject content = overlay.Box("Content");
        if (topBanner)
            content.Add(new AdjustableScreen { ShowATopBanner = true });
        StatsBar.AddTo(content);

        // Below the statistics, which the top banner moves down.
        return content.Box("Body").Inset(0f, topBanner ? 72f : 0f, 0f, 0f);
    }

    private static void AddPause(ManageDialog dialog, SceneObject overlay)
    {
        // The component lives on the dialog's object and not on the overlay, which starts hidden.
        PauseGui pause = dialog.pauseMenu = dialog.Owner.Add(new PauseGui());
        SceneObject box = overlay.Dialog("Paused", PauseWidth);
        box.Button("Resume", pause.onClick_Resume, Icons.Play, ButtonStyle.Primary).Silent().AsMain();
        box.Button("Respawn", pause.onClick_Retry, Icons.Retry).Silent().WithKeys(Key.R, Key.PadY);
        box.Button("Options", dialog.showOptions, Icons.Settings).WithKeys(Key.O, Key.PadX);
        box.Button("Account", dialog.showAccount, Icons.Cloud).WithKeys(Key.A);
        box.Button("Menu", pause.onClick_Garage, Icons.Home).WithKeys(Key.Q, Key.PadBack);
        PromoBanners.Add(overlay, IASAdSize.Tall, 0, Anchor.Right, -40f, -20f, 170f, 340f);

        // Room for a medium rectangle advert, which comes each time the panel opens. Only one banner shows at a time, so
        // the panel asks for no top banner: that one would take the rectangle's place again within half a second.
        // The room runs from the left edge to the dialog, so that in a narrow window the advert shrinks rather than cover it.
        DisplaySquareGoogleBannerSelfPos square = overlay.Box("Square advert")
            .Spanning(Anchor.Left, Anchor.Centre, new Vector2(40f, -145f), new Vector2(-PauseWidth / 2f - 24f, 105f))
            .Add(new DisplaySquareGoogleBannerSelfPos());
        // The parent is the content box, the same level at which Panel adds an AdjustableScreen
        // for the panels with a top banner. The pause panel passes topBanner: false, so it does
        // not get two.
        overlay.Parent!.Add(new AdjustableScreen { DoIHaveASquareBanner = square });
    }

    private static void AddBriefing(ManageDialog dialog, SceneObject overlay)
    {
        LoadingMissionGui briefing = dialog.myLoadingGui = dialog.Owner.Add(new LoadingMissionGui
        {
            StarOn = LitStar,
            StarOff = UnlitStar,
            audioLoading = dialog.Owner.Sound(SoundBank.Briefing),
        });
        SceneObject box = overlay.Dialog(null, 680f);
        SceneObject head = box.Row("Head", 10f, Anchor.Left).Sized(0f, 48f);
        // Takes just the width of the word, which leaves the rest of the row to the flexible
        // mission name and the stars.
        head.Title("Mission", align: Anchor.Left).Sized(0f, 44f).FitsWidth = true;
        briefing.txtMissionName = head.Title("", align: Anchor.Left, color: Theme.Accent).Sized(0f, 44f).Flexible();
        (briefing.Star1, briefing.Star2, briefing.Star3) =
            (head.Icon(UnlitStar, 38f), head.Icon(UnlitStar, 38f), head.Icon(UnlitStar, 38f));
        briefing.txtMissionDesc = box.Paragraph("", 22f, Anchor.Left);
        briefing.txtMissionDesc2 = box.Paragraph("", align: Anchor.Left, color: Theme.Muted);
        (briefing.txtPalier2Stars, briefing.txtPalier3Stars, _) = Conditions(box);
        // The bonus is a factor, so the share above one is what gets shown: a factor of 1.5 would
        // give (1.5 - 1) * 100 = 50.
        box.Label("", Theme.SmallSize, color: Theme.Muted).Sized(0f, 24f).Owner.Add(new CultureAwarePercentage
        {
            PrecentValue = (WinGui.ThreeStarBonus - 1f) * 100f,
            Text = "Three stars pay <color=#FBCF40>%</color> more coins",
        });

        SceneObject buttons = ButtonRow(box);
        buttons.Button("Abort", briefing.onClickAbort, Icons.Back).Flexible().Owner.KeyCap(Key.Escape);
        buttons.Button("Launch", briefing.onClickLaunchMission, Icons.Plane, ButtonStyle.Primary).Flexible(1.6f).AsMain();
        PromoBanners.Add(overlay, IASAdSize.Square, 0, Anchor.Right, -24f, -20f, 190f, 190f);
    }

    private static void AddResult(ManageDialog dialog, SceneObject overlay)
    {
        WinGui result = dialog.myWinGui = dialog.Owner.Add(new WinGui
        {
            StarOn = LitStar,
            StarOff = UnlitStar,
            TickOn = Ticked,
            TickOff = Unticked,
            audioWin = dialog.Owner.Sound(SoundBank.WinJingle),
            audioStar = dialog.Owner.Sound(SoundBank.StarReveal),
        });
        // Goes on the outer overlay, the object that is shown and hidden, and not on the body
        // passed in as overlay.
        dialog.WinUI.Add(new MissionWinBehaviour());
        SceneObject box = overlay.Dialog("Mission Complete", 640f);
        SceneObject stars = box.Row("Stars", 16f).Sized(0f, 84f);
        // Puts a lit star as a child on top of an unlit one and returns the lit one's image. While
        // the lit star is not showing, the unlit one underneath still marks its place. The middle
        // star is larger, 84 against 68.
        Image Star(float size) => stars.Icon(UnlitStar, size).Owner.Icon(LitStar, size).Owner.PoppingIn(2f).Get<Image>();
        (result.Star1, result.Star2, result.Star3) = (Star(68f), Star(84f), Star(68f));

        (result.txtPalier2Stars, result.txtPalier3Stars, SceneObject[] lines) = Conditions(box);
        // Starts as not ticked. The index follows the order of the lines in Conditions, so 0 is
        // the line for one star. The mark takes 26 + 14 = 40 from the right, inside the 48 that
        // the line's text leaves free.
        Image Tick(int line) => lines[line].Icon(Unticked).At(Anchor.Right, -14f, 0f, 26f, 26f);
        (result.Check1, result.Check2, result.Check3) = (Tick(0), Tick(1), Tick(2));

        SceneObject reward = ButtonRow(box);
        // The coins fly to the currency text of this panel's own statistics bar. Panel has already
        // added that bar to the parent box; without it the lookup would fail here.
        result.coinBurst = reward.Icon(Icons.Coin, 40f).Owner.Add(new CoinFlyEmitterBehaviour
        {
            TargetPosition = overlay.Parent!.FindBelow<TopStatsBarBehaviour>()!.CurrencyText.Owner.Rect,
            FlyingCoinPrefab = FlyingCoin,
        });
        result.textCoinsPrice = reward.Title("", align: Anchor.Left, color: Theme.Accent).Sized(0f, 44f).Flexible();
        // Kept as an object, not as a button, so that the component can show or hide the whole
        // offer.
        result.DoubleRewardGO =
            reward.Button("Double it", result.OnClick_WatchVideo, Icons.Video).WithKeys(Key.V, Key.PadX).Owner;

        SceneObject buttons = ButtonRow(box);
        MenuButton(buttons, result.OnClickMenu);
        result.RetryButtonGO = buttons.Button("Retry", result.OnClickRetryMission, Icons.Retry).Silent().Flexible()
            .WithKeys(Key.R, Key.PadY).Owner;
        result.ContinueButtonGO = buttons.Button("Continue", result.OnClickContinue, Icons.Play, ButtonStyle.Primary).Silent()
            .Flexible(1.4f).AsMain().Owner;
    }

    /// <summary>One coin of the burst: out in a ring, quickly, then into the counter, faster and faster.</summary>
    private static SceneObject FlyingCoin()
    {
        // Made without a parent. The method itself is handed over as the prefab, so each call
        // gives a new coin.
        SceneObject coin = new SceneObject("Flying coin").Add(new UiRect()).Owner.Sized(30f, 30f);
        coin.Icon(Icons.Coin, 30f).Inset(0f);
        // The curves pair time with distance. In the first step a coin has gone 0.6 of the way
        // after 0.3 of the time, in the second only 0.3 of the way after 0.6 of it.
        coin.Add(new CoinFlyAnimation
        {
            SpreadDistanceMin = 40f,
            SpreadDistanceMax = 110f,
            Step1Speed = 3f,
            Step1TCurve = new Curve((0f, 0f), (0.3f, 0.6f), (1f, 1f)),
            Step2TCurve = new Curve((0f, 0f), (0.6f, 0.3f), (1f, 1f)),
        });
        return coin;
    }

    private static void AddFailure(ManageDialog dialog, SceneObject overlay)
    {
        LostGui lost = dialog.myLostGui = dialog.Owner.Add(new LostGui { audioLost = dialog.Owner.Sound(SoundBank.LoseJingle) });
        SceneObject box = overlay.Dialog(null, 640f);
        box.Icon(Icons.Warning, 64f, Theme.Bad);
        lost.LostMissionScreenTitle = box.Title("").Sized(0f, 44f);
        lost.txtExplication = box.Paragraph("", 22f, color: Theme.Muted);

        // This row and the one below are both built into the same dialog and stored separately, so
        // that LostGui can choose between them. Here Retry is the main button and Respawn has its
        // own keys; in the other row there is no Retry and Respawn becomes the main button.
        SceneObject mission = lost.goLostMission = ButtonRow(box);
        MenuButton(mission, lost.OnClickMenu);
        mission.Button("Respawn", lost.OnClickRespawn, Icons.Walk).Silent().Flexible(1.2f).WithKeys(Key.R, Key.PadY);
        mission.Button("Retry", lost.OnClickRetryMission, Icons.Retry, ButtonStyle.Primary).Silent().Flexible(1.2f).AsMain();

        SceneObject simple = lost.goLostSimple = ButtonRow(box);
        MenuButton(simple, lost.OnClickMenu);
        simple.Button("Respawn", lost.OnClickRespawn, Icons.Walk, ButtonStyle.Primary).Silent().Flexible(1.6f).AsMain();
    }

    /// <summary>A line each for one, two and three stars.</summary>
    private static (Label Two, Label Three, SceneObject[] Lines) Conditions(SceneObject box)
    {
        // Three lines of 42 and two gaps of 6 make exactly 138. Change this height together with
        // the line height in Condition.
        SceneObject column = box.Column("Conditions", 6f).Sized(0f, 138f);
        // The array is filled at once and in order, so the column's children stand in the order of
        // one, two and three stars. The callers depend on that for the ticks, and nothing else may
        // be added to the column before its children are read.
        Label[] texts = [.. Enumerable.Range(1, 3).Select(stars => Condition(column, stars))];
        // The first condition is the same for every mission, so its text is set here; the other
        // two stay empty and go back to the caller.
        texts[0].Text = "Finish the <color=#FBCF40>mission</color>";
        return (texts[1], texts[2], [.. column.Children]);
    }

    private static Label Condition(SceneObject column, int stars)
    {
        SceneObject line = column.Panel("Condition", Theme.Sunken, Theme.ControlRadius).Sized(0f, 42f);
        // The stars start at 14, 38 and 62, so the third ends at 84 and the text at 104 lines up
        // in all three lines.
        for (int i = 0; i < stars; i++)
            line.Icon(LitStar).At(Anchor.Left, 14f + 24f * i, 0f, 22f, 22f);
        return line.Label("", align: Anchor.Left).Inset(104f, 2f, 48f, 2f);
    }

    private static SceneObject ButtonRow(SceneObject box) => box.Row("Buttons", 16f).Sized(0f, Theme.ButtonHeight);

    /// <summary>
    /// Shared by the result and failure panels, so that the way to the menu has the same keys in
    /// both.
    /// </summary>
    private static void MenuButton(SceneObject row, Action onClick) =>
        row.Button("Menu", onClick, Icons.Home).Flexible().WithKeys(Key.Q, Key.PadBack);

    /// <summary>
    /// Draws the icon into a layer and multiplies the layer by the colour when it is restored.
    /// White turns into the colour, and clear parts stay clear.
    /// </summary>
    private static Sprite Tinted(Sprite icon, Color color) => new(icon.Size.X, icon.Size.Y, canvas =>
    {
        using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate) };
        canvas.SaveLayer(paint);
        icon.Draw(canvas);
        canvas.Restore();
    });
}

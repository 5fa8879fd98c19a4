/*
 * Takes a star rating and routes it: up to three stars end in a thank-you message, more lead to
 * the store. On Google Play, ShowScreen already asks for the review info, so that it may be ready
 * by the time the player submits. The reply and the submission can come in either order, and two
 * flags let whichever is second start LaunchReview. Without a review client, on other stores or
 * after an error, the store page opens instead.
 */
namespace Windsock.Game.Menus;

/// <summary>
/// The rating panel's service: one to five stars, where four or five lead to the store's review. Also the game's one way to
/// open store pages and links from outside. Main thread.
/// </summary>
public sealed partial class RatingPopupManager : Component
{
    public static RatingPopupManager? instance;

    /// <summary>The panel that <see cref="ShowScreen"/> shows.</summary>
    public SceneObject panel = null!;

    /// <summary>The five star images, the first one leftmost.</summary>
    public SceneObject[] starSprites = [];

    public Label ratingLabel = null!;
    public SceneObject submitRatingButton = null!;
    public Color[] TextColorsForRatingLabels = [];
    /// <summary>
    /// Selects the prefix of the logged event names.
    /// </summary>
    public bool activeRatingIsRepeat;
    public int activeSelectedRateStars;
    public int StarCount;

    /// <summary>The maker's developer pages; settings.</summary>
    public string googlePlayDevUrl = "";

    public string appleDevUrl = "";

    /// <summary>
    /// Set when the review info arrived before the player submitted; LaunchReview clears it.
    /// </summary>
    public bool isAndroidReviewPromptReadyToShow;
    /// <summary>
    /// Set when the player submitted before the review info arrived; the reply then launches the
    /// review itself.
    /// </summary>
    public bool isWaitingToShowAndroidRatePrompt;

    /// <summary>
    /// Indexed by the star count itself, with the prompt for no stars at 0. The colours have no
    /// such entry and are indexed by the count minus one.
    /// </summary>
    private static readonly string[] RatingTexts =
    [
        "Click a star to rate!", "Terrible... I hate playing this game!", "This game is not fun at all!",
        "Boring... I didn't like this game!", "Fun! This game feels decent!", "I liked this game!",
    ];

    private IInAppReview? _reviewClient;
    private object? _reviewInfo;

    public bool isVisible { get; private set; }

    public void ShowScreen(bool isRepeat)
    {
        isVisible = true;
        activeRatingIsRepeat = isRepeat;
        panel.Active = true;
        SetStarLevel(0);
        if (CrossPlatformManager.GetActiveStore() == StoreKind.GooglePlay)
            RequestReview();
    }

    public void HideScreen()
    {
        panel.Active = false;
        isVisible = false;
    }

    public void SetStarLevel(int selectedStars)
    {
        // Keeps the text index in range: 7 becomes 5 and -1 becomes 0.
        int stars = Math.Clamp(selectedStars, 0, 5);
        for (int i = 0; i < starSprites.Length; i++)
            starSprites[i].Active = i < stars;
        ratingLabel.Text = RatingTexts[stars];
        // With no stars, or more than there are colours, the label keeps its last colour.
        if (stars > 0 && stars <= TextColorsForRatingLabels.Length)
            ratingLabel.Color = TextColorsForRatingLabels[stars - 1];
        submitRatingButton.Active = stars > 0;
        activeSelectedRateStars = StarCount = stars;
    }

    public void SubmitRating()
    {
        LogOutcome("_stars_submit");
        if (activeSelectedRateStars > 3)
        {
            OpenRateLink();
            return;
        }

        // The panel stays open behind this message, which receives HideScreen as its callback.
        MessagePopupManager.Instance.IfPresent()?.ShowMessage("Thanks for your feedback!", "Rating submitted successfully!",
            HideScreen, "Continue");
        Prefs.SetInt("already_rated", 1);
    }

    public void RateLater()
    {
        LogOutcome("_stars_decline_rate");
        HideScreen();
    }

    protected override void OnCreate()
    {
        // The first live instance keeps the role; a later one does not replace it.
        instance = instance.IfPresent() ?? this;
        googlePlayDevUrl = App.Settings.Text("googlePlayDevUrl", googlePlayDevUrl);
        appleDevUrl = App.Settings.Text("appleDevUrl", appleDevUrl);
    }

    protected override void OnFirstFrame() => _reviewClient = App.Service<IInAppReview>();

    private void OpenRateLink()
    {
        LogOutcome("_stars_open_store");
        HideScreen();
        StartReviewFlow();
    }

    /// <summary>
    /// A repeat prompt submitted with 4 stars logs "rating_repeat_4_stars_submit". The count is
    /// read at the call, so the stars must be set before it.
    /// </summary>
    private void LogOutcome(string outcome) => FirebaseAnalyticsManager.LogEvent(DrovixEventCategory.MESSAGE_PROMPTS,
        (activeRatingIsRepeat ? "rating_repeat_" : "rating_") + activeSelectedRateStars + outcome);

    /// <summary>A device without the store's own prompt has nothing to prepare; its rating goes to the store page.</summary>
    private void RequestReview()
    {
        if (_reviewClient is not { } client)
            return;

        // The reply goes through the main thread queue, because it may open a link or touch the
        // interface.
        client.RequestReview((info, error) => MainThreadQueue.Enqueue(() =>
        {
            if (error is not null || info is null)
            {
                Log.Error(error ?? "NoReviewInfo");
                OpenRateLinkURL();
                return;
            }

            _reviewInfo = info;
            if (isWaitingToShowAndroidRatePrompt)
                LaunchReview();
            else
                isAndroidReviewPromptReadyToShow = true;
        }));
    }

    private void StartReviewFlow()
    {
        if (CrossPlatformManager.GetActiveStore() != StoreKind.GooglePlay || _reviewClient is null)
        {
            OpenRateLinkURL();
            return;
        }

        // The lock covers the wait for the info as well as the review, and the reply to
        // LaunchReview takes it off.
        ClickLockManager.Instance.IfPresent()?.ShowClickLock("Hold on!", true, false, false, false);
        if (isAndroidReviewPromptReadyToShow)
            LaunchReview();
        else
            isWaitingToShowAndroidRatePrompt = true;
    }

    /// <summary>
    /// Needs _reviewInfo to be set, which holds on both paths here. The info and both flags are
    /// cleared before the launch, so one info is used for one review and the next ShowScreen
    /// requests a fresh one.
    /// </summary>
    private void LaunchReview()
    {
        isWaitingToShowAndroidRatePrompt = false;
        object info = _reviewInfo!;
        _reviewInfo = null;
        isAndroidReviewPromptReadyToShow = false;
        _reviewClient!.LaunchReview(info, error => MainThreadQueue.Enqueue(() =>
        {
            ClickLockManager.Instance.IfPresent()?.HideClickLock();
            if (error is not null)
            {
                Log.Error(error);
                OpenRateLinkURL();
                return;
            }

            // The reply carries nothing but an error, so it cannot tell whether a rating was
            // given. That is why the message offers the store page and the preference is set
            // either way.
            MessagePopupManager.Instance.IfPresent()?.ShowMessage("Thanks for the feedback!",
                "Tap continue to close!\n If the prompt didn't appear visit the Play Store to rate! ",
                null, OpenRateLinkURL, "Continue", "Store");
            Prefs.SetInt("already_rated", 1);
        }));
    }
}

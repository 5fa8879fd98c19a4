/*
 * Carries a consent flow from DoAuthFlow through RequestConsent and Decide to the form step, and
 * ends it in AuthRequestsComplete. Decide may hand over to the explanation screen, and the flow
 * then rests until OnContinueButtonClicked resumes it. Separately, the first frame sends a request
 * that fills preloadedConsentForm, so that a later flow need not ask again.
 * isActiveAuthFlowPending marks a flow as open, and didAuthRequestTimeout tells Decide that the
 * clock answered instead of the service.
 */
namespace Windsock.Game.Ads;

/// <summary>
/// The advertising-consent flow: it asks for the consent status, preloads the form, may show the game's own explanation
/// first, shows the form when consent is required, and at its end starts the advertising service, which nothing else
/// starts. Every answer of the consent service reaches it through the main-thread queue. Main thread only.
/// </summary>
public sealed class PersonalisationManager : Component
{
    /// <summary>Unscaled seconds after which a request that has not been answered is given up.</summary>
    public const float ConsentTimeOut = 5f;

    private const string ContinueText = "Loading";

    public static PersonalisationManager? instance;

    public bool showInAppPersonalisationAndroid = true;
    public bool showInAppPersonalisationiOS = true;
    /// <summary>
    /// Set by PrivacyOptionsButton when its scene loads. It can be destroyed with that scene while
    /// this component lives on, so test it with IfPresent() before use.
    /// </summary>
    public SceneObject? privacyOptions;

    /// <summary>The running flow's completion.</summary>
    public Action? OnAuthRequestsComplete;

    public IConsentForm? preloadedConsentForm;
    public bool isConsentPreloaded;

    /// <summary>
    /// Without a subscriber, Decide skips the explanation and goes straight to the form, since no
    /// screen would be there to call OnContinueButtonClicked.
    /// </summary>
    public static Action? OnRequestPersonalisationScreenShow;
    public static Action? OnRequestPersonalisationScreenHide;

    public bool isActiveAuthFlowPending { get; set; }
    public bool didAuthRequestTimeout { get; set; }
    public bool isMonitoringTimeout { get; set; }

    private static IConsent? Consent => App.Service<IConsent>();

    private static ClickLockManager? ClickLock => ClickLockManager.Instance.IfPresent();

    /// <summary>Runs the flow; <paramref name="onCompleteCallback"/> runs once, from the queue, however it ends.</summary>
    public void DoAuthFlow(Action onCompleteCallback, bool forceSkipInAppPersonalisation, string clickLockString)
    {
        ClickLock?.ShowClickLock(clickLockString, true, false, false, true);
        isMonitoringTimeout = false;
        // Must be set before RequestConsent: MonitorTimeout stops looping and Decide drops the
        // answer while this is false.
        isActiveAuthFlowPending = true;
        didAuthRequestTimeout = false;
        OnAuthRequestsComplete = onCompleteCallback;
        LogFlow("request_start");
        RequestConsent(error => MainThreadQueue.Enqueue(() => Decide(error, forceSkipInAppPersonalisation, clickLockString)),
            forceRequest: false, monitorForManualTimeout: true);
    }

    /// <summary>The explanation screen's Continue.</summary>
    public void OnContinueButtonClicked()
    {
        OnRequestPersonalisationScreenHide?.Invoke();
        StartAuthRequests(ContinueText);
    }

    public void ShowPrivacyOptionsForm(string clickLockString)
    {
        ClickLock?.ShowClickLock(clickLockString, true, false, false, true);
        if (Consent is not { } consent)
        {
            // Locks stack, so this early exit has to remove the one pushed above, just as the
            // form's callback does.
            ClickLock?.HideClickLock();
            return;
        }

        consent.ShowPrivacyOptionsForm(error => MainThreadQueue.Enqueue(() =>
        {
            if (error is not null)
                Log.Error($"Privacy form error: {error.Code} - {error.Message}");
            ClickLock?.HideClickLock();
        }));
    }

    /// <summary>Updates the consent information; with a preloaded form and no force, answers at once.</summary>
    public void RequestConsent(Action<ConsentError?> callback, bool forceRequest, bool monitorForManualTimeout)
    {
        // The first-frame request has already updated the status, so no second one is sent. The
        // callback runs inside this call and no time-out is started; DoAuthFlow's callback still
        // defers Decide to the queue.
        if (isConsentPreloaded && !forceRequest)
        {
            callback(null);
            return;
        }

        if (monitorForManualTimeout)
        {
            isMonitoringTimeout = true;
            StartRoutine(MonitorTimeout(callback));
        }

        bool testing = AdMob_Manager.instance.IfPresent()?.enableTestMode ?? false;
        // testing can be true only when the manager is present, which is why it is dereferenced
        // here without a check.
        string[] testDevices = testing ? ["SIMULATOR", AdMob_Manager.instance!.GetTestDeviceId()] : [];
        var parameters = new ConsentRequestParameters(AdMob_Manager.instance.IfPresent()?.IsTaggedForChildDirectedTreatment() ?? false,
            DebugGeographyEea: testing, testDevices);
        // A missing service answers through the same callback, so the flow ends instead of
        // hanging: Decide logs auth_error_-1 and completes.
        if (Consent is { } consent)
            consent.Update(parameters, callback);
        else
            callback(new ConsentError(-1, "No consent service on this device"));
    }

    /// <summary>
    /// False without a consent service and for any status other than Required, so those cases end
    /// the flow without a form.
    /// </summary>
    public bool NeedToShowAuthPrompt() => Consent?.Status == ConsentStatus.Required;

    /// <summary>The form step.</summary>
    public void StartAuthRequests(string clickLockString)
    {
        ClickLock?.ShowClickLock(clickLockString, true, false, false, true);
        StartRoutine(FormStep());
    }

    public void ConsentDialogEnd()
    {
        UpdatePrivacyButton();
        AuthRequestsComplete();
    }

    public void ResetConsent() => Consent?.Reset();

    protected override void OnCreate()
    {
        // The first live instance stays registered; a later one takes over only if that one is
        // gone.
        instance = instance.IfPresent() ?? this;
        privacyOptions?.Active = false;
    }

    protected override void OnFirstFrame()
    {
        // Only the registered instance preloads. No time-out is needed, because no caller is
        // waiting for this request.
        if (instance == this)
            RequestConsent(Preloaded, forceRequest: true, monitorForManualTimeout: false);
    }

    private static void LogFlow(string type) =>
        FirebaseAnalyticsManager.LogCustomEvent(DrovixEventCategory.DrovixScripts.PERSONALISATION_AUTH_FLOW.ToString(), type);

    private IEnumerable<Wait> MonitorTimeout(Action<ConsentError?> callback)
    {
        float elapsed = 0f;
        while (isActiveAuthFlowPending && isMonitoringTimeout)
        {
            // Tested before the frame's time is added, and strictly greater. With frames of 0.5 s,
            // a total of 5.0 still waits and the request is given up at 5.5.
            if (elapsed > ConsentTimeOut)
            {
                // Set before the callback, because a null error otherwise means success and this
                // flag is how Decide tells the two apart.
                didAuthRequestTimeout = true;
                callback(null);
                yield break;
            }

            elapsed += Clock.UnscaledDelta;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The answer to the first-frame request, which preloads the form.</summary>
    private void Preloaded(ConsentError? error) => MainThreadQueue.Enqueue(() =>
    {
        if (error is not null)
        {
            Log.Error($"Preload consent form error: {error.Code} - {error.Message}");
            UpdatePrivacyButton();
            // Completing here starts the advertising service even when no flow has been run.
            AuthRequestsComplete();
            return;
        }

        Consent?.LoadForm((form, formError) => MainThreadQueue.Enqueue(() =>
        {
            if (form is null || formError is not null)
            {
                // Nothing is completed here. With the flag false, the next flow asks the service
                // again and FormStep loads a form itself.
                isConsentPreloaded = false;
                Log.Error($"Consent form error: {formError?.Code} - {formError?.Message}");
                return;
            }

            preloadedConsentForm = form;
            isConsentPreloaded = true;
        }));
    });

    private void Decide(ConsentError? error, bool forceSkip, string clickLockString)
    {
        // A late answer after the time-out, or a second one, finds the flow already ended.
        if (!isActiveAuthFlowPending)
            return;

        // Ends MonitorTimeout's loop, so the time the player spends on the explanation or the form
        // does not count towards the time-out.
        isMonitoringTimeout = false;
        if (error is not null)
        {
            Log.Error($"Silent consent error: {error.Code} - {error.Message}");
            LogFlow("auth_error_" + error.Code);
            // Both can hold: an error may already be queued when the monitor gives up, before this
            // method has run.
            if (didAuthRequestTimeout)
                TimedOut();
        }
        else if (didAuthRequestTimeout)
        {
            TimedOut();
        }
        else
        {
            UpdatePrivacyButton();
            if (!NeedToShowAuthPrompt())
            {
                LogFlow("auth_not_required");
                Log.Info("Auth not required, skipping auth request prompts");
                AuthRequestsComplete();
                return;
            }

            // The game runs as an Android build.
            if (!forceSkip && showInAppPersonalisationAndroid)
            {
                // Takes the wait overlay down so that it does not cover the explanation screen;
                // StartAuthRequests puts up a new one.
                ClickLock?.HideClickLock();
                LogFlow("ingame_screen_before_auth");
                // After show() the flow stays pending, and only the screen's Continue moves it on.
                if (OnRequestPersonalisationScreenShow is { } show)
                {
                    show();
                    return;
                }

                StartAuthRequests(clickLockString);
                return;
            }

            LogFlow("show_auth_prompts");
            StartAuthRequests(clickLockString);
            return;
        }

        // Reached after an error or a time-out only; the branch for a good answer returns on its
        // own.
        UpdatePrivacyButton();
        AuthRequestsComplete();
    }

    private static void TimedOut()
    {
        Log.Error("Auth request timeout! Force skipping prompt.");
        LogFlow("auth_timeout");
    }

    private IEnumerable<Wait> FormStep()
    {
        yield return Wait.NextFrame;
        if (isConsentPreloaded && preloadedConsentForm is { } form)
        {
            form.Show(error => MainThreadQueue.Enqueue(() => FormDismissed(error)));
            yield break;
        }

        // No preloaded form is at hand, so the status is updated afresh before the service is
        // asked to load and show one.
        RequestConsent(error => MainThreadQueue.Enqueue(() =>
        {
            if (error is not null)
            {
                Log.Error($"Show consent form error: {error.Code} - {error.Message}");
                UpdatePrivacyButton();
                AuthRequestsComplete();
                return;
            }

            if (Consent is { } consent)
                consent.LoadAndShowFormIfRequired(dismissed => MainThreadQueue.Enqueue(() => FormDismissed(dismissed)));
            else
                FormDismissed(null);
        }), forceRequest: true, monitorForManualTimeout: false);
    }

    /// <summary>
    /// An error is only logged: a form that failed ends the flow in the same way as one the player
    /// dismissed.
    /// </summary>
    private void FormDismissed(ConsentError? error)
    {
        if (error is not null)
            Log.Error($"Consent form error: {error.Code} - {error.Message}");
        UpdatePrivacyButton();
        AuthRequestsComplete();
    }

    /// <summary>Starts the advertising service once, removes the flow's lock, and posts the completion.</summary>
    private void AuthRequestsComplete()
    {
        // This method can run more than once, for example after a failed preload and again after a
        // flow, hence the check.
        if (AdMob_Manager.instance.IfPresent() is { hasAdMobInitializeBeenCalled: false } ads)
            ads.InitializeAdMob();
        ClickLock?.HideClickLock();
        isActiveAuthFlowPending = false;
        if (OnAuthRequestsComplete is null)
            return;

        MainThreadQueue.Enqueue(() =>
        {
            // The field is cleared before the call, so a second queued completion finds null, and
            // a callback that starts a new flow does not lose its own completion.
            Action? complete = OnAuthRequestsComplete;
            OnAuthRequestsComplete = null;
            complete?.Invoke();
        });
    }

    /// <summary>Shows the privacy-options button exactly where adverts may be requested and the options are required.</summary>
    public void UpdatePrivacyButton()
    {
        if (privacyOptions is null)
            return;
        // The conditions are read when the queue runs, not when this is called, and the button may
        // have been destroyed by then. Without a consent service it is hidden.
        MainThreadQueue.Enqueue(() => privacyOptions.IfPresent()?.Active = Consent is { CanRequestAds: true }
            && Consent.PrivacyOptionsRequirement == PrivacyOptionsRequirementStatus.Required);
    }
}

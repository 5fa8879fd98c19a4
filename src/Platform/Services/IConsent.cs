namespace Windsock.Platform.Services;

/// <summary>The advertising service's consent side. Answers may come on any thread.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    /// <summary>Adverts may be requested with the consent given so far.</summary>
    bool CanRequestAds { get; }

    PrivacyOptionsRequirementStatus PrivacyOptionsRequirement { get; }

    /// <summary>Updates the consent information; the answer carries an error or none.</summary>
    void Update(ConsentRequestParameters parameters, Action<ConsentError?> done);

    void LoadForm(Action<IConsentForm?, ConsentError?> done);

    /// <summary>Loads the form and shows it if consent is required; the answer comes when it is dismissed, or at once.</summary>
    void LoadAndShowFormIfRequired(Action<ConsentError?> dismissed);

    void ShowPrivacyOptionsForm(Action<ConsentError?> dismissed);

    /// <summary>Forgets the consent that was given.</summary>
    void Reset();
}

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

public enum PrivacyOptionsRequirementStatus
{
    Unknown,
    NotRequired,
    Required,
}

/// <summary>Debug settings only take effect on test devices.</summary>
public sealed record ConsentRequestParameters(bool TagForUnderAgeOfConsent, bool DebugGeographyEea, IReadOnlyList<string> TestDeviceIds);

public sealed record ConsentError(int Code, string Message);

/// <summary>A loaded consent form.</summary>
public interface IConsentForm
{
    void Show(Action<ConsentError?> dismissed);
}

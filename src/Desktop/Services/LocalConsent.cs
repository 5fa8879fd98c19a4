/*
 * Asks for consent to personalised adverts and remembers the answer as one word in a text file.
 * Status is worked out from the required flag and that file at each reading, so there is no copy
 * in memory to keep in step. Show builds the dialog, whose buttons call Choose; that stores the
 * word, removes the form and queues the dismissed callback. LoadForm hands out this same object as
 * the form.
 */
using Windsock.Content.Screens.Kit;

namespace Windsock.Desktop.Services;

/// <summary>
/// The consent side of the posters: a real form, required only when the setting "consentRequired" says so. The choice
/// is kept in the data folder, and the privacy options show the form again.
/// </summary>
internal sealed class LocalConsent(DeviceLayer layer, string dataFolder, bool required) : IConsent, IConsentForm
{
    public const string FileName = "consent.txt";
    private const float AnswerSeconds = 0.2f;

    private SceneObject? _form;

    /// <summary>
    /// Where consent is not required, the file is not even read. Otherwise a stored choice of
    /// either kind gives Obtained, which therefore means answered, not agreed.
    /// </summary>
    public ConsentStatus Status => !required ? ConsentStatus.NotRequired : Choice is null ? ConsentStatus.Required : ConsentStatus.Obtained;

    /// <summary>
    /// Also true after "limited" was chosen, since such a player still sees adverts.
    /// </summary>
    public bool CanRequestAds => Status != ConsentStatus.Required;

    public PrivacyOptionsRequirementStatus PrivacyOptionsRequirement =>
        required ? PrivacyOptionsRequirementStatus.Required : PrivacyOptionsRequirementStatus.NotRequired;

    /// <summary>"personalised" or "limited", once chosen.</summary>
    public string? Choice
    {
        get
        {
            try
            {
                return File.Exists(ChoicePath) ? File.ReadAllText(ChoicePath).Trim() : null;
            }
            catch (Exception error) when (AtomicFile.IsDiskError(error))
            {
                // An unreadable file counts as no choice, so the player is asked again rather than
                // taken to have agreed.
                return null;
            }
        }
    }

    private string ChoicePath => Path.Combine(dataFolder, FileName);

    public void Update(ConsentRequestParameters parameters, Action<ConsentError?> done) => layer.Later(AnswerSeconds, () => done(null));

    public void LoadForm(Action<IConsentForm?, ConsentError?> done) => layer.Later(AnswerSeconds, () => done(this, null));

    public void LoadAndShowFormIfRequired(Action<ConsentError?> dismissed)
    {
        // With no form to show, the callback still comes, so that a caller waiting for it can go
        // on.
        if (Status == ConsentStatus.Required)
            Show(dismissed);
        else
            layer.Later(0f, () => dismissed(null));
    }

    /// <summary>
    /// Shown whatever the status is, so that an earlier choice can be changed.
    /// </summary>
    public void ShowPrivacyOptionsForm(Action<ConsentError?> dismissed) => Show(dismissed);

    /// <summary>
    /// File.Delete accepts a missing file. Once it is gone Choice is null, and Status is Required
    /// again where consent is required.
    /// </summary>
    public void Reset()
    {
        try
        {
            File.Delete(ChoicePath);
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            Log.Warning($"{FileName} cannot be deleted: {error.Message}");
        }
    }

    public void Show(Action<ConsentError?> dismissed)
    {
        if (_form.IsPresent())
            return;

        SceneObject form = _form = layer.Canvas.Overlay("Consent form", Theme.Scrim);
        SceneObject dialog = form.Dialog($"{App.ProductName} asks for your consent", 700f);
        dialog.Paragraph("With your consent, adverts in this game may be <color=#FBCF40>personalised</color>: chosen from "
            + "what you have played. Without it you see adverts all the same, but not chosen for you.\n\n"
            + "You can change your choice at any time with the <color=#FBCF40>Privacy</color> button of the main menu.",
            19f, color: Color.Lerp(Theme.Text, Theme.Muted, 0.3f));
        SceneObject buttons = dialog.Row("Choices", 16f).Sized(0f, Theme.ButtonHeight);
        buttons.Button("Do not consent", () => Choose("limited"), Icons.Close).Flexible();
        buttons.Button("Consent", () => Choose("personalised"), Icons.Check, ButtonStyle.Primary).AsMain().Flexible();

        void Choose(string choice)
        {
            try
            {
                // Stored before the callback is queued, so that a caller who then reads Status or
                // Choice finds the new answer.
                AtomicFile.Write(ChoicePath, System.Text.Encoding.UTF8.GetBytes(choice));
            }
            catch (Exception error) when (AtomicFile.IsDiskError(error))
            {
                Log.Warning($"{FileName} cannot be written: {error.Message}");
            }

            // Reached after a disk error too, so that the player is not held in the form.
            form.Remove();
            _form = null;
            layer.Later(0f, () => dismissed(null));
        }
    }
}

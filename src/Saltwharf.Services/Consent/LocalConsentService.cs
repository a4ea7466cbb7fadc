namespace Saltwharf.Services;

/// <summary>
/// Asks once on the <see cref="ConsentForm"/> it is given, with the game suspended, and remembers the answer.
/// </summary>
public sealed class LocalConsentService : IConsentService, IOverlay
{
    /// <summary>The preference that holds the answer: 1 for yes, 0 for no.</summary>
    public const string AnswerKey = "Consent:Given";

    public ConsentStatus Status => Preferences.Current.GetInt(AnswerKey, -1) switch
    {
        1 => ConsentStatus.Given,
        0 => ConsentStatus.Refused,
        _ => ConsentStatus.Required,
    };

    public static void Remember(bool isGiven) => Preferences.Current.SetInt(AnswerKey, isGiven ? 1 : 0);

    public void UpdateInformation(Action<string?> updated) => updated(null);

    public void ShowFormIfRequired(ConsentForm? form, Action<string?> dismissed)
    {
        if (Status != ConsentStatus.Required)
            dismissed(null);
        else if (form is { Exists: true })
            Ask(form, dismissed);
        else
            dismissed("the scene has no consent form");
    }

    // The form is still, and its buttons answer by themselves.
    void IOverlay.Update(float seconds)
    {
    }

    private void Ask(ConsentForm form, Action<string?> dismissed)
    {
        form.AgreeButton.Clicked += () => Answer(true);
        form.RefuseButton.Clicked += () => Answer(false);
        form.Owner.SetActive(true);
        App.Current.Overlay = this;

        void Answer(bool isGiven)
        {
            Remember(isGiven);
            form.Owner.SetActive(false);
            App.Current.Overlay = null;
            dismissed(null);
        }
    }
}

namespace Saltwharf.Game.Boosters;

/// <summary>Asks for the player's consent as the scene starts, and announces when analytics may begin.</summary>
public sealed class ConsentFlowHandler : Component
{
    [Inject] private IConsentService consent = null!;

    private bool _initialized;

    /// <summary>At most once per scene, and never after a refusal.</summary>
    public static event Action? Initialized;

    public required IReadOnlyList<Component> _consentListeners { get; init; }

    /// <summary>Where consent is asked for, unless the service has a form of its own.</summary>
    public required ConsentForm? consentForm { get; init; }

    public void Request() => consent.UpdateInformation(OnConsentInfoUpdated);

    protected override void OnStart()
    {
        foreach (var listener in _consentListeners.OfType<IConsentListener>())
            listener.OnSubscribe();
        Request();
    }

    protected override void OnUpdate()
    {
        if (!_initialized)
            return;

        _initialized = Enabled = false;
        Initialized?.Invoke();
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
        {
            Log.Warning($"Could not update the consent information: {error}");
            _initialized = consent.Status != ConsentStatus.Refused;
            return;
        }

        Log.Debug($"Consent status: {consent.Status}");
        consent.ShowFormIfRequired(consentForm, OnFormDismissed);
    }

    private void OnFormDismissed(string? error)
    {
        if (error is not null)
        {
            Log.Warning($"The consent form failed: {error}");
            return;
        }

        _initialized = consent.Status == ConsentStatus.Given;
        Log.Debug($"Consent status: {consent.Status}. Ads {(_initialized ? "may" : "may not")} be requested.");
    }
}

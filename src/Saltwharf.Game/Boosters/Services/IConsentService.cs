namespace Saltwharf.Game.Boosters;

/// <summary>Asks for and remembers the player's consent. Its callbacks get an error text, or null on success.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    void UpdateInformation(Action<string?> updated);

    /// <summary>
    /// Calls back when the form is dismissed, or at once when none is needed. A provider without a form of its own
    /// asks on <paramref name="form"/>, the current scene's.
    /// </summary>
    void ShowFormIfRequired(ConsentForm? form, Action<string?> dismissed);
}

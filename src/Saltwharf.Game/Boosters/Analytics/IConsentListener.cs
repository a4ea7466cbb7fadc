namespace Saltwharf.Game.Boosters;

public interface IConsentListener
{
    /// <summary>
    /// The moment to subscribe to <see cref="ConsentFlowHandler.Initialized"/>: the flow is about to run.
    /// </summary>
    void OnSubscribe();
}

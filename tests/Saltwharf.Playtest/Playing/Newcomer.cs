/*
 * Plays the game one errand at a time. RunErrand takes an errand from the bargains, if offers are
 * taken and one is due, and otherwise from the planner, then runs it to its end. AnswerScreens is
 * handed to the Hand as a callback, so popups are answered from there and not by the errands.
 */
namespace Saltwharf.Playtest;

/// <summary>
/// The scripted player. It may look at anything in the scene, but acts only through its <see cref="Hand"/>.
/// </summary>
internal sealed class Newcomer
{
    private readonly Session session;
    private readonly PlaytestOptions options;
    private readonly Hand hand;
    private readonly Planner planner;
    private readonly Bargains? bargains;
    private string purpose = "start the game";

    public Newcomer(Session session, PlaytestOptions options)
    {
        this.session = session;
        this.options = options;
        hand = new Hand(session) { AnswerScreens = AnswerScreens };
        planner = new Planner(hand, options.IsGreedy, options.LongestHaul);
        bargains = options.TakesOffers ? new Bargains(hand, options.Seed) : null;
    }

    public string Whereabouts => session.IsInHarbour
        ? $"task {Harbour.TaskNumber}, {(Harbour.IsAshore ? "on foot" : "at sea")} at {Harbour.Position.Flat():0.0} "
            + $"with {Harbour.Cash} money, trying to {purpose}"
        : "outside the harbour";

    public void RunErrand(bool keepsStill = false)
    {
        try
        {
            var errand = session.IsInHarbour && !keepsStill
                ? bargains?.Next() ?? planner.Next()
                : new Errand("watch", () => hand.Rest(1));
            // Compared before purpose is overwritten, so a run of errands with the same purpose is
            // printed once.
            if (options.IsVerbose && errand.Purpose != purpose)
                Console.Error.WriteLine($"    {session.Seconds,7:0.0}  {errand.Purpose}");
            purpose = errand.Purpose;

            var began = session.Seconds;
            errand.Run();
            // An errand may return without game time passing, as Travel.Land does when already
            // ashore. The short rest moves the clock on before the next plan is made.
            if (session.Seconds == began)
                hand.Rest(0.2);
        }
        catch (SceneReplaced)
        {
            // The next errand is planned from the new scene.
        }
    }

    private void AnswerScreens()
    {
        // The consent form comes first and needs no harbour. Offers are left to the bargains when
        // there are any; otherwise they are closed with the back button.
        if (session.App.IsSuspended && Scene.Find<ConsentForm>() is { AgreeButton: { CanBeHit: true } agree })
            hand.Click(agree);
        else if (session.IsInHarbour && bargains is not null)
            bargains.AnswerScreens();
        else if (session.IsInHarbour && OfferView.Instance.IsViewActive)
            hand.PressBack();
    }
}

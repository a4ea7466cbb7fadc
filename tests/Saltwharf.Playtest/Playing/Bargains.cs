/*
 * Looks for things the playtest can get without money, in two ways. AnswerScreens acts on screens
 * that are already open, while Next proposes an errand and does nothing until its Run is called.
 * Both end in Press or WatchVideo, which let frames pass through the shared Hand until a video is
 * over. The usedAt table links the two ways: pads and boat steps are both noted there and then
 * left alone for BetweenUses seconds.
 */
using System.Runtime.CompilerServices;
using static Saltwharf.Playtest.Harbour;

namespace Saltwharf.Playtest;

/// <summary>Takes what is to be had for a ticket, a video or nothing: offers, gifts, video pads and skips.</summary>
/// <param name="seed">Chooses which tasks are skipped, and what the ticket from the shop is kept for.</param>
internal sealed class Bargains(Hand hand, int seed)
{
    private const int OneSkipIn = 4;

    /// <summary>Seconds for which a pad or the shipyard's button is left alone, so that work gets done too.</summary>
    private const double BetweenUses = 90;

    private readonly Travel travel = new(hand);
    /// <summary>
    /// Keys are held weakly, so remembering a use does not keep a handler alive. The time sits in a
    /// StrongBox because the table takes only reference types as values.
    /// </summary>
    private readonly ConditionalWeakTable<RVHandler, StrongBox<double>> usedAt = [];

    private static OfferController Offers => OfferController.Instance;

    /// <summary>Presses the button of whatever has just opened or slid in.</summary>
    public void AnswerScreens()
    {
        var popUp = OfferView.Instance;
        if (popUp is { IsViewActive: true, CurrentOffer.IsSettled: false })
        {
            // One press need not settle the offer, so it repeats until the view closes or the
            // offer is settled.
            while (popUp is { IsViewActive: true, CurrentOffer.IsSettled: false })
                Press(popUp.useTicketBtn.IsRunning ? popUp.useTicketBtn : popUp.acceptOfferBtn);
        }
        else if (Offers.CrntUIOffer is UIOffer { IsLeaving: false, CrntOffer.LifeTimer.Progress01: > 0.1f } card)
        {
            Press(card.container.Child("Show").Get<Button>());
        }
        else if (UIManager.instance.IsUpgradeMenuActive && RVHandler.CanPlayerPay)
        {
            TakeBoatStep();
        }
    }

    public Errand? Next()
    {
        if (TaskManager.instance.CrntTask is null or StoryTask || !RVHandler.CanPlayerPay)
            return null;

        Errand?[] bargains = [TouchPickUp(), StandOnPad(), SkipTask()];
        // The seed favours one bargain, and gifts come first only while that one is to be had.
        // With seed 4, 4 % 3 = 1 picks the pad: if one is ready, gifts are tried, then the first
        // bargain in array order. Taking the remainder before Math.Abs keeps int.MinValue from
        // overflowing.
        return (bargains[Math.Abs(seed % bargains.Length)] is null ? null : ClaimGifts())
            ?? Array.Find(bargains, bargain => bargain is not null);
    }

    private bool IsRested(RVHandler handler) =>
        !usedAt.TryGetValue(handler, out var last) || hand.Seconds - last.Value >= BetweenUses;

    private void NoteUse(RVHandler handler) => usedAt.GetOrCreateValue(handler).Value = hand.Seconds;

    private Errand? TouchPickUp()
    {
        // The comparison with IsAshore comes last: ashore it accepts offers above half the water
        // level, at sea the others.
        var pickUp = Offers.ActiveOfferInstances.Find(candidate => candidate is { Exists: true, IsLeaving: false }
            && candidate.Root.Position.Y > SitePlan.WaterLevel / 2 == IsAshore);
        return pickUp is null ? null : new($"pick up the {pickUp.CrntOffer.Kind} offer", () =>
        {
            if (IsAshore)
                travel.WalkTo(pickUp.Position, () => pickUp.IsLeaving);
            else
                travel.SailTo(pickUp.Position, 1, () => pickUp.IsLeaving);
        });
    }

    private Errand? StandOnPad()
    {
        var pad = Scene.FindAll<RVTrigger>()
            .Where(zone => IsAshore && zone.IsOpen && IsRested(zone))
            .MinBy(zone => DistanceTo(zone.Position));
        return pad is null ? null : new($"stand on {pad.Owner}", () =>
        {
            // Noted before the walk, so a pad that could not be reached also waits its turn
            // instead of being chosen again at once.
            NoteUse(pad);
            if (travel.WalkTo(pad.Position, () => !pad.IsOpen) && hand.RestUntil(() => !pad.IsOpen, 2 * pad.FillTime))
                WatchVideo();
            hand.Rest(pad is FishBuy_RV ? 4.5 : 0.8);
        });
    }

    private Errand? SkipTask()
    {
        var skip = UIManager.instance.SkipTaskButton;
        var button = skip.Owner.Get<Button>();
        // With seed 1, this holds for tasks 3, 7, 11 and so on.
        return (TaskNumber + seed) % OneSkipIn == 0 && !skip.IsSoldOut && button.CanBeHit
            ? new("skip the task", () => Press(button))
            : null;
    }

    private Errand? ClaimGifts()
    {
        if (Scene.Find<ShopButtonUI>() is not { _notification.IsActive: true, _button.CanBeHit: true } entrance)
            return null;

        var shop = entrance._shopUI;
        return new("claim the gifts", () =>
        {
            hand.Click(entrance._button);
            foreach (var card in shop._elements)
            {
                hand.Rest(2);
                Press(card.Button);
            }

            // Press plays frames even when the button cannot be hit, so the shop gets time to
            // close between tries.
            while (shop.IsRunning)
                Press(shop._closeButton);
        });
    }

    private void TakeBoatStep()
    {
        var step = Scene.FindAll<UpgradeBoat_RV>().Find(button => button.Owner.Get<Button>().CanBeHit);
        if (step is not { IsSoldOut: false } || !IsRested(step))
            return;

        // This runs inside Hand's answering, whose guard keeps the rests and clicks below from
        // calling AnswerScreens again.
        NoteUse(step);
        hand.Rest(0.7);
        Press(step.Owner.Get<Button>());
        hand.Rest(2.5);
    }

    /// <summary>Clicks the button if it can be reached, and waits for what follows.</summary>
    private void Press(Button button)
    {
        if (button.CanBeHit)
            hand.Click(button);
        WatchVideo();
        hand.Rest(0.4);
    }

    private void WatchVideo()
    {
        // Without a video this costs a single frame. One that outlasts its clip by a second fails
        // the playtest.
        if (!hand.RestUntil(() => !App.Current.IsSuspended, VideoScreen.ClipLength + 1))
            throw new PlaytestFailure("A video does not end.");
    }
}

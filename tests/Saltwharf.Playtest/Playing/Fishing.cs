using static Saltwharf.Playtest.Harbour;

namespace Saltwharf.Playtest;

/// <summary>Errands at sea.</summary>
/// <param name="longestHaul">Seconds after its first fish at which a net is turned in, full or not.</param>
internal sealed class Fishing(Hand hand, Travel travel, double longestHaul)
{
    /// <summary>
    /// Seconds for which the boat holds its course after a school, until the net has passed through it too.
    /// </summary>
    private const double FollowThrough = 0.7;

    private double netEmptyAt;

    private static NetController? Net => GameManager.instance.GetCurrentNet();
    private static bool HasRoomInNet => Net is { CanCatch: true };

    private bool IsHaulOverdue =>
        hand.Seconds - netEmptyAt > longestHaul && FishSellTrigger.instance.Owner.IsActiveInHierarchy;

    /// <summary>
    /// Sweeps the best school once, or does what must come first. Schools are chosen by the wish for their species.
    /// </summary>
    public void Fish(Func<FishType, float> wish)
    {
        if (!travel.Board())
            return;

        if (!Boat.HasCatchedFish)
            netEmptyAt = hand.Seconds;
        if (HasRoomInNet && !IsHaulOverdue)
            Sweep(wish);
        else if (Net is { IsRunning: false })
            hand.Rest(0.3);
        else
            Unload();
    }

    /// <summary>Has the crane take the catch, if there is one, and fetches a new net.</summary>
    public void Unload()
    {
        var zone = FishSellTrigger.instance.Owner;
        if (!zone.IsActiveInHierarchy || !travel.Board())
            return;

        if (Boat.HasCatchedFish && Boat.is_on_sell_zone)
            travel.StepAway(Spot(zone), 15);
        travel.SailTo(Spot(zone), 2, () => Boat.is_on_sell_zone);
        if (!Boat.is_on_sell_zone)
            return;

        hand.RestUntil(() => !Boat.HasCatchedFish && Boat.boatController.isControllable, 8);
        for (var until = hand.Seconds + 0.4; hand.Seconds < until;)
            hand.Steer(Vector3.UnitZ);
    }

    /// <summary>Sails to the shipyard and buys steps for as long as it wants another and can pay.</summary>
    public void UpgradeBoat(Func<bool> wantsAnother)
    {
        var zone = Spot(Places.UpgradeZoneT);
        if (!IsAshore && DistanceTo(zone) < 9 && !UIManager.instance.IsUpgradeMenuActive)
            travel.StepAway(zone, 15);
        if (!travel.SailTo(zone, 2))
            return;

        var button = UIManager.instance.UpgradeButton.Get<Button>();
        var shipyard = UpgradeManager.instance;
        hand.Rest(0.7);
        while (wantsAnother() && shipyard.CanBeUpgraded() && Cash >= shipyard.GetPrice()
            && hand.RestUntil(() => button.CanBeHit, 2))
        {
            var boat = shipyard.currentBoatIndex;
            hand.Click(button);
            hand.Rest(shipyard.currentBoatIndex == boat ? 0.7 : 2.5);
        }
    }

    // The middle of a school that has been swept through is empty, so the boat heads for one of its fish.
    private static Vector3 Aim(LeadFish school) =>
        school.followers is [_, ..] fish ? fish[fish.Count / 2].Position : school.Position;

    private void Sweep(Func<FishType, float> wish)
    {
        var school = Scene.FindAll<LeadFish>()
            .Where(leader => leader.followers is [{ Exists: true }, ..])
            .MaxBy(leader =>
                wish(leader.followers[0].type) * (leader.followers.Count + 3) / (DistanceTo(Aim(leader)) + 25));
        if (school is null)
        {
            hand.Rest(1);
            return;
        }

        if (DistanceTo(Aim(school)) > 30 && !travel.SailTo(Aim(school), 22, () => !HasRoomInNet))
            return;

        var giveUpAt = hand.Seconds + 5;
        while (hand.Seconds < giveUpAt && HasRoomInNet && school.Exists && DistanceTo(Aim(school)) > 2.5f)
            hand.Steer(DirectionTo(Aim(school)));
        var course = Boat.boatController.player_rb.Velocity.Normalized();
        for (var until = hand.Seconds + FollowThrough; hand.Seconds < until && HasRoomInNet;)
            hand.Steer(course);
    }
}

/*
 * Puts the starting boat, its net and its "full" sign into the scene and returns the three
 * together. Build sets up the boat's body, steering and bow wave, then AddPlayer spawns the raft
 * model with its helmsman and ties them to the Player component. Boat and net are siblings under
 * one holder, so the net does not inherit the boat's movement or turning.
 */
namespace Saltwharf.Content;

/// <summary>The player's boat as the scene starts with it, lying at its berth with a first net.</summary>
/// <param name="FullSign">Shown over the boat while its net is full.</param>
public sealed record Berth(Player Boat, NetController Net, SpriteRenderer FullSign)
{
    /// <summary>Degrees; the net then trails along the shore, clear of the beach.</summary>
    private const float Heading = -82;

    public static Berth Build(SceneObject parent)
    {
        var holder = parent.AddChild("Boat holder");
        var boat = holder.AddChild("Boat", SitePlan.Docks.Berth);
        boat.LocalEulerAngles = new Vector3(0, Heading, 0);
        boat.Tag = Tags.Player;
        boat.Add(new SphereCollider { Radius = 3 });
        boat.Add(new Body { Drag = 1.85f });
        boat.Add(new BoatController { speed = 12, rotSpeed = 4.5f, pitch_x = 2, yaw_y = 1.5f, roll_z = 3 });
        AddBowWave(boat);
        return new Berth(AddPlayer(boat), NetTemplates.Net.SpawnUnder(holder), AddFullSign(boat));
    }

    private static Player AddPlayer(SceneObject boat)
    {
        var model = BoatTemplates.Raft.SpawnUnder(boat);
        model.Owner.LocalPosition = new Vector3(0, 0.35f, 0);
        var helmsman = model.Owner.AddChild("Fisherman", model.PlayerPos.LocalPosition);
        helmsman.SetActive(false);
        var figure = new Figure(helmsman, Outfits.Fisherman, PeopleGraphs.Fisherman);
        // Apart from the helmsman and his figure, these references lead into the raft model
        // spawned above. Whoever swaps the model must set them again together, hand grips
        // included.
        return boat.Add(new Player
        {
            boatModel = model.Owner,
            foams = model.Foams,
            wheel = model.WheelModel,
            wheelControlType = model.ControlType,
            ControlPoint = model.RopeHangPoint,
            crntTurbo = model.Turbo,
            fisherMan_model = helmsman,
            Left_IK = Hold(figure.LeftHand, model.IK_Left),
            Right_IK = Hold(figure.RightHand, model.IK_Right),
            humanoid = helmsman.AddPerson(new Humanoid(), figure).InCrowd(),
        });
    }

    /// <summary>
    /// Returns the same hand it was given, now aimed at the grip and switched on, so that it can be
    /// used within the initializer.
    /// </summary>
    private static HandIK Hold(HandIK hand, SceneObject grip)
    {
        hand.Target = grip;
        hand.Enabled = true;
        return hand;
    }

    private static void AddBowWave(SceneObject boat)
    {
        var wave = boat.AddChild("Bow wave", new(0, 0, 1.5f));
        // A trigger apart from the boat's own collider: being on no layer, it is not detected by
        // others, but it notices the swarm. Its centre lies 1.5 ahead, so it reaches 3.5 forward,
        // half a unit past the boat's radius of 3.
        wave.Add(new SphereCollider
        {
            Radius = 2,
            IsTrigger = true,
            Layer = CollisionLayers.None,
            Detects = CollisionLayers.Swarm,
        });
        wave.Add(new FishCollider { pushForce = 0.35f });
    }

    private static SpriteRenderer AddFullSign(SceneObject boat)
    {
        var sign = boat.AddChild("Full sign", new(0, 9.5f, 0));
        sign.Add(new LookAtConstraint { FacesCamera = true });
        sign.Add(new TweenPlayer
        {
            Motion = static o => o.ScaleTo(1.18f, 0.4f).Ease(Ease.InOutSine).Loops(Tween.Endless, LoopType.Yoyo),
            PlaysAutomatically = true,
        });
        // Only the renderer is off at first. The object stays active, so its pulse, 0.4 seconds up
        // to 1.18 and 0.4 back, does not depend on whether the sign is seen.
        return sign.Add(new SpriteRenderer { Sprite = Sprites.Max, Size = new(4.4f), IsOnTop = true, Enabled = false });
    }
}

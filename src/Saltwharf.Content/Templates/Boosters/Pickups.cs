/*
 * Builds the scene objects of booster offers, on land, afloat or for a VIP, and the fish buckets.
 * Each offer builder makes a root, lays the timer ring with AddRing, then hangs a trigger and
 * prize under the root with AddPrize. The offer component goes on that child, not on the root, and
 * takes the ring's fill image, so the ring has to exist first.
 */
namespace Saltwharf.Content;

/// <summary>
/// The offers as they wait in the world: a prize that bobs over a ring, which empties as its time runs out.
/// </summary>
public static class Pickups
{
    private const float TouchRadius = 1.7f;

    private static readonly AnimationClip Sway = new AnimationClip("Sway", 3, loops: true)
        .Rotation(AnimationClip.Self, (0, 0, -28, 0), (1.5f, 0, 28, 0));

    public static Template<OfferInstance> OnLand(BoosterType kind) =>
        kind == BoosterType.VIPClient ? new(BuildOnVip) : new(() => BuildOnLand(kind));

    public static Template<OfferInstance> Afloat(BoosterType kind) => new(() =>
    {
        var root = new SceneObject($"{kind} offer");
        var ring = AddRing(root, kind, diameter: 7, height: 0.3f);
        root.AddMesh("Float", PrizeModels.Float).Owner.LocalScale = new Vector3(1.2f);
        return AddPrize(root, kind, height: 0.5f, size: 1.5f)
            .Add(new OfferInstance { lifetimeFill = ring, useIdleAnim = true });
    });

    public static Template<SceneObject> Bucket(FishType species)
    {
        // Made outside the template's delegate, so the buckets of one template share a mesh, built
        // when the first is made; another call to Bucket builds its own.
        var mesh = new Lazy<Mesh>(() => PrizeModels.Bucket(Palette.Of(species)));
        return new(() => new SceneObject("Bucket").Add(new MeshRenderer { Mesh = mesh.Value }).Owner);
    }

    private static GroundOffer BuildOnLand(BoosterType kind)
    {
        var root = new SceneObject($"{kind} offer");
        var ring = AddRing(root, kind, diameter: 5, height: 0.14f);
        return AddPrize(root, kind, height: 0.35f, size: 1.15f)
            .Add(new GroundOffer { lifetimeFill = ring, useIdleAnim = true });
    }

    private static VipOfferInstance BuildOnVip()
    {
        var root = new SceneObject("VIP offer");
        var ring = AddRing(root, BoosterType.VIPClient, diameter: 5, height: 0.14f);
        // At 4.6 the star hangs 1.4 above the top of a 3.2 tall figure standing on the root's
        // origin.
        return AddPrize(root, BoosterType.VIPClient, height: 4.6f, size: 0.9f)
            .Add(new VipOfferInstance { lifetimeFill = ring });
    }

    private static Image AddRing(SceneObject root, BoosterType kind, float diameter, float height)
    {
        var canvas = root.AddGroundCanvas("Ring", height);
        var place = Place.Centred(100 * diameter, 100 * diameter);
        var color = BoosterTuning.ColorOf(kind);
        canvas.AddImage("Disc", Sprites.Circle, place, Palette.White.WithAlpha(0.55f));
        canvas.AddRays(place, color.WithAlpha(0.6f));
        var fill = canvas.AddImage("Life", Sprites.Ring, place, color);
        fill.FillMethod = FillMethod.Radial;
        // Only this image goes back to become the offer's lifetimeFill; the disc and rays are not
        // tied to the time left.
        return fill;
    }

    private static SceneObject AddPrize(SceneObject root, BoosterType kind, float height, float size)
    {
        var pickup = root.AddChild("Pick-up", new(0, height, 0));
        // Lowering the centre by the prize's height puts it back level with the root, so a star at
        // 4.6 is touched from the ground just like a prize at 0.35.
        pickup.Add(
            new CapsuleCollider { Center = new(0, -height, 0), Radius = TouchRadius, Height = 8, IsTrigger = true });
        Effects.Twinkle.AddTo(pickup, Vector3.UnitY * size, playing: true);
        // A kind without a mesh still gets its trigger and twinkle, but no prize child and no
        // sway.
        if (PrizeOf(kind) is { } mesh)
        {
            var prize = pickup.AddMesh("Prize", mesh).Owner;
            // Scales the mesh's own object, which leaves the trigger's radius at 1.7 for every
            // size.
            prize.LocalScale = new Vector3(size);
            prize.Add(new ClipPlayer { Clip = Sway, PlaysWhenShown = true, IsDecoration = true });
        }

        return pickup;
    }

    /// <summary>A container has none of its own: it gets the bucket of its species when the offer is made.</summary>
    private static Mesh? PrizeOf(BoosterType kind) => kind switch
    {
        BoosterType.UnlimitedNetCapacity => PrizeModels.EndlessNet,
        BoosterType.EntranceBoost => PrizeModels.Bell,
        BoosterType.BoatMovementBoost => PrizeModels.Turbo,
        BoosterType.PlayerMovement => PrizeModels.Board,
        BoosterType.BaitBoost => PrizeModels.Magnet,
        BoosterType.VIPClient => PrizeModels.Star,
        BoosterType.MoneyBoost => PrizeModels.Cash,
        _ => null,
    };
}

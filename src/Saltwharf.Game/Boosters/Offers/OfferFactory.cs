namespace Saltwharf.Game.Boosters;

/// <summary>Finds a place for an offer's pick-up, in view and ahead of the player, and makes it there.</summary>
public sealed class OfferFactory : Component
{
    private const int DrawnPoints = 3000;

    [Inject] private Character character = null!;
    [Inject] private GameManager gameManager = null!;
    [Inject] private Player _player = null!;
    [Inject] private CameraController cameraController = null!;
    [Inject] private OfferGroupUI offerGroupUI = null!;

    public static OfferFactory Instance { get; private set; } = null!;

    /// <summary>The meshes on and under these bound the places where pick-ups may appear on land.</summary>
    public required IReadOnlyList<SceneObject> Ground_Bounds { get; init; }

    public required IReadOnlyList<SceneObject> Sea_Bounds { get; init; }
    public float min_distance { get; init; } = 5;
    public float min_distance_Onground { get; init; } = 5;
    public float max_distance { get; init; } = 9;

    /// <summary>Degrees to either side of straight ahead.</summary>
    public float max_angle { get; init; } = 60;

    /// <summary>The kinds that always appear in the same place.</summary>
    public UDictionary<BoosterType, Vector3> StaticOfferPoses { get; init; } = new();

    /// <summary>What a container's pick-up shows for each species.</summary>
    public required UDictionary<FishType, Template<SceneObject>> Fishtype_Bucket { get; init; }

    private bool IsOnGround => gameManager.isGroundGmplyActive;

    public Offer GenerateOffer(Booster booster, out OfferInstance pickup)
    {
        var data = booster.boosterData;
        var template = (IsOnGround ? null : data.OfferInstance_water_var) ?? data.OfferInstance;
        pickup = template.Spawn(GetOfferPosition(data.OfferArea, booster.Kind), Quaternion.Identity);
        CustomTweenAnimations.instance.UnlockSequance(pickup.Owner, 0.3f, Ease.OutBack, 4);
        if (booster is ContainerBoost container)
            Fishtype_Bucket[container.FishType].SpawnUnder(pickup.Owner);

        var offer = new Offer(booster, this);
        pickup.Initialize(offer);
        return offer;
    }

    /// <summary>Also puts a card for the offer on the HUD.</summary>
    public Offer GenerateOffer(Booster booster, out OfferInstance pickup, out OfferInstance card)
    {
        var offer = GenerateOffer(booster, out pickup);
        card = GetUIOfferInstance(offer);
        return offer;
    }

    public OfferInstance GetUIOfferInstance(Offer offer)
    {
        var card = offerGroupUI.CreateUIOffer(offer);
        card.Initialize(offer);
        return card;
    }

    public Vector3 GetOfferPosition(OfferArea area, BoosterType kind)
    {
        if (StaticOfferPoses.TryGetValue(kind, out var position))
            return position;

        if (area == OfferArea.EveryWhere)
            area = IsOnGround ? OfferArea.Ground : OfferArea.Sea;
        return area switch
        {
            OfferArea.Ground => GetPointInFrontOfTarget(character.Owner, Ground_Bounds),
            OfferArea.Sea => GetPointInFrontOfTarget(_player.Owner, Sea_Bounds),
            _ => Vector3.Zero,
        };
    }

    /// <summary>
    /// Failing a point ahead, the nearest in view that is far enough off; failing that, the zero point.
    /// </summary>
    public Vector3 GetPointInFrontOfTarget(SceneObject target, IReadOnlyList<SceneObject> planes)
    {
        var meshes = planes.SelectMany(plane => plane.FindAllInChildren<MeshRenderer>()).ToArray();
        var visible = PointsGenerator.GeneratePoints(DrawnPoints, meshes).FindAll(IsVisibleFromCamera);
        var candidates = visible.FindAll(point => IsPositionValid(target, point));
        if (candidates.Count > 0)
            return candidates[Chance.Rules.Whole(0, candidates.Count / 2 - 1)];

        var from = target.Position;
        return from.GetClosest(visible.Where(point => Vector3.Distance(point, from) > min_distance));
    }

    public bool IsPositionValid(SceneObject reference, Vector3 position)
    {
        var offset = position - reference.Position;
        var distance = offset.Length();
        return distance > (IsOnGround ? min_distance_Onground : min_distance) && distance < max_distance
            && Vector3.Dot(offset, reference.Forward) > 0 && Maths.Angle(offset, reference.Forward) < max_angle;
    }

    public bool IsVisibleFromCamera(Vector3 position) =>
        cameraController.mainCamera.WorldToViewport(position) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };

    protected override void OnCreate() => Instance = this;
}

namespace Saltwharf.Content;

/// <summary>Single fish, and the schools that they swim in.</summary>
public static class FishTemplates
{
    private const int SchoolSize = 68;
    private const float Spacing = 2;

    /// <summary>Fish at sea are seen from afar, and are this much larger than those ashore.</summary>
    private const float SchoolScale = 1.4f;

    private const float SwimmingHeight = SitePlan.WaterLevel - 0.6f;

    /// <summary>Degrees between neighbours on the spiral, which spreads any number of them evenly.</summary>
    private const float GoldenAngle = 137.508f;

    private static readonly Template<Fish>[] Fishes =
        [.. Enum.GetValues<FishType>().Select(species => new Template<Fish>(() => Build(species)))];

    /// <summary>Makes a fish mesh beat its tail.</summary>
    public static Material Swimming { get; } = new() { Wiggle = 0.22f };

    /// <summary>One template for each species, in their order.</summary>
    public static List<Template<Fish>> All => [.. Fishes];

    /// <summary>A new material for the flash of a fish that is being caught.</summary>
    public static Material Glowing() => Swimming.Copy();

    /// <summary>A fish without a school. Its collider is off.</summary>
    public static Template<Fish> Of(FishType species) => Fishes[(int)species];

    public static Template<LeadFish> School(FishType species) => new(() =>
    {
        var school = new SceneObject($"{species} school");
        var leader = school.AddChild("Leader")
            .Add(new LeadFish { School = school, Shoal = school.AddChild("Shoal"), speed = 2.2f });
        for (var i = 0; i < SchoolSize; i++)
        {
            var fish = Build(species, SchoolScale);
            fish.target = leader;
            var outward = Rotations.Euler(0, i * GoldenAngle, 0).Rotate(Vector3.UnitZ);
            fish.Owner.LocalPosition = outward * Spacing * MathF.Sqrt(i);
            leader.Shoal.AddChild(fish.Owner);
        }

        return leader;
    });

    private static Fish Build(FishType species, float scale = 1)
    {
        var fish = new SceneObject("Fish") { Tag = Tags.Fish, LocalScale = new Vector3(scale) };
        return fish.Add(new Fish
        {
            type = species,
            y_max = SwimmingHeight,
            speed = 0.9f,
            Renderer = fish.Add(new MeshRenderer
            {
                Mesh = FishModel.Of(species),
                Material = Swimming,
                CastsShadow = false,
            }),
            _collider = fish.Add(new CapsuleCollider
            {
                Radius = 0.6f / scale,
                Height = 1.2f / scale,
                Layer = CollisionLayers.Swarm,
                Enabled = false,
            }),
        });
    }
}

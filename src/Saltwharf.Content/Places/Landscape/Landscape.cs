namespace Saltwharf.Content;

/// <summary>
/// The land, the sea and the daylight: everything that stands in the harbour before the business does.
/// </summary>
/// <param name="Sea">The water's surface, which starts with the heavy material.</param>
public sealed record Landscape(Sun Sun, MeshRenderer Sea, Material HeavyWater, Material LightWater)
{
    private const int WaterOrder = -100;
    private const float PropChunk = 16;
    private const float GroundChunk = 24;
    private const float SheetChunk = 48;

    private static readonly Lazy<Layer[]> Layers = new(Model);

    /// <summary>Adds it all. The meshes are made once and shared by every scene; none of it is solid.</summary>
    public static Landscape Build(SceneObject parent)
    {
        var root = parent.AddChild("Landscape");
        foreach (var layer in Layers.Value)
        {
            var holder = root.AddChild(layer.Name);
            foreach (var chunk in layer.Chunks)
                holder.AddMesh("Chunk", chunk, material: layer.Material).CastsShadow = layer.CastsShadows;
        }

        AddMovingScenery(root);
        var (heavy, light) = (Water(Shading.HeavyWater), Water(Shading.LightWater));
        return new Landscape(AddSun(root), root.AddMesh("Sea", SeaScape.Surface, material: heavy), heavy, light);
    }

    /// <summary>Makes the meshes ahead of the first <see cref="Build"/>. Safe on any thread.</summary>
    public static void Prepare() => _ = Layers.Value;

    // Flat layers are drawn from the top down, so that what they cover is never shaded.
    private static Layer[] Model()
    {
        var dressing = Dressing.Whole;
        return
        [
            new("Props", MeshChunks.Split(dressing.Props.Build(), PropChunk), Material.Lit, CastsShadows: true),
            new("Litter", MeshChunks.Split(dressing.Litter.Build(), PropChunk), Material.Lit),
            new("Inlays", MeshChunks.Split(Pavements.Inlays(), GroundChunk), new Material { Order = 1 }),
            new("Paving", MeshChunks.Split(Pavements.Flagstones(), GroundChunk), new Material { Order = 2 }),
            new("Bedding", [Pavements.Bedding()], new Material { Order = 3 }),
            new("Meadow", MeshChunks.Split(Coast.Meadow(), SheetChunk), new Material { Order = 4 }),
            new("Beaches", MeshChunks.Split(SeaScape.Slopes(), SheetChunk),
                new Material { Shading = Shading.SeaBed, Order = 5 }),
            new("Sea bed", MeshChunks.Split(SeaScape.Bed(), SheetChunk),
                new Material { Shading = Shading.SeaBed, Order = 6 }),
            new("Foam", MeshChunks.Split(SeaScape.Foam(dressing.Reefs), SheetChunk),
                new Material { Shading = Shading.Foam, Order = WaterOrder + 1 }),
        ];
    }

    private static Material Water(Shading shading) => new() { Shading = shading, Order = WaterOrder };

    private static Sun AddSun(SceneObject root)
    {
        var sun = root.AddChild("Sun");
        sun.Rotation = Rotations.Look(Daylight.Default.Direction);
        var light = Daylight.Default with { WaterLevel = SitePlan.WaterLevel, WaterColor = Palette.DeepWater };
        return sun.Add(new Sun { Light = light });
    }

    private static void AddMovingScenery(SceneObject root)
    {
        root.AddChild("Palms").Add(new PalmGrove { Palms = Dressing.Whole.Palms });
        root.AddChild("Buoys").Add(new BuoyLine());
        root.AddChild("Gulls").Add(new Gulls());
    }

    private sealed record Layer(string Name, Mesh[] Chunks, Material Material, bool CastsShadows = false);
}

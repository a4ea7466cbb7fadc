namespace Saltwharf.Content;

/// <summary>Fish boxes and their ghosts. All have their origin at the middle of the bottom.</summary>
public static class BoxTemplates
{
    private const int PropCount = 5;
    private const float PropLength = 1.15f;

    /// <summary>Marks a free place.</summary>
    public static Template<SceneObject> Ghost { get; } = GhostIn(Palette.DeepWater.Lighter(0.3f).WithAlpha(0.45f));

    /// <summary>Marks a place that an upgrade has just added.</summary>
    public static Template<SceneObject> NewGhost { get; } = GhostIn(Palette.Gold.WithAlpha(0.7f));

    public static Template<FishBox> Box(FishType species) => new(() =>
        FullCrate(species).Add(new FishBox { FishType = species }));

    /// <summary>A crate with its decoration fish, which lie on the ice head to tail.</summary>
    public static SceneObject FullCrate(FishType species)
    {
        var crate = new SceneObject("Fish box");
        crate.Add(new MeshRenderer { Mesh = CrateModel.Of(species) });
        var fish = FishModel.Of(species);
        for (var i = 0; i < PropCount; i++)
        {
            var prop = crate.AddMesh("Fish", fish, new Vector3(float.Lerp(-0.7f, 0.7f, i / (PropCount - 1f)), 0.5f, 0));
            prop.CastsShadow = false;
            prop.Owner.Tag = Tags.PropFish;
            prop.Owner.LocalEulerAngles = new Vector3(0, i % 2 == 0 ? 180 : 0, 0);
            prop.Owner.LocalScale = new Vector3(PropLength / fish.Bounds.Size.Z);
        }

        return crate;
    }

    private static Template<SceneObject> GhostIn(Color color) => new(() => new SceneObject("Ghost box")
        .Add(new MeshRenderer { Mesh = CrateModel.Ghost, Material = ParticleShapes.Soft, Color = color }).Owner);
}

/*
 * Checks how the draw list groups meshes into batches, drops what the camera cannot see, and how
 * renderers report entering and leaving the view. xUnit builds the class anew for each test, so
 * each gets its own app, root object and camera looking along positive Z. Field order matters: the
 * app is created before the root is spawned. The batch tests call Build themselves and read the
 * batches, while the listener tests run frames through the app and look at what was heard.
 */
namespace Saltwharf.Tests.Engine;

public sealed class DrawListTests : IDisposable
{
    private static readonly Mesh Cube = MeshBuilder.Make(m => m.Box(default, Vector3.One, Color.White));
    private static readonly Vector3 Ahead = new(0, 0, 20);
    private static readonly Vector3 Behind = new(0, 0, -60);

    private readonly TestApp test = new();
    private readonly SceneObject root = new SceneObject("Root").Spawn();
    private readonly DrawList list = new();

    public DrawListTests() => root.AddChild("Camera").Add(new Camera());

    public void Dispose() => test.Dispose();

    [Fact]
    public void EqualMeshesInViewShareABatch_AndAFadedOneIsDrawnAfterThem()
    {
        // Added first but expected last, so the order must come from its transparency and not from
        // the order of adding.
        root.AddMesh("Faded", Cube, Ahead).Alpha = 0.5f;
        root.AddMesh("Plain", Cube, Ahead);
        root.AddMesh("Tinted", Cube, Ahead).Color = Color.Black;
        root.AddMesh("Behind", Cube, Behind);
        root.AddMesh("Off", Cube, Ahead).Enabled = false;
        root.AddMesh("Hidden", Cube, Ahead).Owner.SetActive(false);

        list.Build();

        // Plain and Tinted share a batch because tint is held per instance. Behind, Off and Hidden
        // must leave no trace; there is no sun here, so Behind is not kept as a shadow caster.
        Assert.Equal(
            [[Color.White, Color.Black], [Color.White.WithAlpha(0.5f)]],
            list.Batches.ToArray().Select(batch => batch.Instances.ToArray().Select(copy => copy.Tint).ToArray()));
    }

    [Fact]
    public void AThingOutOfViewIsKeptForItsShadow()
    {
        var sun = root.AddChild("Sun").Add(new Sun());
        sun.Owner.LocalEulerAngles = new Vector3(60, 0, 0);
        // At 30 up and 20 ahead the cube stands about 56 degrees above the line of sight, so only
        // its shadow can keep it in the list.
        root.AddMesh("Overhead", Cube, new Vector3(0, 30, 20));

        list.Build();
        Assert.Equal(1, list.Batches.Length);

        sun.CastsShadows = false;
        list.Build();
        Assert.Equal(0, list.Batches.Length);
    }

    [Fact]
    public void BuildingASteadyFrameAllocatesNothing()
    {
        root.AddMesh("Near", Cube, Ahead);
        root.AddMesh("Glass", Cube, Ahead, Material.Transparent);
        root.AddChild("Line").Add(new LineRenderer { Points = [Ahead, Ahead + Vector3.UnitX] });
        foreach (var name in (string[])["One", "Two"])
            root.AddChild(name, Ahead).Add(new SpriteRenderer { Sprite = new(name, "", new Vector2(90), border: 30) });
        // Warm-up builds, so that buffers which grow on first use are not counted in the measured
        // build.
        for (var frame = 0; frame < 4; frame++)
            list.Build();

        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Build();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A border of 30 on a size of 90 cuts each sprite into 3 by 3 quads, so two sprites give
        // 18. The cubes and the line account for the three batches.
        Assert.Equal((3, 18), (list.Batches.Length, list.WorldLayer.Quads.Length));
    }

    [Fact]
    public void AListenerHearsEachChangeOfViewOnce_AndSwitchedOffIsOutOfView()
    {
        var heard = new List<bool>();
        var renderer = root.AddMesh("Fish", Cube, Behind);
        renderer.VisibilityChanged += heard.Add;

        // The first step changes nothing: it shows that a listener is also told the starting
        // state, here false. Each later step flips the view once, giving five reports for five
        // steps.
        foreach (var step in (Action[])
        [
            () => { },
            () => renderer.Owner.Position = Ahead,
            () => renderer.Enabled = false,
            () => renderer.Enabled = true,
            () => root.Child("Camera").LocalEulerAngles = new Vector3(0, 180, 0),
        ])
        {
            step();
            test.Run(0.05f);
        }

        Assert.Equal([false, true, false, true, false], heard);
    }

    [Fact]
    public void EveryOneOfManyListenersHearsWithinAFewFrames_WhileOthersLeave()
    {
        var inView = new HashSet<MeshRenderer>();
        var school = Enumerable.Range(0, 1300).Select(_ => root.AddMesh("Fish", Cube, Ahead)).ToList();
        // Adding and removing keeps the set equal to the last report of each fish, so a lost
        // report shows up as a wrong member.
        foreach (var fish in school)
            fish.VisibilityChanged += isInView => _ = isInView ? inView.Add(fish) : inView.Remove(fish);
        test.Run(0.15f);
        Assert.Equal(1300, inView.Count);

        // The first 1000 leave while 300 stay, so the set must shrink to just the last 300.
        school[..1000].ForEach(fish => fish.Enabled = false);
        test.Run(0.25f);
        Assert.Equal(school[1000..].ToHashSet(), inView);
    }
}

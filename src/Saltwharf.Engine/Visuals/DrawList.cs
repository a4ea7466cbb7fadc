using System.Runtime.InteropServices;

namespace Saltwharf.Engine.Visuals;

/// <summary>
/// All that one picture shows. A host keeps one list and calls <see cref="Build"/> after each frame that it draws;
/// once the list has grown to the scene's size, that allocates nothing.
/// </summary>
public sealed class DrawList
{
    /// <summary>How far below its foot a thing's shadow is still looked for.</summary>
    private const float ShadowDrop = 8;

    private readonly Dictionary<BatchKey, MeshBatch> batchesByKey = [];
    private readonly List<MeshBatch> batches = [];
    private readonly Stack<MeshBatch> spareBatches = [];
    private readonly SpriteQueue sprites = new();
    private Frustum frustum;

    /// <summary>Null in a scene without one, which then shows only its screen canvases.</summary>
    public Camera? Camera { get; private set; }

    public Daylight Light { get; private set; }
    public Vector3 ViewPosition { get; private set; }
    public Vector3 ViewDirection { get; private set; }

    /// <summary>The rotation that makes a sprite face the viewer.</summary>
    public Quaternion ViewRotation { get; private set; }

    /// <summary>In drawing order: the opaque from near to far, then the see-through from far to near.</summary>
    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Marks on the ground: sprites of negative order, then canvases of order 0 or less.</summary>
    public UiLayer GroundLayer { get; } = new();

    /// <summary>The other sprites in the world, then its other canvases.</summary>
    public UiLayer WorldLayer { get; } = new();

    public UiLayer ScreenLayer { get; } = new();

    /// <summary>Fills the list from the current app.</summary>
    public void Build()
    {
        Clear();
        Camera = Camera.Main;
        Light = Sun.Main?.Current ?? Daylight.Default;
        if (Camera is not null)
            CollectWorld(Camera);
        var view = Camera is null ? (UiView?)null : new UiView(ViewPosition, ViewRotation, Camera.ViewProjection);
        UiSystem.Draw(WorldLayer, ScreenLayer, view, GroundLayer);
    }

    /// <summary>Whether something within these bounds, or its shadow, can be in the picture.</summary>
    public bool Shows(in Bounds bounds, bool castsShadow = false)
    {
        if (!castsShadow || !Light.CastsShadows)
            return frustum.Intersects(bounds);

        var fall = Math.Max(bounds.Max.Y, 0) + (bounds.Min.Y < 0 ? ShadowDrop : 0);
        var reach = Light.Direction * (fall / Math.Max(-Light.Direction.Y, 0.2f));
        return frustum.Intersects(bounds.Including(new Bounds(bounds.Min + reach, bounds.Max + reach)));
    }

    /// <summary>Adds a copy of a mesh. It is not culled: ask <see cref="Shows"/> first.</summary>
    public void AddMesh(
        Mesh mesh,
        Material material,
        in Matrix4x4 placement,
        Color tint,
        bool castsShadow = false,
        double variation = 0)
    {
        var alpha = tint.A * material.Color.A;
        var volume =
            Vector3.Dot(Vector3.Cross(placement.X.AsVector3(), placement.Y.AsVector3()), placement.Z.AsVector3());
        if (alpha <= 0 || mesh.TriangleCount == 0 || placement.X.AsVector3() == Vector3.Zero)
            return;

        var isTransparent = material.IsTransparent || alpha < 1;
        var key = new BatchKey(mesh, material, isTransparent, castsShadow && !isTransparent, volume < 0);
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(batchesByKey, key, out _);
        batch ??= spareBatches.TryPop(out var spare) ? spare : new MeshBatch();
        if (batch.Instances.IsEmpty)
        {
            batch.Begin(key, DepthOf(Vector3.Transform(mesh.Bounds.Center, placement)));
            batches.Add(batch);
        }

        batch.Add(MeshInstance.Of(placement, tint * material.Color, (float)variation));
    }

    /// <summary>Adds a sprite in the world. It is not culled: ask <see cref="Shows"/> first.</summary>
    public void AddSprite(in SpriteDraw sprite)
    {
        if (sprite.Color.A > 0)
            sprites.Add(sprite, DepthOf(sprite.Placement.Translation));
    }

    /// <summary>The distance of a world point from the camera, along the view.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - ViewPosition, ViewDirection);

    private static int InDrawingOrder(MeshBatch a, MeshBatch b) => Rank(a).CompareTo(Rank(b));

    private static (bool, bool, int, float) Rank(MeshBatch batch)
    {
        var key = batch.Key;
        return (key.Material.IsOnTop, key.IsTransparent, key.Material.Order,
            key.IsTransparent ? -batch.Depth : batch.Depth);
    }

    private void Clear()
    {
        // A batch in use stays with its key, so that only the crowded ones ever grow.
        foreach (var (key, batch) in batchesByKey)
        {
            if (batch.Instances.IsEmpty && batchesByKey.Remove(key))
                spareBatches.Push(batch);
            batch.Clear();
        }

        batches.Clear();
        GroundLayer.Clear();
        WorldLayer.Clear();
        ScreenLayer.Clear();
    }

    private void CollectWorld(Camera camera)
    {
        frustum = camera.Frustum;
        ViewPosition = camera.Position;
        ViewRotation = camera.Owner.Rotation;
        ViewDirection = camera.Owner.Forward;
        foreach (var renderer in RendererSet.Running.AsSpan())
        {
            try
            {
                renderer.Draw(this);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, renderer);
            }
        }

        batches.Sort(InDrawingOrder);
        sprites.Drain(GroundLayer, WorldLayer);
    }
}

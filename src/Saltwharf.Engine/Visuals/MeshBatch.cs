using System.Runtime.InteropServices;

namespace Saltwharf.Engine.Visuals;

/// <summary>The copies of one mesh that can be drawn with one call.</summary>
public sealed class MeshBatch
{
    private readonly List<MeshInstance> instances = [];

    public BatchKey Key { get; private set; }

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>From the camera to the middle of its first copy, along the view.</summary>
    internal float Depth { get; private set; }

    internal void Begin(BatchKey key, float depth)
    {
        Key = key;
        Depth = depth;
    }

    internal void Add(in MeshInstance instance) => instances.Add(instance);

    internal void Clear()
    {
        Key = default;
        instances.Clear();
    }
}

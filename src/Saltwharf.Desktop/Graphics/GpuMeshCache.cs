namespace Saltwharf.Desktop.Graphics;

/// <summary>Uploads a mesh when it is first drawn, and lets it go when it has not been drawn for a while.</summary>
internal sealed class GpuMeshCache
{
    private const int FramesKept = 600;

    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    private long frame;

    public GpuMesh this[Mesh mesh]
    {
        get
        {
            if (!uploaded.TryGetValue(mesh, out var copy))
                uploaded[mesh] = copy = new GpuMesh(mesh);
            copy.LastDrawnFrame = frame;
            return copy;
        }
    }

    public void BeginFrame()
    {
        if (++frame % FramesKept != 0)
            return;

        foreach (var (mesh, copy) in uploaded)
        {
            if (frame - copy.LastDrawnFrame > FramesKept && uploaded.Remove(mesh))
                copy.Dispose();
        }
    }
}

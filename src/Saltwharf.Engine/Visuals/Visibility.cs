/*
 * Keeps a list of watched mesh renderers and, on each Run, tests the next few against the camera's
 * frustum, reporting only changes. The position in the list carries over between runs, so
 * successive runs work round it.
 */
namespace Saltwharf.Engine.Visuals;

/// <summary>
/// Tells the renderers that listen when they enter or leave the main camera's view, a share of them a frame.
/// </summary>
internal sealed class Visibility
{
    private const int LeastTestsPerFrame = 64;
    private const int MostFramesPerRound = 8;

    private static readonly AppLocal<Visibility> Local = new(() => new Visibility());

    private readonly List<MeshRenderer> watched = [];
    private int next;

    public static Visibility Current => Local.Value;

    public void Watch(MeshRenderer renderer)
    {
        if (renderer.IsWatched)
            return;

        renderer.IsWatched = true;
        watched.Add(renderer);
    }

    public void Run()
    {
        if (Camera.Main is not { } camera)
            return;

        ref readonly var frustum = ref camera.Frustum;
        // With 1000 watched this gives 126 tests, with 100 it gives 64, and with 40 just 40. Never
        // exceeding the count keeps the list from running empty mid-loop, as each test drops at
        // most one.
        var tests = Math.Min(watched.Count, Math.Max(LeastTestsPerFrame, watched.Count / MostFramesPerRound + 1));
        for (; tests > 0; tests--)
        {
            if (next >= watched.Count)
                next = 0;

            var renderer = watched[next];
            var isInView = renderer.IsRunning && frustum.Intersects(renderer.Bounds);
            if (renderer.WantsWatching)
                next++;
            else
                DropNext();
            if (renderer.Exists && isInView != renderer.ReportedInView)
                renderer.ReportVisibility(isInView);
        }
    }

    private void DropNext()
    {
        watched[next].IsWatched = false;
        // The last entry fills the gap, so next stays put to test it.
        watched[next] = watched[^1];
        watched.RemoveAt(watched.Count - 1);
    }
}

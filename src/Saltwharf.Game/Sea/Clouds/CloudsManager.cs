/*
 * Drifts six clouds on one wind drawn at start and swaps strays for pooled ones. Each late update
 * moves the active clouds, sends those out of bounds to fade, then refills the gaps from the
 * queue. A cloud is in the active list or in the queue, and in neither while it fades out.
 */
namespace Saltwharf.Game.Sea;

/// <summary>Keeps a handful of clouds drifting with one wind, and replaces those that stray. Pure decoration.</summary>
public sealed class CloudsManager : Component
{
    private const int DriftingCount = 6;

    /// <summary>Units a frame, at the strongest wind.</summary>
    private const float DriftStep = 0.035f;

    private const float Range = 100;
    private const float SouthernEdge = -20;
    private const float FadeTime = 0.3f;

    private readonly Queue<Cloud> cloudPool = [];
    private Vector3 windDir;

    public required List<Template<Cloud>> cloudPfbs { get; init; }

    /// <summary>At least six.</summary>
    public required List<SceneObject> SpawnPoints { get; init; }

    public float cloudHeight { get; init; } = 10;
    public List<Cloud> activeClouds { get; } = [];

    protected override void OnStart()
    {
        windDir = Chance.Decor.Scatter(1);
        // Shuffling and then taking the first six gives each starting cloud its own entry in the
        // list.
        var points = SpawnPoints.OrderBy(static _ => Chance.Decor.Value).ToList();
        for (var i = 0; i < DriftingCount; i++)
        {
            // One hidden spare for each drifting cloud, so 12 are made here and later strays need
            // no spawning.
            cloudPool.Enqueue(NewHiddenCloud());
            var cloud = NewHiddenCloud();
            var place = points[i].Position + Chance.Decor.Scatter(4) + Chance.Decor.Scatter(8);
            Launch(cloud, place with { Y = cloudHeight });
        }
    }

    protected override void OnLateUpdate()
    {
        // Runs backward because Recycle removes the cloud from this list; going forward would skip
        // the next one for a frame.
        for (var i = activeClouds.Count - 1; i >= 0; i--)
        {
            var cloud = activeClouds[i];
            cloud.Owner.Position += windDir * DriftStep;
            if (Vector3.Distance(cloud.Position, Position) > Range || cloud.Position.Z < SouthernEdge)
                Recycle(cloud);
        }

        // A second stray may find the pool empty; its replacement then follows as soon as one is back.
        while (activeClouds.Count < DriftingCount && cloudPool.TryDequeue(out var next))
        {
            var place = Chance.Decor.Pick(SpawnPoints).Position + Chance.Decor.Scatter(8);
            // Adds cloudHeight to the spawn point's own height, whereas OnStart sets it as the
            // absolute Y.
            Launch(next, place + new Vector3(0, cloudHeight, 0));
            next.Fade(1, FadeTime);
        }
    }

    private Cloud NewHiddenCloud()
    {
        var cloud = Chance.Decor.Pick(cloudPfbs).SpawnUnder(Owner);
        cloud.Owner.SetActive(false);
        cloud.Owner.Add(new LookAtConstraint { FacesCamera = true });
        return cloud;
    }

    private void Launch(Cloud cloud, Vector3 position)
    {
        cloud.Owner.Position = position;
        cloud.spriteRenderer.FlipX = Chance.Decor.CoinFlip;
        cloud.Owner.SetActive(true);
        activeClouds.Add(cloud);
    }

    private void Recycle(Cloud cloud)
    {
        activeClouds.Remove(cloud);
        cloud.Fade(0, FadeTime);
        // Outlasts the 0.3 s fade, so the cloud is not switched off or handed out again halfway
        // through it.
        this.After(0.4f, () =>
        {
            cloud.Owner.SetActive(false);
            cloudPool.Enqueue(cloud);
        });
    }
}

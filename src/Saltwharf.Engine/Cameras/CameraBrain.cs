namespace Saltwharf.Engine.Cameras;

/// <summary>
/// Moves the <see cref="Camera"/> on its object to the foremost <see cref="VirtualCamera"/>, after every late update,
/// and blends when another takes over. In its first frames it cuts instead, so a scene opens on its proper view.
/// </summary>
public sealed class CameraBrain : Component
{
    private const int OpeningFrames = 3;

    private static readonly AppLocal<List<CameraBrain>> Running = new(() => []);

    private Camera camera = null!;
    private VirtualCamera? outgoing;
    private CameraPose blendStart;
    private float blendTime;
    private float blendElapsed;
    private int framesRun;

    /// <summary>Seconds of game time for the blends that begin from now on; 0 cuts.</summary>
    public float DefaultBlendTime { get; set; } = 0.75f;

    /// <summary>The camera that is shown or being blended to.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendElapsed < blendTime;

    internal static void RunAll()
    {
        foreach (var brain in Running.Value)
            brain.Run();
    }

    protected override void OnCreate() => camera = Owner.Get<Camera>();

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);

    private static VirtualCamera? Foremost()
    {
        VirtualCamera? foremost = null;
        foreach (var candidate in VirtualCamera.Running)
        {
            if (foremost is null || candidate.Priority >= foremost.Priority)
                foremost = candidate;
        }

        return foremost;
    }

    private void Run()
    {
        if (Foremost() is not { } foremost)
            return;

        if (foremost != Live)
            SwitchTo(foremost);
        if (framesRun < OpeningFrames)
        {
            framesRun++;
            blendTime = 0;
            foremost.Snap();
        }

        foremost.Advance(Time.Delta);
        (Owner.Position, Owner.Rotation, camera.FieldOfView) = IsBlending ? BlendTo(foremost.Pose) : foremost.Pose;
    }

    // A blend that is cut short goes on from where the picture is; otherwise the old camera keeps moving through it.
    private void SwitchTo(VirtualCamera next)
    {
        outgoing = IsBlending ? null : Live;
        blendStart = new CameraPose(Position, Owner.Rotation, camera.FieldOfView);
        blendTime = DefaultBlendTime;
        blendElapsed = 0;
        Live = next;
        next.Snap();
    }

    private CameraPose BlendTo(CameraPose pose)
    {
        if (outgoing is { IsRunning: true })
        {
            outgoing.Advance(Time.Delta);
            blendStart = outgoing.Pose;
        }

        blendElapsed += Time.Delta;
        return CameraPose.Lerp(blendStart, pose, Maths.SmoothStep(blendElapsed / blendTime));
    }
}

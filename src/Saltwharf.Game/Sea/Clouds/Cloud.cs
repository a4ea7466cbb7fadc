namespace Saltwharf.Game.Sea;

/// <summary>A cloud sprite that thins out in front of the camera, so that it never hides the play.</summary>
public sealed class Cloud : Component
{
    [Inject] private CameraController cameraController = null!;

    /// <summary>Alpha a frame.</summary>
    private const float FadeStep = 0.02f;

    private bool ignoreCam;

    public required SpriteRenderer spriteRenderer { get; init; }

    public void Fade(float value, float duration)
    {
        ignoreCam = true;
        spriteRenderer.FadeTo(value, duration).OnComplete(() => ignoreCam = false);
    }

    protected override void OnUpdate()
    {
        if (ignoreCam)
            return;

        var seenAt = cameraController.mainCamera.WorldToViewport(Position);
        var isInView = MathF.Abs(seenAt.X - 0.5f) < 0.7f && MathF.Abs(seenAt.Y - 0.5f) < 0.5f;
        if (isInView && spriteRenderer.Alpha > 0.1f)
            spriteRenderer.Alpha -= FadeStep;
        else if (!isInView && spriteRenderer.Alpha < 0.8f)
            spriteRenderer.Alpha += FadeStep;
    }
}

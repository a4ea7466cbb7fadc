namespace Saltwharf.Game.Characters;

internal static class CameraFacing
{
    /// <summary>Gives a constraint that has no source yet the camera as its source.</summary>
    public static void WatchCamera(this LookAtConstraint constraint)
    {
        if (constraint.SourceCount > 0 || Camera.Main is not { } camera)
            return;

        constraint.IsActive = true;
        constraint.AddSource(camera.Owner);
    }
}

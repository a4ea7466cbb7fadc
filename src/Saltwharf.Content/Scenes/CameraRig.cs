namespace Saltwharf.Content;

/// <summary>The main scene's camera and its seven views. All look north, and down at about the same angle.</summary>
public static class CameraRig
{
    /// <summary>Degrees below the horizon.</summary>
    public const float Pitch = 52;

    /// <summary>
    /// The middle of the picture while a new species is shown; about 15 units of width are in view there.
    /// </summary>
    public static Vector3 FishShowPoint => SitePlan.Pond.Centre + new Vector3(0, 5, 0);

    /// <summary>The scene opens on the fisherman.</summary>
    public static CameraController Build(SceneObject parent, SceneObject fisherman, SceneObject boat)
    {
        var views = parent.AddChild("Views");
        var boatView = Following(views, "Boat view", boat, distance: 80, damping: 0.26f);
        var fishermanView = Following(views, "Fisherman view", fisherman, distance: 66, damping: 0.16f);
        (boatView.Priority, fishermanView.Priority) = (1, 2);
        var crane = Vector3.Lerp(SitePlan.Docks.SellZone, SitePlan.Recycler.Pool, 0.5f);

        var rig = parent.AddChild("Camera");
        return rig.Add(new CameraController
        {
            mainCamera = rig.Add(new Camera()),
            brain = rig.Add(new CameraBrain()),
            def_follow = boatView,
            character_follow = fishermanView,
            taskCam = Following(views, "Task view", null, distance: 64, damping: 0.16f),
            sellView = Fixed(views, "Dock view", crane + new Vector3(0, 3, 0), distance: 72, Pitch),
            upgrd_zone =
                Fixed(views, "Upgrade view", SitePlan.Shipyard.SeaZone + new Vector3(0, 0, -9), distance: 74, Pitch),
            newFishShowCam = Fixed(views, "Species show view", FishShowPoint, distance: 40, pitch: 40),
            newFishCam =
                Fixed(views, "Species release view", SitePlan.Pond.Centre + new Vector3(0, -2, 8), distance: 66, Pitch),
        });
    }

    private static VirtualCamera Following(
        SceneObject views, string name, SceneObject? target, float distance, float damping)
    {
        var view = Fixed(views, name, Vector3.Zero, distance, Pitch);
        view.Offset = view.Owner.LocalPosition + new Vector3(0, 1.5f, 0);
        view.Follow = target;
        view.Damping = damping;
        return view;
    }

    private static VirtualCamera Fixed(SceneObject views, string name, Vector3 subject, float distance, float pitch)
    {
        var rotation = Rotations.Euler(pitch, 0, 0);
        var view = views.AddChild(name, subject - rotation.Rotate(Vector3.UnitZ) * distance);
        view.LocalRotation = rotation;
        return view.Add(new VirtualCamera());
    }
}

namespace Saltwharf.Engine.Animation;

/// <summary>Tells decoration whether it is worth posing in this frame.</summary>
public static class Sight
{
    /// <summary>Wide enough to hold a figure and its shadow.</summary>
    private static readonly Vector3 Surroundings = new(14);

    /// <summary>The camera's object in a frame that is drawn; otherwise null.</summary>
    public static SceneObject? Viewer => App.Current.IsDrawn ? Camera.Main?.Owner : null;

    /// <summary>Whether this frame is drawn with the object in view or close to it.</summary>
    public static bool Sees(SceneObject target) =>
        App.Current.IsDrawn && Camera.Main?.Sees(Bounds.Around(target.Position, Surroundings)) != false;

    /// <summary>Whether the object is a camera or the rig that holds one.</summary>
    internal static bool IsCamera(SceneObject target) => target.FindInChildren<Camera>() is not null;
}

namespace Saltwharf.Game.Core;

// Placement, hierarchy and effects of scene objects.
public static partial class Extenshions
{
    public static void SetX(this SceneObject target, float x) => target.Position = target.Position with { X = x };

    public static void SetY(this SceneObject target, float y) => target.Position = target.Position with { Y = y };

    public static void SetZ(this SceneObject target, float z) => target.Position = target.Position with { Z = z };

    /// <summary>Kept with the other setters of one axis; nothing in this game calls it.</summary>
    public static void SetLocalX(this SceneObject target, float x) =>
        target.LocalPosition = target.LocalPosition with { X = x };

    public static void SetLocalY(this SceneObject target, float y) =>
        target.LocalPosition = target.LocalPosition with { Y = y };

    /// <summary>Kept with the other setters of one axis; nothing in this game calls it.</summary>
    public static void SetLocalZ(this SceneObject target, float z) =>
        target.LocalPosition = target.LocalPosition with { Z = z };

    /// <summary>Kept with the other setters of one axis; nothing in this game calls it.</summary>
    public static void SetEulerAngleX(this SceneObject target, float x) =>
        target.EulerAngles = target.EulerAngles with { X = x };

    /// <summary>Kept with the other setters of one axis; nothing in this game calls it.</summary>
    public static void SetEulerAngleY(this SceneObject target, float y) =>
        target.EulerAngles = target.EulerAngles with { Y = y };

    /// <summary>Kept with the other setters of one axis; nothing in this game calls it.</summary>
    public static void SetEulerAngleZ(this SceneObject target, float z) =>
        target.EulerAngles = target.EulerAngles with { Z = z };

    /// <summary>Kept with the other setters of one axis; nothing in this game calls it.</summary>
    public static void SetLocalEulerAngleX(this SceneObject target, float x) =>
        target.LocalEulerAngles = target.LocalEulerAngles with { X = x };

    /// <summary>Kept with the other setters of one axis; nothing in this game calls it.</summary>
    public static void SetLocalEulerAngleY(this SceneObject target, float y) =>
        target.LocalEulerAngles = target.LocalEulerAngles with { Y = y };

    /// <summary>Kept with the other setters of one axis; nothing in this game calls it.</summary>
    public static void SetLocalEulerAngleZ(this SceneObject target, float z) =>
        target.LocalEulerAngles = target.LocalEulerAngles with { Z = z };

    public static void ResetLocalPostion(this SceneObject target) => target.LocalPosition = Vector3.Zero;

    public static void ResetLocalEulerAngles(this SceneObject target) => target.LocalRotation = Quaternion.Identity;

    /// <summary>Turns toward a point without leaning.</summary>
    public static Tween TurnToFace(this SceneObject target, Vector3 point, float duration) =>
        target.TurnTowards(point with { Y = target.Position.Y }, duration);

    /// <summary>The size in the world of the first mesh on or under the object.</summary>
    public static Vector3 MeshSize(this SceneObject model) => model.GetInChildren<MeshRenderer>().Bounds.Size;

    /// <summary>Every descendant that is shown, at any depth.</summary>
    public static List<SceneObject> GetAllChildrenTransforms(this SceneObject parent) => parent.Descendants();

    public static List<SceneObject> GetAllChildrenTransformsIncludeInactive(this SceneObject parent) =>
        parent.Descendants(includeHidden: true);

    /// <summary>
    /// Reaches only the descendants that are shown now. Kept with the other helpers; nothing in this game calls it.
    /// </summary>
    public static void SetChildrenActiveStatus(this SceneObject parent, bool status) =>
        parent.Descendants().ForEach(descendant => descendant.SetActive(status));

#pragma warning disable IDE0060 // The status is kept in the signature of the set.
    /// <summary>
    /// Makes every shown descendant a root object. The status has no effect. Kept with the other helpers; nothing in
    /// this game calls it.
    /// </summary>
    public static void RemoveChildren(this SceneObject parent, bool status) =>
        parent.Descendants().ForEach(descendant => descendant.SetParent(null));
#pragma warning restore IDE0060

    /// <summary>
    /// Destroys every child at the end of the frame. Kept with the other helpers; nothing in this game calls it.
    /// </summary>
    public static void DestroyChildren(this SceneObject parent)
    {
        foreach (var child in parent.Children)
            child.Destroy();
    }

    public static void SetPlaying(this ParticleSystem particles, bool isPlaying)
    {
        if (isPlaying)
            particles.Play();
        else
            particles.Stop();
    }
}

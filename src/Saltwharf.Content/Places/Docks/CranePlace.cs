/*
 * Builds the crane as a chain of nested objects, tower under crane, arm under tower, hook under
 * arm, so that turning or moving one carries those below it. Build takes the bare model from
 * AddModel, sets its rest heading, adds a collider and the door triggers, and hands the moving
 * parts to a CraneController.
 */
namespace Saltwharf.Content;

/// <summary>The crane on the quay, and the two triggers that work the recycler's doors for it.</summary>
public static class CranePlace
{
    private const float HookDrop = 1.3f;

    /// <summary>
    /// Degrees. At rest the arm points south-west, over the quay's edge: from the camera, a boat lying at the sell
    /// zone and its fisherman are then in the clear.
    /// </summary>
    private const float RestHeading = 45;

    /// <summary>
    /// The arm sits this far from the tower's axis, the span from crane to pool, so moving either
    /// in SitePlan changes the model and pipe_length_z together.
    /// </summary>
    private static float Reach => Vector3.Distance(SitePlan.Docks.Crane, SitePlan.Recycler.Pool);

    public static CraneController Build(SceneObject parent)
    {
        var (crane, tower, arm, hook) = AddModel(parent);
        // Replaces the -92 degrees that AddModel leaves on the tower, so it must come after that
        // call.
        tower.LocalEulerAngles = new Vector3(0, RestHeading, 0);
        crane.Add(new CapsuleCollider { Radius = 1.9f, Height = 7, Center = new(0, 1.5f, 0) });
        AddDoorTriggers(parent);
        return crane.Add(new CraneController
        {
            CraneBase = tower,
            pipe = arm,
            hook = hook,
            hang_point = hook.AddChild("Hang point", new(0, -4.1f, 0)),
            _audioSource = crane.Add(new AudioSource { Clip = Sounds.Crane, Range = 70 }),
            hook_speed = 2.2f,
            pipe_speed = 2,
            base_speed = 1.1f,
            base_rot_speed = 1.7f,
            pipe_length_z = Reach - (SitePlan.Docks.SellZone.Z - SitePlan.Docks.Crane.Z),
        });
    }

    internal static (SceneObject Crane, SceneObject Tower, SceneObject Arm, SceneObject Hook) AddModel(
        SceneObject parent)
    {
        var crane = parent.AddChild("Crane", SitePlan.Docks.Crane);
        crane.AddMesh("Pedestal", CraneModel.Pedestal);

        var tower = crane.AddMesh("Tower", CraneModel.Tower).Owner;
        tower.LocalEulerAngles = new Vector3(0, -92, 0);
        var arm = tower.AddMesh("Arm", CraneModel.Arm, new(0, CraneModel.ArmHeight, -Reach)).Owner;
        return (crane, tower, arm, AddHook(arm));
    }

    private static SceneObject AddHook(SceneObject arm)
    {
        // The quarter turn about x points the fall's own z downward, so the hook's z is its depth
        // below the arm, 1.3 at the start; the hook turns back by the same angle to stay upright.
        var fall = arm.AddChild("Fall");
        fall.LocalEulerAngles = new Vector3(90, 0, 0);
        var hook = fall.AddMesh("Hook", CraneModel.Hook, new(0, 0, HookDrop)).Owner;
        hook.LocalEulerAngles = new Vector3(-90, 0, 0);
        fall.Add(new CableRenderer { End = hook });
        return hook;
    }

    private static void AddDoorTriggers(SceneObject parent)
    {
        var approach = parent.AddChild("Crane approach", SitePlan.Docks.SellZone);
        approach.Add(new BoxCollider { IsTrigger = true, Size = new(26, 4, 26) });
        approach.Add(new CraneEnter());

        var doors = parent.AddChild("Recycler mouth", SitePlan.Recycler.Pool);
        doors.Add(new BoxCollider { IsTrigger = true, Detects = CollisionLayers.Cargo, Size = new(10, 1, 7) });
        doors.Add(new NetTrigger());
    }
}

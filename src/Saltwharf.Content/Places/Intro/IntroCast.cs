/*
 * Builds each intro person as a fresh scene object that carries a figure and a Humanoid. Customers
 * are kept as templates, one per outfit, whose factory builds a person when it is called. The
 * manager and the worker are built at once, then parented to the given root and turned by Stand.
 */
namespace Saltwharf.Content;

/// <summary>The people of the old harbour.</summary>
internal static class IntroCast
{
    /// <summary>Of the space in which loads jump into someone's arms, which keeps those jumps in the picture.</summary>
    private const float StackScale = 0.4f;

    public static IReadOnlyList<Template<Humanoid>> Customers { get; } =
        [.. Outfits.Customers.Select(outfit => new Template<Humanoid>(() => Person("Customer", outfit)))];

    public static Humanoid AddManager(SceneObject root) =>
        Stand(root, Person("Manager", Outfits.PreviousManager), SitePlan.Story.PreviousManager, yaw: 160);

    public static Humanoid AddWorker(SceneObject root) =>
        Stand(root, Person("Worker", Outfits.Workers[0]), new SitePlan.Stock(FishType.Red).SellerZone, yaw: 0);

    private static Humanoid Person(string name, Outfit outfit)
    {
        var root = new SceneObject(name);
        var figure = new Figure(root, outfit);
        figure.StackPos.LocalScale = new Vector3(StackScale);
        // Each person animates at a slightly different speed, up to 15 percent off normal, so a
        // crowd doesn't move in step.
        figure.Animator.Speed = Chance.Decor.Range(0.85f, 1.15f);
        return root.AddPerson(new Humanoid { moveSpeed = 4.2f }, figure);
    }

    private static Humanoid Stand(SceneObject root, Humanoid person, Vector3 at, float yaw)
    {
        // The place is set after parenting, so it counts from root.
        root.AddChild(person.Owner).LocalPosition = at;
        person.Owner.LocalEulerAngles = new Vector3(0, yaw, 0);
        return person;
    }
}

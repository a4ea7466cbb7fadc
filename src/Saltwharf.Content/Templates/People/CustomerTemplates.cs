namespace Saltwharf.Content;

/// <summary>One template for each of the customers' outfits.</summary>
public static class CustomerTemplates
{
    private const float Speed = 6;

    private static readonly AnimationClip Appear = new AnimationClip(nameof(Appear), 0.35f)
        .Scale(AnimationClip.Self, (0, 0.05f), (0.22f, 1.12f), (0.35f, 1));

    public static IReadOnlyList<Template<Customer>> All { get; } =
        [.. Outfits.Customers.Select(outfit => new Template<Customer>(() => Build(outfit)))];

    private static Customer Build(Outfit outfit)
    {
        var root = new SceneObject("Customer") { Layer = EnterPointTrigger.CustomerLayer };
        var figure = new Figure(root, outfit);
        figure.Model.Add(new ClipPlayer { Clip = Appear, PlaysWhenShown = true, IsDecoration = true });
        figure.StackPos.LocalPosition = new Vector3(0, -0.1f, -0.2f);

        // Packs the fish closely, so that a large order does not hide its buyer.
        figure.StackPos.LocalScale = new Vector3(0.35f);

        // So that a line does not breathe and glance about in step.
        figure.Animator.Speed = Chance.Rules.Range(0.88f, 1.12f);
        root.AddBodyCollider(CollisionLayers.Crowd, radius: 0.5f);

        var elbowRoom = root.AddChild("Elbow room");
        elbowRoom.Add(new SphereCollider { IsTrigger = true, Radius = 0.6f, Center = Vector3.UnitY });
        elbowRoom.Add(new CustomerTrigger());
        return root.AddPerson(
            new Customer { moveSpeed = Speed, fishSprite = Sprites.Fish(FishType.Green), isBannerActive = true },
            figure).InCrowd(givesWay: true);
    }
}

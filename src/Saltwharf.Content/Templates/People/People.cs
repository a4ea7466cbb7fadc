namespace Saltwharf.Content;

/// <summary>Makes people out of the rules' components.</summary>
public static class People
{
    public static HumanoidDataSO Data { get; } = new()
    {
        AnimClips = PeopleClips.All,
        Angry_Emojies = [Sprites.Angry, Sprites.Grumpy],
        Happy_Emojies = [Sprites.Happy, Sprites.InLove],
    };

    /// <summary>
    /// Gives a draft a figure, a speech bubble with a fill bar, a look-at constraint and the humanoid, wired to them.
    /// </summary>
    public static T AddPerson<T>(this SceneObject root, T humanoid, Outfit outfit)
        where T : Humanoid => root.AddPerson(humanoid, new Figure(root, outfit));

    /// <inheritdoc cref="AddPerson{T}(SceneObject, T, Outfit)"/>
    /// <param name="figure">Already built on or under the root.</param>
    public static T AddPerson<T>(this SceneObject root, T humanoid, Figure figure)
        where T : Humanoid
    {
        humanoid.HumanoidData = Data;
        humanoid.model = figure.Model;
        humanoid.Stack_pos = figure.StackPos;
        humanoid.UIController = SpeechBubble.AddTo(root);
        root.Add(new LookAtConstraint { Enabled = false });
        return root.Add(humanoid);
    }

    /// <summary>
    /// Has the scene's <see cref="Crowd"/> keep others' heads clear of this person's, and shift this person's own body
    /// aside as well when <paramref name="givesWay"/>.
    /// </summary>
    public static T InCrowd<T>(this T person, bool givesWay = false)
        where T : Humanoid
    {
        person.Owner.Add(new CrowdMember { Model = person.model, GivesWay = givesWay });
        return person;
    }

    /// <summary>
    /// The same for someone whom the rules do not know as a person, standing on <paramref name="root"/> in
    /// <paramref name="figure"/>.
    /// </summary>
    public static void InCrowd(this SceneObject root, Figure figure, bool givesWay = false) =>
        root.Add(new CrowdMember { Model = figure.Model, GivesWay = givesWay });

    /// <summary>The collider of someone who stands on the object's origin.</summary>
    public static CapsuleCollider AddBodyCollider(this SceneObject root, CollisionLayers layer, float radius = 0.6f) =>
        root.Add(new CapsuleCollider { Layer = layer, Radius = radius, Height = 3, Center = new Vector3(0, 1.5f, 0) });
}

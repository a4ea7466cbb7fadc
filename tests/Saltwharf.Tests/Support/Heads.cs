namespace Saltwharf.Tests.Support;

public static class Heads
{
    /// <summary>Where a person's head, hat included, covers the ground as seen from above, and how far it reaches.</summary>
    public static (Vector3 At, float Reach) Of(Humanoid person) => Of(person.model);

    /// <inheritdoc cref="Of(Humanoid)"/>
    /// <param name="model">The drawn body.</param>
    public static (Vector3 At, float Reach) Of(SceneObject model)
    {
        var crown = Crown.Of(model)!.Value;
        var head = model.Child(Joints.Hips).Child(Joints.Chest).Child(Joints.Head);
        var scale = head.WorldScale.X;
        return (crown.On(head.Position, head.Rotation, scale), crown.Radius * scale);
    }

    /// <summary>The same as the clip holds the head, for a figure whose joints are posed only when it is drawn.</summary>
    public static (Vector3 At, float Reach) AsClipHolds(Humanoid person)
    {
        var (model, animator) = (person.model, person.animator);
        var crown = Crown.Of(model)!.Value;
        var scale = model.WorldScale.X;
        var head = crown.InPose(animator.CurrentClip, animator.ClipTime) * scale;
        return (model.Position.Flat() + model.Rotation.Rotate(head).Flat(), crown.Radius * scale);
    }
}

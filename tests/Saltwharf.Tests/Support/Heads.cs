namespace Saltwharf.Tests.Support;

public static class Heads
{
    /// <summary>Where a person's head, hat included, covers the ground as seen from above, and how far it reaches.</summary>
    public static (Vector3 At, float Reach) Of(Humanoid person)
    {
        var crown = Crown.Of(person.model)!.Value;
        var head = person.model.Child(Joints.Hips).Child(Joints.Chest).Child(Joints.Head);
        var scale = head.WorldScale.X;
        return (crown.On(head.Position, head.Rotation, scale), crown.Radius * scale);
    }
}

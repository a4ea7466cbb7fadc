namespace Saltwharf.Content;

/// <summary>
/// Shows another object for as long as its own is shown, without passing on its scale as a parent would.
/// </summary>
public sealed class Companion : Component
{
    private SceneObject follower = null!;

    /// <summary>Adds a group beside an object that comes and goes with it, such as a pad's video pad.</summary>
    public static SceneObject Beside(SceneObject leader)
    {
        var group = leader.Parent!.AddChild(new SceneObject($"Beside {leader.Name}") { IsActive = false });
        leader.Add(new Companion { follower = group });
        return group;
    }

    protected override void OnEnable() => follower.IsActive = true;

    protected override void OnDisable() => follower.IsActive = false;
}

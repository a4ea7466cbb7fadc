namespace Saltwharf.Content;

/// <summary>Puts a customer in the scene's <see cref="Crowd"/>, if it has one.</summary>
public sealed class CrowdMember : Component
{
    protected override void OnCreate()
    {
        if (Scene.Find<Crowd>() is { } crowd)
            crowd.Join(Owner.Get<Customer>());
    }
}

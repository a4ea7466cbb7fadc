namespace Saltwharf.Content;

/// <summary>Puts a person in the scene's <see cref="Crowd"/> from the moment they appear until they go.</summary>
public sealed class CrowdMember : Component
{
    [Inject] private Crowd crowd = null!;

    /// <summary>The drawn body, which stands on this object's origin when it is not shifted.</summary>
    public required SceneObject Model { get; init; }

    /// <summary>Whether the crowd may shift this person's visible body aside; the others are only kept clear of.</summary>
    public bool GivesWay { get; init; }

    protected override void OnCreate() => crowd.Join(this);

    protected override void OnDestroy() => crowd.Leave(this);
}

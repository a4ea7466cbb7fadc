/*
 * Passes each footstep of the walk clip to the character first and then raises FootTouched, so
 * subscribers run after the character has handled that step.
 */
namespace Saltwharf.Game.Characters;

/// <summary>Receives the footsteps of the fisherman's walk clip.</summary>
public sealed class WalkingEventsHandler : Component
{
    [Inject] private Character character = null!;

    public event Action? FootTouched;

    public void OnPlayerLeftFootTouchedGround() => Step(Foot.Left);

    public void OnPlayerRightFootTouchedGround() => Step(Foot.Right);

    private void Step(Foot foot)
    {
        character.FootTouchedTheGround(foot);
        FootTouched?.Invoke();
    }
}

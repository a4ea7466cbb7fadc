/*
 * Draws a level line from the boat or the character to a target, refreshed late in each frame.
 * PointToTarget picks both ends and switches drawing on; OnLateUpdate then shows or hides the line
 * by distance. allowDrawing outlasts a frame: Hide leaves it set, so the line can return, while
 * Disable clears it until Enable or PointToTarget is called.
 */
namespace Saltwharf.Game.Core;

/// <summary>The guide line that lies flat between the player and where he should go.</summary>
public sealed class Arrow : Component
{
    private const float Lift = 0.5f;
    private const float ArrivalDistance = 3;

    [Inject] private Player player = null!;
    [Inject] private Character character = null!;

    public required LineRenderer lineRenderer { get; init; }
    public SceneObject? startObj { get; private set; }
    public SceneObject? target { get; private set; }
    public bool allowDrawing { get; private set; } = true;

    /// <summary>Whether it stays off once the player has reached its target.</summary>
    public bool oneTime { get; private set; }

    public void PointToTarget(SceneObject? target, ArrowType arrowType, bool isForOneTime)
    {
        oneTime = isForOneTime;
        startObj = arrowType == ArrowType.BoatArrow ? player.Owner : character.Owner;
        this.target = target;
        Enable();
    }

    public void Enable()
    {
        allowDrawing = true;
        lineRenderer.Enabled = true;
    }

    public void Disable()
    {
        allowDrawing = false;
        Hide();
    }

    /// <summary>Hides the line until the player is away from its target.</summary>
    public void Hide() => lineRenderer.Enabled = false;

    protected override void OnLateUpdate()
    {
        if (!allowDrawing)
            return;

        // A missing end only hides the line, so drawing resumes once both ends exist.
        if (startObj is null || target is not { Exists: true })
        {
            Hide();
            return;
        }

        Draw(startObj.Position, target.Position);
        // Height counts here but not in the fade length: 2 units across and 3 down is about 3.6,
        // so the line stays visible.
        if (Vector3.Distance(startObj.Position, target.Position) >= ArrivalDistance)
            Enable();
        else if (oneTime)
            Disable();
        else
            Hide();
    }

    private void Draw(Vector3 start, Vector3 end)
    {
        lineRenderer.Points[0] = start with { Y = start.Y + Lift };
        // Takes the start's height, not the target's, to keep the line level.
        lineRenderer.Points[1] = end with { Y = start.Y + Lift };
        lineRenderer.Material.SetFloat(Material.FadeName, (end - start).Flat().Length());
    }
}

namespace Saltwharf.Game.Tasks;

/// <summary>Turns the arrival car's animation events into events for the story.</summary>
public sealed class Vehicle : Component
{
    public event Action? OnCarStartedToMove;
    public event Action? OnCarReachedToGates;
    public event Action? OnCarReachedToEnd;

    public void CarStartedMovement() => OnCarStartedToMove?.Invoke();

    public void CarReachedGates() => OnCarReachedToGates?.Invoke();

    public void CarReachedToEnd() => OnCarReachedToEnd?.Invoke();
}

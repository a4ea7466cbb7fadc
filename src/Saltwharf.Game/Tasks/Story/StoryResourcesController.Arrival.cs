/*
 * Plays the arrival by car, paced by the events of the car's animation. InstantiatePlayerEntry
 * hooks them, shows the car and hides the fisherman; TakeSeat puts him in it and GetOut frees him.
 * SetRiding flips the same switches both ways, so those two must come as a pair.
 */
namespace Saltwharf.Game.Tasks;

// The drive through the gates that opens a level.
public sealed partial class StoryResourcesController
{
    private static readonly Vector3 BesideTheSeat = new(4.5f, 0.2f, 0);

    public event Action? OnVehicleEntryFinished;

    /// <summary>The arrival car, which its own animation drives. Its first child is the seat.</summary>
    public required Vehicle Vehicle { get; init; }

    public required SceneObject next_level_wall { get; init; }
    public required Animator gatesAnimtor { get; init; }
    public required ParticleSystem car_smoke_vfx { get; init; }
    public AudioSource? engineAudio { get; init; }

    public void InstantiatePlayerEntry()
    {
        uIManager.FadeScreen(0.3f, onlyFadeOut: true);
        // Hooked before the car is activated so that no event is missed. Each call adds the
        // handlers again, so call this once per car.
        Vehicle.OnCarStartedToMove += TakeSeat;
        Vehicle.OnCarReachedToGates += () => gatesAnimtor.Play("OpenGates");
        Vehicle.OnCarReachedToEnd += GetOut;
        Vehicle.Owner.SetActive(true);
        _character.SetModelActiveStatus(false);
        endDoors.SetCarModelStatus(false);
    }

    public void CloseGates() => gatesAnimtor.Play("CloseGates");

    public void DestroyVehicle()
    {
        Vehicle.Owner.Destroy();
        endDoors.SetCarModelStatus(true);
    }

    private void TakeSeat()
    {
        SetRiding(true);
        _character.Owner.SetParent(Vehicle.Owner.Children[0]);
        _character.Owner.LocalPosition = BesideTheSeat;
    }

    private void GetOut()
    {
        // Raised while he is still parented to the seat and unable to move, so subscribers must
        // not count on his being free.
        OnVehicleEntryFinished?.Invoke();
        _character.Owner.SetParent(null);
        _character.Owner.Rotation = Quaternion.Identity;
        SetRiding(false);
        this.After(0.8f, () =>
        {
            engineAudio?.Stop();
            car_smoke_vfx.Stop();
        });
    }

    private void SetRiding(bool isRiding)
    {
        var fisherman = _character;
        fisherman.EnableMovement(!isRiding);
        fisherman.SetModelActiveStatus(!isRiding);
        characterTrigger.Owner.SetActive(!isRiding);
        next_level_wall.SetActive(!isRiding);
        // A trigger while driving, so that the car passes through what it meets; solid again once
        // he is out.
        Vehicle.Owner.GetInChildren<Collider>().IsTrigger = isRiding;
    }
}

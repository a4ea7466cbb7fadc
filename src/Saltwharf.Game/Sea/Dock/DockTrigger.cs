namespace Saltwharf.Game.Sea;

/// <summary>Switches between ground and sea play once the fisherman or the boat has stayed long enough.</summary>
public sealed class DockTrigger : Component
{
    [Inject] private GameManager gameManager = null!;
    [Inject] private UIManager uiManager = null!;

    private float timer;

    public required DockingType dockingType { get; init; }
    public required AudioSource _audioSource { get; init; }

    /// <summary>Seconds that the player must stay.</summary>
    public float delay { get; init; } = 0.8f;

    /// <summary>The boat lies here after landing, which blocks the zone until it has left.</summary>
    public bool isDocked { get; private set; }

    private string GuestTag => dockingType == DockingType.Docking ? Tags.Player : Tags.Character;

    protected override void OnTriggerStay(Collider other)
    {
        if (isDocked || !other.HasTag(GuestTag))
            return;

        // A scene starts with the boat already lying at the dock.
        if (dockingType == DockingType.Docking && gameManager.isGroundGmplyActive)
            isDocked = true;
        else if (timer < delay)
            CountStay();
        else
            SwitchMode(other.Owner);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(GuestTag))
            Reset();
    }

    // A hidden zone hears no exit.
    protected override void OnDisable()
    {
        isDocked = false;
        if (timer > 0 && uiManager.IsRunning)
            Reset();
    }

    private void CountStay()
    {
        if (timer == 0)
            _audioSource.Play();

        timer += Time.PhysicsStep;
        if (dockingType == DockingType.Docking)
            uiManager.UpdateBoatDockingTrigger(timer / delay);
        else
            uiManager.UpdateFishermanDockingTrigger(timer / delay);
    }

    private void SwitchMode(SceneObject guest)
    {
        timer = 0;
        if (dockingType == DockingType.Docking)
        {
            gameManager.EnableGroundGamePlay();
            isDocked = true;
        }
        else
        {
            guest.FindInParents<Character>()!.ResetPos();
            gameManager.EnableSeaGamePlay();
        }
    }

    private void Reset()
    {
        _audioSource.Stop();
        isDocked = false;
        timer = 0;
        uiManager.SetBoatDockingTriggerStatus(false);
        uiManager.SetFishermanDockingTriggerStatus(false);
    }
}

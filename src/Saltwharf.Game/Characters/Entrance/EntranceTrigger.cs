/*
 * Speeds up the gate queue while the fisherman stands inside, and shows by particles and notices
 * whether the markets have room. Entering starts the faster queue, and StopHurrying undoes it and
 * reports how many customers were boosted. SetParticleActiveStatus may change the display at any
 * time in between, so entering and leaving both consult isParticleAllowed.
 */
namespace Saltwharf.Game.Characters;

/// <summary>Where the fisherman stands to hurry the gates.</summary>
public sealed class EntranceTrigger : Component
{
    /// <summary>Within this distance he is told when the markets fill up.</summary>
    private const float NoticeRange = 5;

    private static readonly Notiflication Full = new(NotiflicationType.Customers, FishType.Green, "FULL");

    [Inject] private CharacterNotifliaction characterNotifliaction = null!;
    [Inject] private Analytics analytics = null!;
    [Inject] private Character character = null!;
    [Inject] private ParametersController parametersController = null!;
    [Inject] private QueueManager _queueManager = null!;

    private float acceleration;

    public static EntranceTrigger Instance { get; private set; } = null!;

    public required ParticleSystem speed_Particle { get; init; }
    public required ParticleSystem default_Particle { get; init; }

    /// <summary>Whether the fisherman is inside.</summary>
    public bool IsTriggered { get; private set; }

    /// <summary>Whether the last check found a free place at a market.</summary>
    public bool isParticleAllowed { get; private set; }

    public void SetParticleActiveStatus(bool status)
    {
        // Only a change gets through, so repeated checks do not restart particles or repeat the
        // notice. The flag starts out false, so a first call with false does nothing.
        if (isParticleAllowed == status)
            return;

        isParticleAllowed = status;
        if (status)
        {
            default_Particle.Play();
            characterNotifliaction.DisableAllNotiflicationByType(NotiflicationType.Customers);
        }
        else
        {
            // A fisherman further off gets no notice here, but he is still told if he walks in
            // while the markets are full.
            if (Vector3.Distance(character.Position, Position) < NoticeRange)
                characterNotifliaction.ShowNotiflication(Full);
            default_Particle.Stop();
            speed_Particle.Stop();
        }

        if (IsTriggered)
            character.AnimateHands(false);
    }

    /// <summary>Ends the fisherman's stay, as his walking out does.</summary>
    public void StopHurrying()
    {
        // With no free place both effects are already stopped, and must stay so.
        if (isParticleAllowed)
        {
            speed_Particle.Stop();
            default_Particle.Play();
        }

        characterNotifliaction.DisableAllNotiflicationByType(NotiflicationType.Customers);
        character.AnimateHands(false);
        IsTriggered = false;
        // A factor of 1 goes with switching the haste off.
        _queueManager.AccelerateQueue(false, 1);
        ReportSpeedUp(_queueManager);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => acceleration = parametersController.Queue_speed_coefficient;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Character))
            return;

        if (isParticleAllowed)
        {
            speed_Particle.Play();
            default_Particle.Stop();
            character.AnimateHands(true);
        }
        else
        {
            characterNotifliaction.ShowNotiflication(Full);
        }

        // Set even when the markets are full: the queue is hurried all the same, and only the
        // effects and hand movement depend on free places.
        IsTriggered = true;
        _queueManager.AccelerateQueue(true, acceleration);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Character))
            StopHurrying();
    }

    /// <summary>
    /// Sends nothing for a visit that boosted nobody. The count is cleared after it is sent, so a
    /// visit with 3 boosted customers reports 3 and the next starts from 0.
    /// </summary>
    private void ReportSpeedUp(QueueManager queueManager)
    {
        if (queueManager.boostedCustomersCount > 0)
            analytics.ThrowSpeedUpEvent("Gate", queueManager.boostedCustomersCount);
        queueManager.boostedCustomersCount = 0;
    }
}

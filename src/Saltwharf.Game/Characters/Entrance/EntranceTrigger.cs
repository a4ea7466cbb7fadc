namespace Saltwharf.Game.Characters;

/// <summary>Where the fisherman stands to hurry the gates.</summary>
public sealed class EntranceTrigger : Component
{
    /// <summary>Within this distance he is told when the markets fill up.</summary>
    private const float NoticeRange = 5;

    private static readonly Notiflication Full = new(NotiflicationType.Customers, FishType.Green, "FULL");

    [Inject] private CharacterNotifliaction characterNotifliaction = null!;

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
            if (Vector3.Distance(Character.Instance.Position, Position) < NoticeRange)
                characterNotifliaction.ShowNotiflication(Full);
            default_Particle.Stop();
            speed_Particle.Stop();
        }

        if (IsTriggered)
            Character.Instance.AnimateHands(false);
    }

    /// <summary>Ends the fisherman's stay, as his walking out does.</summary>
    public void StopHurrying()
    {
        if (isParticleAllowed)
        {
            speed_Particle.Stop();
            default_Particle.Play();
        }

        characterNotifliaction.DisableAllNotiflicationByType(NotiflicationType.Customers);
        Character.Instance.AnimateHands(false);
        IsTriggered = false;
        QueueManager.instance.AccelerateQueue(false, 1);
        ReportSpeedUp(QueueManager.instance);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => acceleration = ParametersController.instance.Queue_speed_coefficient;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Character))
            return;

        if (isParticleAllowed)
        {
            speed_Particle.Play();
            default_Particle.Stop();
            Character.Instance.AnimateHands(true);
        }
        else
        {
            characterNotifliaction.ShowNotiflication(Full);
        }

        IsTriggered = true;
        QueueManager.instance.AccelerateQueue(true, acceleration);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Character))
            StopHurrying();
    }

    private static void ReportSpeedUp(QueueManager queueManager)
    {
        if (queueManager.boostedCustomersCount > 0)
            Analytics.instance.ThrowSpeedUpEvent("Gate", queueManager.boostedCustomersCount);
        queueManager.boostedCustomersCount = 0;
    }
}

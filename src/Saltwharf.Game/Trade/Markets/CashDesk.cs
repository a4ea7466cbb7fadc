namespace Saltwharf.Game.Trade;

/// <summary>The zone behind a counter in which the fisherman speeds the selling up. It lies under its market.</summary>
public sealed class CashDesk : Component
{
    [Inject] private Character character = null!;
    [Inject] private ParametersController parametersController = null!;

    private float sellAcceleration = 2;
    private bool areHandsBusy;

    /// <summary>Plays while he serves.</summary>
    public required ParticleSystem speeding_Particle { get; init; }

    /// <summary>Plays while he could.</summary>
    public required ParticleSystem default_Particle { get; init; }

    public Market market => field ??= Owner.FindInParents<Market>()!;
    public bool isParticleAllowed { get; private set; }

    public void SetParticleActiveStatus(bool status)
    {
        if (isParticleAllowed == status)
            return;

        isParticleAllowed = status;
        ShowParticles();
    }

    protected override void OnStart()
    {
        if (parametersController.sellSpeed_coefficent is > 0 and var tuned)
            sellAcceleration = tuned;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Character))
            return;

        market.CheckNotification();
        SetServing(true);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.HasTag(Tags.Character))
            SetHandsBusy(market.IsSelling);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Character))
            SetServing(false);
    }

    private void SetServing(bool isServing)
    {
        if (market.IsAccelerated == isServing)
            return;

        market.AccelerateSelling(isServing, sellAcceleration);
        market.SetCashScreenColorStatus(isServing);
        ShowParticles();
        SetHandsBusy(isServing && market.IsSelling);
    }

    // Only on a change, since resting his hands would also take them off a load that he carries past the desk.
    private void SetHandsBusy(bool areBusy)
    {
        if (areHandsBusy != areBusy)
            character.AnimateHands(areBusy);
        areHandsBusy = areBusy;
    }

    private void ShowParticles()
    {
        speeding_Particle.SetPlaying(isParticleAllowed && market.IsAccelerated);
        default_Particle.SetPlaying(isParticleAllowed && !market.IsAccelerated);
    }
}

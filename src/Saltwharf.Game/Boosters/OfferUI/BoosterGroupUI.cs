namespace Saltwharf.Game.Boosters;

/// <summary>The part of the HUD that shows a chip for each running booster.</summary>
public sealed class BoosterGroupUI : Component
{
    public static BoosterGroupUI Instance { get; private set; } = null!;

    public required Template<BoosterUI> _boosterUIPrefab { get; init; }
    public required SceneObject _boostersPanel { get; init; }
    public List<BoosterUI> _boosterUIs { get; } = [];

    /// <summary>A booster that acts once gets no chip.</summary>
    public void AddBoosterUI(BoosterSO data, Timer timer)
    {
        if (timer.RemainingTime == 0)
            return;

        var chip = _boosterUIPrefab.SpawnUnder(_boostersPanel);
        chip.Init(data, timer);
        if (data.Offer_Lifetime != 0)
            chip.Show();

        _boosterUIs.Add(chip);
        timer.OnUpdated += chip.OnUpdate;
        timer.OnCompleted += _ =>
        {
            _boosterUIs.Remove(chip);
            chip.Retire();
        };
    }

    protected override void OnCreate() => Instance = this;
}

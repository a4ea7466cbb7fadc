namespace Saltwharf.Game.Core;

// What the debug panel's controls do.
public sealed partial class UIManager
{
    /// <summary>The game's speed. It is applied in every frame, so no other change of the time scale lasts.</summary>
    public required Slider? slider { get; init; }

    public required Label DebugText { get; init; }

    /// <summary>The scene's timers go with the objects that own them.</summary>
    public void RestartScene() => App.Current.Scenes.Load(Owner.Scene!.Index);

    public void AddFishes(int count) => gameManager.AddTestFishes(count);

    public void AddMoney(int amount) => playerStats.ChangeMoneyCount(amount);

    public void AddTickets(int amount) => playerStats.ChangeTicketsCount(amount);

    public void Log(string text) => DebugText.Text = text;

    public void SetTimeScale()
    {
        if (slider is not null)
            Time.Scale = slider.Value;
    }
}

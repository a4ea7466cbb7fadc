namespace Saltwharf.Game.Boosters;

public enum ConsentStatus
{
    /// <summary>The player has not answered yet.</summary>
    Required,
    Given,
    Refused,
}

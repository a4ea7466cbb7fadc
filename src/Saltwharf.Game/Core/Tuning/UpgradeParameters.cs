namespace Saltwharf.Game.Core;

/// <summary>One step of the boat ladder.</summary>
/// <param name="Capacity">The weight that the net holds after the step.</param>
/// <param name="Price">What the step costs.</param>
/// <param name="isNewBoat">Whether the step also brings the next boat.</param>
public readonly record struct UpgradeParameters(int Capacity, int Price, bool isNewBoat);

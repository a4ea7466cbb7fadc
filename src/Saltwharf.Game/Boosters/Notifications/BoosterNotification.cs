namespace Saltwharf.Game.Boosters;

/// <summary>A marker without behaviour: <see cref="BoosterNotificationContainer"/> plays the effects.</summary>
public sealed class BoosterNotification : Component;

namespace Saltwharf.Game.Characters;

/// <summary>One need in the fisherman's bubble.</summary>
public sealed record Notiflication(NotiflicationType NotiflicationType, FishType FishType, string Message);

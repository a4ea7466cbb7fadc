namespace Saltwharf.Services;

/// <summary>A desktop has nothing to vibrate, so impacts are only counted.</summary>
public sealed class StillHapticsDevice : IHapticsDevice
{
    public int ImpactCount { get; private set; }

    public void Init() => Log.Debug("Haptics are not felt on this machine.");

    public void HapticImpact(int kind) => ImpactCount++;
}

namespace Saltwharf.Game.Core;

/// <summary>Whatever the machine has to make an impact felt.</summary>
public interface IHapticsDevice
{
    void Init();

    /// <param name="kind">The number of an <see cref="ImpactFeedback"/>.</param>
    void HapticImpact(int kind);
}

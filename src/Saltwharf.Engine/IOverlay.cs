namespace Saltwharf.Engine;

/// <summary>Something that takes the screen while the game under it is suspended.</summary>
public interface IOverlay
{
    /// <summary>Runs in place of a frame of the game, after the pointer has been routed.</summary>
    void Update(float seconds);
}

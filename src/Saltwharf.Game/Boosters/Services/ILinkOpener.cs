namespace Saltwharf.Game.Boosters;

public interface ILinkOpener
{
    /// <summary>Shows a web page outside the game.</summary>
    void Open(Uri address);
}
